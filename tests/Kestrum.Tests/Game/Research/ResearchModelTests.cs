/*
 * Checks the research objects without the manager's timers: taking and forcing levels, today's
 * prices and times, the table of levels, and levels kept over a restart. Most tests build a small
 * research in code and read it back. Where a reduction matters, its asset is first written to
 * scratch content, from which the game is then loaded. Level numbers are indexes into the list of
 * levels, with -1 before the first.
 */
using Brenvik;
using static Kestrum.Tests.Game.Research.ResearchFixtures;

namespace Kestrum.Tests.Game.Research;

public sealed class ResearchModelTests
{
    private static CurrencySO Points => UniversityManagerSO.Instance.ResearchPointsCurrency;

    [Fact]
    public void Levels_are_taken_one_at_a_time_and_only_a_level_taken_is_announced()
    {
        using var game = HeadlessGame.Start();
        // 500 is the cap before any level is taken; the three levels replace it with their own.
        var research = CashCap(500, CashCapLevel(1000), CashCapLevel(2000), CashCapLevel(3000));
        int announced = 0;
        research.OnUpgraded += () => announced++;

        Assert.False(research.IsUnlocked);
        Assert.Null(research.GetCurrent());
        Assert.Same(research.Levels[0], research.GetNext());
        Assert.True(research.CanUpgrade());

        research.ApplyUpgrade();
        // The first upgrade moves the index from -1 to 0, and the cap becomes 1000, not 500 and
        // 1000 together.
        Assert.Equal((0, 1, 1000.0), (research.CurrentLevel, announced, research.CashCap));

        // Three calls with two levels left: the first two take levels 1 and 2, and the third does
        // nothing and announces nothing.
        research.ApplyUpgrade();
        research.ApplyUpgrade();
        research.ApplyUpgrade();
        Assert.Equal((2, 3), (research.CurrentLevel, announced));
        Assert.Null(research.GetNext());
        Assert.False(research.CanUpgrade());
        // Past the last level the list is empty, not null, so callers can go through it without a
        // check.
        Assert.Empty(research.GetRequirementsForNext());
    }

    [Fact]
    public void A_forced_level_grants_only_its_own_rewards_before_it_is_announced()
    {
        using var game = HeadlessGame.Start();
        var cash = Stage.Cash;
        // Each reward is another power of ten, so the sum shows which were granted: 1100 is the
        // last level alone, while 1111 would be all of them.
        var research = CashCap(
            500,
            CashCapLevel(1000, new CostReward(new Cost(cash, 1))),
            CashCapLevel(2000, new CostReward(new Cost(cash, 10))),
            CashCapLevel(3000, new CostReward(new Cost(cash, 100)), new CostReward(new Cost(cash, 1000))));
        cash.SilentSetAmount(0);
        var heldWhenAnnounced = new List<double>();
        // Notes the cash held at the moment of the announcement, which shows whether the rewards
        // came before it.
        research.OnUpgraded += () => heldWhenAnnounced.Add(cash.Amount);

        // 7 is past the end and is taken as the last index, 2.
        research.ForceUnlock(7);
        Assert.Equal((2, 1100.0), (research.CurrentLevel, cash.Amount));

        // Forcing may also go down. Level 0 grants its 1 again, which makes 1101.
        research.ForceUnlock(0);
        Assert.Equal((0, 1101.0), (research.CurrentLevel, cash.Amount));

        // A negative level, and a research without levels, are passed over: no event, no reward,
        // no change.
        research.ForceUnlock(-1);
        CashCap(500).ForceUnlock(0);
        Assert.Equal([1100.0, 1101.0], heldWhenAnnounced);
        Assert.Equal(0, research.CurrentLevel);
    }

