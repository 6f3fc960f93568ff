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
        Finish(manager);
        foreach (var record in manager.OngoingResearchData.Where(record => record.IsCompleted).ToList())
        {
            if (manager.ApplyResearchUpgrade(record.Research))
                Did($"activated {record.Research.Name.Text} {record.Research.CurrentLevel + 1}");
            game.ContinueThroughRewards();
        }

        while (manager.CanStartNewResearch() && Choose(manager) is { } research)
        {
            if (!manager.StartResearch(research))
                break;
            Did($"started {research.Name.Text} {research.CurrentLevel + 2}");
            Finish(manager);
        }
    }

    /// <summary>Uses the free finish where it reaches, and a speedup from stock on a long wait it would not overshoot.</summary>
    private void Finish(ResearchManagerSO manager)
    {
        if (manager.ResearchSpeedupGroup is not { } group)
            return;

        foreach (var record in manager.OngoingResearchData.Where(record => !record.IsCompleted).ToList())
        {
            if (group.GetFreeSpeedup() is { } free && free.CanUse(record) && free.Use(record))
            {
                Did($"finished {record.Research.Name.Text} free");
                game.ContinueThroughRewards();
                continue;
            }

            var owned = group.Speedups.OfType<TimedSpeedupSO>()
                .Where(speedup => speedup.OwnedCount > 0 && speedup.SpeedupSeconds <= record.RemainingTimeSeconds)
                .MaxBy(speedup => speedup.SpeedupSeconds);
            if (owned != null && owned.Use(record))
            {
                Did($"used a speedup of {owned.SpeedupTime} on {record.Research.Name.Text}");
                game.ContinueThroughRewards();
            }
        }
    }

    /// <summary>The research that it would start now, if it can pay for one.</summary>
    private ResearchSO? Choose(ResearchManagerSO manager)
    {
        var wanted = Wanted();
        return Asset.Loaded.OfType<ResearchTreeLayoutSO>()
            .SelectMany(tree => tree.Cards)
            .Where(card => card.Prerequisite is null or { IsUnlocked: true })
            .Select(card => card.Research)
            .Where(research => research.GetNext() != null && !research.IsOngoing && manager.RequirementsMet(research))
            .MaxBy(research => Appeal(research, wanted));
    }

    private double Appeal(ResearchSO research, HashSet<ResearchSO> wanted)
    {
        taste ??= [];
        if (!taste.TryGetValue(research.AssetName, out double liking))
            taste[research.AssetName] = liking = random.NextDouble() * 10;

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

    private static IEnumerable<Requirement> OpenTasks() =>
        QuestManagerSO.Instance.CurrentChapter?.Tasks
            .Where(task => task.State == QuestTaskState.Available && task.Requirement != null)
            .Select(task => task.Requirement!) ?? [];
}
