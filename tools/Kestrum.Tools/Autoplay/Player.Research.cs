/*
 * Takes the player's research turn and keeps the rules for which research it prefers. Research
 * first hurries and activates what is running, then fills free slots through StartWhatItCan, and
 * last, unless the player is a newcomer, spends coins on points and time. Choose ranks the open
 * cards by Appeal, which leans on Wanted, and Wanted reads the open tasks of the current chapter.
 * Likings come from the player's seeded random source and are kept for its lifetime, while
 * coinReserve limits both kinds of coin spending.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Autoplay;

// Research: what it likes, what the tasks ask for, and finishing what it may finish free.
internal sealed partial class Player
{
    /// <summary>How much it likes each research, by name, drawn once from the seed.</summary>
    private Dictionary<string, double>? taste;

    private void Research()
    {
        var manager = ResearchManagerSO.Instance;
        // Runs before the loop below, so that what it completes is activated in this same turn.
        Finish(manager);
        foreach (var record in manager.OngoingResearchData.Where(record => record.IsCompleted).ToList())
        {
            // Levels count from zero, with a negative level for one not yet researched, so the
            // first level is reported as 0 + 1 = 1.
            if (manager.ApplyResearchUpgrade(record.Research))
                Did($"activated {record.Research.Name.Text} {record.Research.CurrentLevel + 1}");
            game.ContinueThroughRewards();
        }

        StartWhatItCan(manager);
        if (newcomer)
            return;
        // A second round of starts is worth making only when a pack has changed what can be paid
        // for.
        if (BuyPoints(manager))
            StartWhatItCan(manager);
        BuyTime(manager);
    }

    private void StartWhatItCan(ResearchManagerSO manager)
    {
        // Ends when no slot is free, nothing qualifies or a start is refused. The break on refusal
        // matters, since Choose would offer the same research again and the loop would not end.
        while (manager.CanStartNewResearch() && Choose(manager) is { } research)
        {
            if (!manager.StartResearch(research))
                break;
            // The level being started is one above the current one: from -1 it reports 1, the
            // number that activation reports later.
            Did($"started {research.Name.Text} {research.CurrentLevel + 2}", "research levels started");
            Finish(manager);
        }
    }

    /// <summary>With a slot free, buys research points for coins when a pack makes up what a task's research lacks.</summary>
    private bool BuyPoints(ResearchManagerSO manager)
    {
        if (!manager.CanStartNewResearch())
            return false;

        foreach (var research in Wanted().Where(research => research.GetNext() != null && !research.IsOngoing && Opens(research)))
        {
            // A pack fills one currency only, so exactly one cost may be short and every other
            // requirement must already be met.
            var needs = research.GetRequirementsForNext();
            if (needs.Any(need => need is not CostRequirement && !need.IsMet)
                || needs.OfType<CostRequirement>().Where(need => !need.Cost.CanAfford()).ToList() is not [{ Cost: var lacking }])
                continue;

            // With 420 points held and a price of 500, a pack of 100 will do and one of 50 will
            // not. With a reserve of 20, a pack priced at 30 coins needs at least 50 in hand.
            var pack = ShopManagerSO.Instance.ResearchPointsPacks.FirstOrDefault(pack =>
                pack is { CanPurchase: true, CoinCost: { } price } && pack.Currency == lacking.Currency
                && price.Currency.Amount - price.Amount >= coinReserve && lacking.Currency.Amount + pack.PackAmount >= lacking.Amount);
            if (pack != null && pack.TryPurchase())
            {
                Did($"bought {pack.AssetName} for coins", "research point packs bought");
                game.ContinueThroughRewards();
                return true;
            }
        }

        return false;
    }

    /// <summary>Finishes the longest research for coins when it has twice its reserve to spare after the price.</summary>
    private void BuyTime(ResearchManagerSO manager)
    {
        var longest = manager.OngoingResearchData.Where(record => record.RemainingTimeSeconds > 20 * 60)
            .MaxBy(record => record.RemainingTimeSeconds);
        // The conditions run in order, and the call that spends the coins comes last, once the
        // price is known to leave twice the reserve.
        if (longest == null
            || ResearchInstantCostCalculator.CalculateTimeCost(longest.Research.GetNext(), manager.ResearchSpeedupGroup) is not { } price
            || price.Currency.Amount - price.Amount < 2 * coinReserve
            || !manager.InstantCompleteResearch(longest.Research))
            return;

        Did($"finished {longest.Research.Name.Text} for coins", "research finished for coins");
        game.ContinueThroughRewards();
    }

    /// <summary>Whether its card is open in its tree.</summary>
    internal static bool Opens(ResearchSO research) => Asset.Loaded.OfType<ResearchTreeLayoutSO>()
        .SelectMany(tree => tree.Cards)
        .Any(card => card.Research == research && card.Prerequisite is null or { IsUnlocked: true });

    /// <summary>Uses the free finish where it reaches, and a speedup from stock on a long wait it would not overshoot.</summary>
    private void Finish(ResearchManagerSO manager)
    {
        if (manager.ResearchSpeedupGroup is not { } group)
            return;

        foreach (var record in manager.OngoingResearchData.Where(record => !record.IsCompleted).ToList())
        {
            // A record finished free skips the rest, so no speedup from stock is spent on it.
            if (group.GetFreeSpeedup() is { } free && free.CanUse(record) && free.Use(record))
            {
                Did($"finished {record.Research.Name.Text} free", "finished free");
                game.ContinueThroughRewards();
                continue;
            }

            // Takes the largest that fits: with 50 minutes left, one of 30 is used and one of 60
            // is kept. Each pass uses at most one per record, but StartWhatItCan calls this again
            // after every start.
            var owned = group.Speedups.OfType<TimedSpeedupSO>()
                .Where(speedup => speedup.OwnedCount > 0 && speedup.SpeedupSeconds <= record.RemainingTimeSeconds)
                .MaxBy(speedup => speedup.SpeedupSeconds);
            if (owned != null && owned.Use(record))
            {
                Did($"used a speedup of {owned.SpeedupTime} on {record.Research.Name.Text}", "speedups used");
                game.ContinueThroughRewards();
            }
        }
    }

    /// <summary>The research that it would start now, if it can pay for one.</summary>
    private ResearchSO? Choose(ResearchManagerSO manager)
    {
        var wanted = Wanted();
        var hinted = newcomer ? Hinted(wanted) : [];
        return Asset.Loaded.OfType<ResearchTreeLayoutSO>()
            .SelectMany(tree => tree.Cards)
            .Select(card => card.Research)
            .Where(research => Opens(research) && research.GetNext() != null && !research.IsOngoing && manager.RequirementsMet(research))
            .Where(research => !newcomer || wanted.Contains(research) || hinted.Contains(research))
            .MaxBy(research => Appeal(research, wanted));
    }

    private double Appeal(ResearchSO research, HashSet<ResearchSO> wanted)
    {
        taste ??= [];
        // Drawn on first sight from the shared random source, so the order in which researches are
        // first weighed affects later draws too.
        if (!taste.TryGetValue(research.AssetName, out double liking))
            taste[research.AssetName] = liking = random.NextDouble() * 10;

        // A wanted research at level 2 with a liking of 4 scores 4 + 100 - 6 = 98. An unwanted one
        // stays below 10 + 15 + 30 = 55, so a wanted one wins up to level 15.
        return liking
            + (wanted.Contains(research) ? 100 : 0)
            + (research.CurrentLevel < 0 ? 15 : 0)
            + (research is OfflineEarningsResearchSO ? 30 : 0)
            - 3 * Math.Max(0, research.CurrentLevel);
    }

    /// <summary>The researches that the open tasks ask for, and those that unlock the buildings they ask for.</summary>
    private static HashSet<ResearchSO> Wanted()
    {
        var wanted = new HashSet<ResearchSO>();
        foreach (var requirement in OpenTasks())
        {
            switch (requirement)
            {
                case ResearchLevelRequirement { TargetResearch: var research }:
                    wanted.Add(research);
                    break;
                // Only a building that is still locked adds its research. Prerequisite cards are
                // not followed here; Hinted does that for a newcomer.
                case BuildingFirstRequirement { TargetBuilding: { IsUnlocked: false, BaseResearch: { } research } }:
                    wanted.Add(research);
                    break;
                case BuildingCountRequirement { TargetBuilding: { IsUnlocked: false, BaseResearch: { } research } }:
                    wanted.Add(research);
                    break;
            }
        }

        return wanted;
    }

    /// <summary>
    /// Completed tasks that await claiming are left out, and without a current chapter the result
    /// is empty, not null.
    /// </summary>
    private static IEnumerable<Requirement> OpenTasks() =>
        QuestManagerSO.Instance.CurrentChapter?.Tasks
            .Where(task => task.State == QuestTaskState.Available && task.Requirement != null)
            .Select(task => task.Requirement!) ?? [];
}
