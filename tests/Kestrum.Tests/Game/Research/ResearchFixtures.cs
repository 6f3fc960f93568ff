/*
 * Builds research objects in memory for tests, with the levels, prices and times passed in. Each
 * research factory fills the object, calls SyncLevelDomains and only then returns it. Icons and
 * the research points currency are read from shared instances during the call, so those must be
 * available by then.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Research;

/// <summary>Researches made in the test, whose levels say plainly what a case needs. Loading would link their levels.</summary>
internal static class ResearchFixtures
{
    /// <summary>
    /// Levels keep the order of the arguments: the first is index 0, and baseCap stands apart from
    /// them.
    /// </summary>
    public static CashCapResearchSO CashCap(double baseCap, params CashCapResearchLevel[] levels)
    {
        var research = new CashCapResearchSO
        {
            Icon = SpritesDB.Instance.CashIcon,
            Name = new Term("Research_CashCap"),
            Description = new Term("Research_CashCap_Desc"),
            BaseCashCap = baseCap,
            Levels = levels,
        };
        // Comes after Levels is set, since it works on the levels and stands in for the linking
        // that loading does.
        research.SyncLevelDomains();
        return research;
    }

    public static CashCapResearchLevel CashCapLevel(double cap, params Reward[] rewards) =>
        new() { CashCap = cap, Rewards = rewards };

    /// <summary>An economy research of one level with a price in research points, and conditions of its own.</summary>
    public static CashCapResearchSO Timed(double points, float minutes, params Requirement[] global)
    {
        // The conditions in global belong to the research as a whole, while the points price sits
        // on its one level.
        var research = new CashCapResearchSO
        {
            Icon = SpritesDB.Instance.CashIcon,
            Name = new Term("Research_CashCap"),
            Description = new Term("Research_CashCap_Desc"),
            GlobalRequirements = global,
            Levels = [TimedLevel(points, minutes)],
        };
        research.SyncLevelDomains();
        return research;
    }

    /// <summary>
    /// The cap is a fixed filler, as price and time are what matter here: TimedLevel(10, 30) costs
    /// 10 points and takes 30 minutes.
    /// </summary>
    public static CashCapResearchLevel TimedLevel(double points, float minutes, params Reward[] rewards) => new()
    {
        CashCap = 1000,
        BaseRequirements = [Price(UniversityManagerSO.Instance.ResearchPointsCurrency, points)],
        BaseResearchTimeMinutes = minutes,
        Rewards = rewards,
    };

    public static CostRequirement Price(CurrencySO currency, double amount) => CostRequirement.CloneWithCost(new Cost(currency, amount));

    /// <summary>
    /// Makes one level per figure: Cooler(1, 2.5) cools 1 at index 0 and 2.5 at index 1, and no
    /// figures give a research without levels.
    /// </summary>
    public static CoolerResearchSO Cooler(params double[] cooling)
    {
        var research = new CoolerResearchSO
        {
            Icon = SpritesDB.Instance.CoolingIcon,
            Name = new Term("Research_HeatSink1"),
            Description = new Term("Research_HeatSink1"),
            Levels = [.. cooling.Select(value => new CoolerResearchLevelSO { CoolingPerSec = value })],
        };
        research.SyncLevelDomains();
        return research;
    }

    /// <summary>
    /// Each number is stored on its level as given, not added to baseSlots: DepositSlots(2, 3, 5)
    /// has base 2 and levels of 3 and 5.
    /// </summary>
    public static DepositsSlotsResearchSO DepositSlots(int baseSlots, params int[] slots)
    {
        var research = new DepositsSlotsResearchSO
        {
            Icon = SpritesDB.Instance.DepositIcon,
            Name = new Term("Research_DepositsSlots"),
            Description = new Term("Research_DepositsSlots_Desc"),
            BaseSlots = baseSlots,
            Levels = [.. slots.Select(value => new DepositsSlotsResearchLevel { DepositSlots = value })],
        };
        research.SyncLevelDomains();
        return research;
    }
}
