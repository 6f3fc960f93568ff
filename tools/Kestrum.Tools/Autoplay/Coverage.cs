using Brenvik;

namespace Kestrum.Tools.Autoplay;

/// <summary>
/// What a campaign made use of: the building types that stood, the researches that rose, and the prices that the
/// player faced above the cap of their currency, at each look at the game.
/// </summary>
internal sealed class Coverage
{
    /// <summary>A price above the cap of the moment is worth a note once it has stood there so long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromDays(1);

    public static readonly string Described =
        "every building type stands and every research rises at some point, and no building's first price, island or "
        + "research's next level costs more than the cap to which the player could raise its currency's by then, "
        + "climbing the levels of the cap's research while each is priced under the caps so far";

    /// <summary>Each building type by name, and whether one has stood.</summary>
    private readonly Dictionary<string, bool> built = [];

    /// <summary>Each research that has levels to rise to, by name, with the level that it started at and whether it rose.</summary>
    private readonly Dictionary<string, (int Start, bool Risen)> researched = [];

    /// <summary>For each price above its cap: when the player first faced it and, once it fitted or was paid, when.</summary>
    private readonly Dictionary<string, (DateTime Since, DateTime? Until, string Price)> overCap = [];

    /// <summary>Each price that stood above the cap that could have been reached, with when.</summary>
    private readonly Dictionary<string, string> beyondReach = [];

    public void Look(DateTime now)
    {
        var types = Asset.Require<BuldingsListSO>("Constructions").Buildings;
        foreach (var type in types)
            built[type.DisplayName] = built.GetValueOrDefault(type.DisplayName) || type.Buildings.Count > 0;
        foreach (var research in Asset.Loaded.OfType<ResearchSO>())
        {
            var (start, risen) = researched.GetValueOrDefault(research.AssetName, (research.CurrentLevel, false));
            if (research.LevelsCount > start + 1)
                researched[research.AssetName] = (start, risen || research.CurrentLevel > start);
        }

        var faced = new Dictionary<string, Cost>();
        foreach (var type in types.Where(type => type is { IsUnlocked: true, Buildings.Count: 0 }))
        {
            foreach (var cost in type.CurrentBuildCost)
                faced[$"the first {type.DisplayName}"] = cost;
        }

        if (Player.NextIsland() is { } island)
            faced[$"the island {island.AreaName.Text}"] = island.Price;
        foreach (var research in Asset.Loaded.OfType<ResearchSO>().Where(research => research.GetNext() != null && !research.IsOngoing))
        {
            var needs = research.GetRequirementsForNext();
            if (!needs.TrueForAll(need => need is CostRequirement || need.IsMet))
                continue;
            foreach (var cost in needs.OfType<CostRequirement>())
                faced[$"{research.AssetName} level {research.CurrentLevel + 2}"] = cost.Cost;
        }

        var reachable = ReachableCaps();
        foreach (var (what, cost) in faced)
        {
            if (cost.Amount > reachable.GetValueOrDefault(cost.Currency, cost.Currency.Cap))
            {
                beyondReach.TryAdd(what, $"{what} cost {NumbersTools.FormatShort(cost.Amount)} {cost.Currency.AssetName} on {now:ddd HH:mm}, "
                    + $"and {cost.Currency.AssetName} could be held only up to {NumbersTools.FormatShort(reachable[cost.Currency])}");
            }

            bool above = cost.Amount > cost.Currency.Cap;
            if (above && (!overCap.TryGetValue(what, out var known) || known.Until != null))
                overCap[what] = (now, null, $"{NumbersTools.FormatShort(cost.Amount)} {cost.Currency.AssetName} over a cap of {NumbersTools.FormatShort(cost.Currency.Cap)}");
            else if (!above && overCap.TryGetValue(what, out var open) && open.Until == null)
                overCap[what] = open with { Until = now };
        }

        foreach (var (what, open) in overCap.Where(each => each.Value.Until == null && !faced.ContainsKey(each.Key)).ToList())
            overCap[what] = open with { Until = now };
    }

    /// <returns>What went unused, and each price that stood above any cap that could have been had.</returns>
    public List<string> Gaps()
    {
        var gaps = new List<string>();
        gaps.AddRange(built.Where(type => !type.Value).Select(type => $"the {type.Key} was never built"));
        gaps.AddRange(researched.Where(research => !research.Value.Risen).Select(research => $"{research.Key} was never researched"));
        gaps.AddRange(beyondReach.Values);
        return gaps;
    }

    /// <returns>The prices that stood above the cap of the moment for longer than <see cref="Patience"/>, while the player had yet to raise it.</returns>
    public List<string> Waits(DateTime end)
    {
        var waits = new List<string>();
        foreach (var (what, span) in overCap)
        {
            var lasted = (span.Until ?? end) - span.Since;
            if (lasted > Patience)
                waits.Add($"{what} cost {span.Price} for {lasted.TotalDays:0.0} days from {span.Since:ddd HH:mm}{(span.Until == null ? ", to the end" : "")}");
        }

        return waits;
    }

    /// <summary>
    /// How high each capped currency's cap could go now: the research point cap first, climbing its levels while each
    /// is priced under the cap so far and its other requirements are met, then the cash cap the same way.
    /// </summary>
    private static Dictionary<CurrencySO, double> ReachableCaps()
    {
        var points = Asset.Require<CurrencySO>("ResearchPoints");
        var cash = CityManagerSO.Instance.CashCurrency;
        double pointsCap = Climb(Asset.Loaded.OfType<ResearchPointsCapResearchSO>().Single(), points.Cap, held => held);
        double cashCap = Climb(Asset.Loaded.OfType<CashCapResearchSO>().Single(), cash.Cap, _ => pointsCap);
        return new() { [points] = pointsCap, [cash] = cashCap };

        // A level's price is paid in research points: affordable is what they can be held up to, given the cap so far.
        static double Climb<TLevel>(ResearchSO<TLevel> research, double cap, Func<double, double> affordable)
            where TLevel : EconomyResearchLevel
        {
            if (!research.GlobalRequirements.All(need => need.IsMet))
                return cap;

            var levels = Enumerable.Range(research.CurrentLevel + 1, Math.Max(0, research.LevelsCount - research.CurrentLevel - 1))
                .Select(index => research.GetLevel(index)!)
                .Select(level => (level.Requirements.OfType<CostRequirement>().Sum(need => need.Cost.Amount), level.Value));
            return ProofSums.ReachableCap(cap, levels, affordable);
        }
    }
}