    [Fact]
    public void Whether_a_level_can_be_taken_is_judged_at_todays_prices()
    {
        using var content = new ScratchContent();
        // Written before the game is loaded, since the game reads its assets from this content.
        content.Write("assets/research/economy/ResearchCostReductionResearch.json", Reductions(
            "ResearchResearchPointsCostReductionResearchSO", "ResearchCostReduction", "costReductionPercentage", 0.25));
        using var game = new HeadlessGame(content: content.Open()).FinishLoading();
        var costs = Asset.Require<ResearchSO>("ResearchCostReductionResearch");
        // The price of 100 points is the number that the reduction of a quarter brings down to 75.
        var research = Timed(100, 1);

        foreach (var (costLevel, points, affordable) in new[] { (-1, 99.0, false), (-1, 100, true), (0, 74, false), (0, 75, true) })
        {
            costs.CurrentLevel = costLevel;
            Points.SilentSetAmount(points);
            // The level and the points are repeated on both sides so that a failure names the case
            // it came from.
            Assert.Equal((costLevel, points, affordable), (costLevel, points, research.CanUpgrade()));
            // The quick answer and the list shown to the player must agree on the same prices.
            Assert.Equal(research.GetRequirementsForNext().TrueForAll(requirement => requirement.IsMet), research.CanUpgrade());
        }
    }

    [Fact]
    public void Research_point_prices_and_times_shrink_with_research_and_nothing_else_does()
    {
        using var content = new ScratchContent();
        // Two of the fractions are out of range on purpose: 1.5 would make a price negative and
        // -0.5 would raise it.
        content.Write("assets/research/economy/ResearchCostReductionResearch.json", Reductions(
            "ResearchResearchPointsCostReductionResearchSO", "ResearchCostReduction", "costReductionPercentage", 0.25, 1.5, -0.5));
        content.Write("assets/research/economy/EconomyTimeReductionResearch.json", Reductions(
            "ResearchEconomyTimeReductionResearchSO", "EconomyTimeReduction", "timeReductionPercentage", 0.5, 1.2));
        using var game = new HeadlessGame(content: content.Open()).FinishLoading();
        var costs = Asset.Require<ResearchSO>("ResearchCostReductionResearch");
        var times = Asset.Require<ResearchSO>("EconomyTimeReductionResearch");
        // One object is used both in the level and among the global requirements, so that identity
        // and repetition can be checked below.
        var needed = new ResearchLevelRequirement { TargetResearch = times, RequiredLevel = 0 };
        var level = new CashCapResearchLevel
        {
            CashCap = 1000,
            BaseResearchTimeMinutes = 10,
            BaseRequirements =
            [
                CostRequirement.CloneWithCost(new Cost(Points, 100)),
                CostRequirement.CloneWithCost(new Cost(Stage.Cash, 100)),
                needed,
            ],
        };
        var research = new CashCapResearchSO
        {
            Icon = SpritesDB.Instance.CashIcon,
            Name = new Term("Research_CashCap"),
            Description = new Term("Research_CashCap_Desc"),
            Levels = [level],
            GlobalRequirements = [needed, new ResearchLevelRequirement { TargetResearch = costs, RequiredLevel = 1 }],
        };
        // A research built in code has to pass its domain on to its levels before their times are
        // read.
        research.SyncLevelDomains();

        // 0.25 takes 100 points to 75, 1.5 stops at 0, and -0.5 counts as no reduction. The cash
        // price stays at 100 throughout.
        foreach (var (costLevel, points) in new[] { (-1, 100.0), (0, 75), (1, 0), (2, 100) })
        {
            costs.CurrentLevel = costLevel;
            Assert.Equal((costLevel, points, 100.0), (costLevel, Amount(level.Requirements[0]), Amount(level.Requirements[1])));
        }

        // 0.5 halves the ten minutes. 1.2 leaves 0.1, a hundredth of the time, so a timer does not
        // fall to zero or below.
        foreach (var (timeLevel, minutes) in new[] { (-1, 10f), (0, 5), (1, 0.1f) })
        {
            times.CurrentLevel = timeLevel;
            Assert.Equal((timeLevel, minutes), (timeLevel, level.ResearchTimeMinutes));
        }

        // A level without a time of its own still takes 0.01 minutes, which is 0.6 seconds.
        Assert.Equal(0.01f, new CashCapResearchLevel { CashCap = 1 }.ResearchTimeMinutes);
        // The economy reduction is still at its strongest here, yet the building level keeps its
        // full ten minutes.
        var buildingLevel = new CoolerResearchLevelSO { CoolingPerSec = 1, BaseResearchTimeMinutes = 10, Research = Cooler() };
        Assert.Equal(10f, buildingLevel.ResearchTimeMinutes);

        // Each read makes new price objects, while a requirement that is no price is handed on as
        // it is.
        var (first, second) = (level.Requirements, level.Requirements);
        Assert.NotSame(first[0], second[0]);
        Assert.Same(needed, first[2]);
        Assert.Equal(100, level.BaseRequirements.OfType<CostRequirement>().First().Cost.Amount);
        // Global requirements come first and the level's follow. Two and three make five, so the
        // shared one is listed twice.
        Assert.Equal([needed, research.GlobalRequirements[1]], research.GetRequirementsForNext().Take(2));
        Assert.Equal(5, research.GetRequirementsForNext().Count);
    }

    [Fact]
    public void The_level_table_writes_each_level_against_the_one_before()
    {
        using var game = HeadlessGame.Start();
        string cooling = LocalizedTerms.Buildings_WasteHeatCooling, cap = LocalizedTerms.Research_Economy_CashCap_Effect;

        // The first row has nothing before it and shows the plain value. The second shows the
        // step, 1.50 - 1.00 = 0.50, and the total.
        Assert.Equal(
            [new("Lv 1", $"{cooling}: 1.00"), new("Lv 2", $"{cooling}: +0.50 | Total: 1.50")],
            Cooler(1, 1.5).BuildLevelRows());
        // Here the first level does have something before it, the starting cap: 2500 - 500 = 2000.
        Assert.Equal([new("Lv 1", $"{cap}: +2.00k | Total: 2.50k")], CashCap(500, CashCapLevel(2500)).BuildLevelRows());
        Assert.Equal([new InfoTableRowData("0", "No levels")], CashCap(500).BuildLevelRows());
    }

    [Fact]
    public void Levels_outlast_a_restart_and_one_past_what_the_content_has_is_taken_as_its_last()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(0, UniversityManagerSO.Instance.CapResearch.CurrentLevel);
        var cashCap = CityManagerSO.Instance.CashCapResearch;
        Assert.Equal(-1, cashCap.CurrentLevel);
        cashCap.ApplyUpgrade();
        cashCap.ApplyUpgrade();
        Stage.Research("ResearchPointsCap", 3);

        game.Restart();
        // Fetched again, as the variable still points to the object from before the restart.
        cashCap = CityManagerSO.Instance.CashCapResearch;
        Assert.Equal((1, 3), (cashCap.CurrentLevel, UniversityManagerSO.Instance.CapResearch.CurrentLevel));
        Assert.Equal(cashCap.Levels[1].CashCap, Stage.Cash.Cap);

        // The count is one more than the last index, so this saves a level that the content does
        // not have.
        Stage.Research("CashCap", cashCap.LevelsCount);
        game.Restart();
        cashCap = CityManagerSO.Instance.CashCapResearch;
        Assert.Equal(cashCap.LevelsCount - 1, cashCap.CurrentLevel);
        Assert.Null(cashCap.GetNext());
        Assert.Equal(cashCap.Levels[^1].CashCap, Stage.Cash.Cap);
        // The correction is not silent: a warning names the saved value that was out of range.
        Assert.Contains(game.Host.Log.Messages(LogLevel.Warning), line => line.Contains("CashCapResearch_CurrentLevel"));
    }

    /// <summary>
    /// The cast throws for a requirement that is not a price, so callers pass just the entries they
    /// know to be one.
    /// </summary>
    private static double Amount(Requirement price) => ((CostRequirement)price).Cost.Amount;

    /// <summary>
    /// Builds the JSON of a reduction research with one level for each fraction: 0.5 and 1.2 give
    /// two objects holding the field. The doubled dollar sign lets single braces stand as JSON.
    /// Invariant formatting keeps the decimal point whatever the machine's culture, as a comma
    /// would break the JSON.
    /// </summary>
    private static string Reductions(string kind, string name, string field, params double[] fractions) => $$"""
        {
          "kind": "{{kind}}",
          "saveName": "{{name}}Research",
          "icon": "research/research-cost",
          "name": "Research_{{name}}",
          "description": "Research_{{name}}_Desc",
          "levels": [{{string.Join(", ", fractions.Select(fraction => FormattableString.Invariant($"{{ \"{field}\": {fraction} }}")))}}]
        }
        """;
}
