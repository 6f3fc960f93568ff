/*
 * Checks the economy researches: the value each gives at a level or without one, how the market
 * and island prices use it, and the texts that describe it. The Values table pairs each research
 * with ways to read its value, its level's number and its default, and one test walks all rows
 * over all levels. Levels are set through CurrentLevel, whose effect is read back at once. The
 * text tests mostly build levels by hand, and Linked ties one to its research where the base value
 * is needed.
 */
using Brenvik;
using static Kestrum.Tests.Game.Research.ResearchFixtures;

namespace Kestrum.Tests.Game.Research;

public sealed class EconomyResearchTests
{
    /// <summary>
    /// Stands before a duration in captions and rows, so 300 seconds are written as the clock
    /// followed by 05:00.
    /// </summary>
    private const string Clock = SpriteFont.CLOCK;

    /// <summary>Each research's value, its level's own number, and its value without a level.</summary>
    private static readonly (string Name, Func<ResearchSO, double> Value, Func<ResearchLevel, double> Level, Func<ResearchSO, double> None)[]
        Values =
        [
            ("BuildCreditAmount", Of<BuildCreditAmountResearchSO>(r => r.CreditAmount),
                At<BuildCreditAmountResearchLevel>(l => l.CreditAmount), Of<BuildCreditAmountResearchSO>(r => r.BaseCreditAmount)),
            ("BuildingPriceReduction", Of<BuildingPriceReductionResearchSO>(r => r.BuildingPriceReductionPercentage),
                At<BuildingPriceReductionResearchLevel>(l => l.BuildingPriceReductionPercentage), _ => 0),
            ("BuildingsCostMultiplier", Of<BuildingsCostMultiplierResearchSO>(r => r.CurrentMultiplier),
                At<BuildingsCostMultiplierLevel>(l => l.BuildCostMultiplier), Of<BuildingsCostMultiplierResearchSO>(r => r.BaseMultiplier)),
            ("BuildingSellRefund", Of<BuildingSellRefundResearchSO>(r => r.BuildingSellRefundPercentage),
                At<BuildingSellRefundLevel>(l => l.BuildingSellRefundPercentage),
                Of<BuildingSellRefundResearchSO>(r => r.BaseBuildingSellRefundPercentage)),
            ("CashCap", Of<CashCapResearchSO>(r => r.CashCap), At<CashCapResearchLevel>(l => l.CashCap),
                Of<CashCapResearchSO>(r => r.BaseCashCap)),
            ("CityDemandPrice", Of<CityDemandPriceResearchSO>(r => r.DemandPriceBonusPercentage),
                At<CityDemandPriceResearchLevel>(l => l.DemandPriceBonusPercentage), _ => 0),
            ("CityExtraDemandBonus", Of<CityExtraDemandBonusResearchSO>(r => r.ExtraDemandBonus),
                At<CityExtraDemandBonusResearchLevel>(l => l.ExtraDemandBonus), _ => 0),
            ("CitySurplusPrice", Of<CitySurplusPriceResearchSO>(r => r.SurplusPriceBonusPercentage),
                At<CitySurplusPriceResearchLevel>(l => l.SurplusPriceBonusPercentage), _ => 0),
            ("ContractMainReward", Of<ContractMainRewardResearchSO>(r => r.MainRewardBonusPercentage),
                At<ContractMainRewardLevel>(l => l.MainRewardBonusPercentage), _ => 0),
            ("ContractSlots", Of<ContractSlotsResearchSO>(r => r.ContractSlots), At<ContractSlotsLevel>(l => l.ContractSlots),
                Of<ContractSlotsResearchSO>(r => r.BaseSlots)),
            ("ContractTimeReduction", Of<ContractTimeReductionResearchSO>(r => r.TimeReductionPercentage),
                At<ContractTimeReductionLevel>(l => l.TimeReductionPercentage), _ => 0),
            ("DepositsMainReward", Of<DepositsMainRewardResearchSO>(r => r.MainRewardBonusPercentage),
                At<DepositsMainRewardLevel>(l => l.MainRewardBonusPercentage), _ => 0),
            ("DepositsSlots", Of<DepositsSlotsResearchSO>(r => r.DepositSlots), At<DepositsSlotsResearchLevel>(l => l.DepositSlots),
                Of<DepositsSlotsResearchSO>(r => r.BaseSlots)),
            ("DepositsTimeReduction", Of<DepositsTimeReductionResearchSO>(r => r.TimeReductionPercentage),
                At<DepositsTimeReductionResearchLevel>(l => l.TimeReductionPercentage), _ => 0),
            ("FreeSpeedup", Of<FreeSpeedupResearchSO>(r => r.SpeedupSeconds), At<FreeSpeedupTimeResearchLevel>(l => l.SpeedupSeconds),
                _ => 300),
            ("IslandPriceReduction", Of<IslandPriceReductionResearchSO>(r => r.IslandPriceReductionPercentage),
                At<IslandPriceReductionResearchLevel>(l => l.IslandPriceReductionPercentage), _ => 0),
            // A switch, which follows the index alone.
            ("OfflineEarnings", Of<OfflineEarningsResearchSO>(r => r.OfflineEarningsActive ? 1 : 0), _ => 1,
                research => research.CurrentLevel >= 0 ? 1 : 0),
            ("BuildingTimeReduction", Of<ResearchBuildingTimeReductionResearchSO>(r => r.TimeReductionPercentage),
                At<ResearchBuildingReduceTimeLevel>(l => l.TimeReductionPercentage), _ => 0),
            ("EconomyTimeReduction", Of<ResearchEconomyTimeReductionResearchSO>(r => r.TimeReductionPercentage),
                At<ResearchEconomyReduceTimeLevel>(l => l.TimeReductionPercentage), _ => 0),
            ("ResearchPointsCap", _ => UniversityManagerSO.Instance.CurrentCap,
                At<ResearchPointsCapLevel>(l => l.ResearchPointsCap + UniversityManagerSO.Instance.BaseCap),
                Of<ResearchPointsCapResearchSO>(r => r.BaseCap)),
            ("ResearchPointsIncome", Of<ResearchPointsIncomeResearchSO>(r => r.Income), At<ResearchPointsIncomeLevel>(l => l.Income),
                Of<ResearchPointsIncomeResearchSO>(r => r.BaseIncome)),
            ("ResearchCostReduction", Of<ResearchResearchPointsCostReductionResearchSO>(r => r.CostReductionPercentage),
                At<ResearchResearchPointsCostReductionLevel>(l => l.CostReductionPercentage), _ => 0),
            ("VideoAdSpeedupTime", Of<VideoAdSpeedupTimeResearchSO>(r => r.SpeedupSeconds),
                At<VideoAdSpeedupTimeResearchLevelSO>(l => l.SpeedupSeconds), _ => 600),
        ];

    [Fact]
    public void Each_value_is_its_current_levels_and_without_a_level_its_default()
    {
        using var game = HeadlessGame.Start();
        // Every kind of economy research in the content has its row, however many of a kind a designer adds.
        var kinds = Values.Select(row => Asset.Require<ResearchSO>(row.Name + "Research").GetType()).ToHashSet();
        // Compares types and not names, so several researches of one kind can share a row, while a
        // kind without a row fails here.
        Assert.All(Asset.Loaded.OfType<ResearchSO>().Where(research => research.Domain == ResearchDomain.Economy),
            research => Assert.Contains(research.GetType(), kinds));

        foreach (var (name, value, level, none) in Values)
        {
            // The row's name with "Research" added has to be the name of an asset, or the lookup
            // fails.
            var research = Asset.Require<ResearchSO>(name + "Research");
            // Both ends outside the list count as having no level. With three levels, -1 and 3
            // give the default, and 0, 1 and 2 give the levels' own values.
            foreach (int index in new[] { -1, research.LevelsCount })
            {
                research.CurrentLevel = index;
                // Name and index stand on both sides only to show in a failure which row and level
                // broke. Most defaults are read from the research or are 0, but those of the two
                // speedups are written out in the table, 300 and 600 seconds, and have to follow a
                // change of the rules.
                Assert.Equal((name, index, none(research)), (name, index, value(research)));
            }

            for (int index = 0; index < research.LevelsCount; index++)
            {
                research.CurrentLevel = index;
                // A level of ResearchPointsCap holds only what it adds, so its row adds the
                // university's base cap before comparing; with a base of 50, a level of 100 has to
                // give 150.
                Assert.Equal((name, index, level(research.GetLevel(index)!)), (name, index, value(research)));
            }
        }
    }

    [Fact]
    public void The_defaults_that_content_may_leave_out_are_those_of_the_rules()
    {
        using var game = HeadlessGame.Start();
        // Made in code with the base values left out and no levels, so that what is read can only
        // be the defaults of the classes: a multiplier of 1.2 and a refund of one half.
        var multiplier = new BuildingsCostMultiplierResearchSO { Icon = default!, Name = default, Description = default, Levels = [] };
        var refund = new BuildingSellRefundResearchSO { Icon = default!, Name = default, Description = default, Levels = [] };

        Assert.Equal((1.2, 0.5), (multiplier.CurrentMultiplier, refund.BuildingSellRefundPercentage));
        // A level that leaves out its multiplier gets 1.2 as well, the same as having no level.
        Assert.Equal(1.2, new BuildingsCostMultiplierLevel().BuildCostMultiplier);
    }

    [Fact]
    public void The_market_and_the_islands_read_a_new_level_at_once()
    {
        using var game = HeadlessGame.Start();
        var (market, city) = (CityManagerSO.Instance, CityManagerSO.Instance.CityResearch);
        // Made by hand with a round price, so that the expected reduction does not depend on an
        // island of the content.
        var island = new AreaSO { AreaIndex = 9, AreaName = new Term("Research_City"), Centre = default, UnlockCost = new Cost(Stage.Cash, 1000) };

        // Without a city level, demand and both prices are zero, and the island costs its full
        // 1000.
        city.CurrentLevel = -1;
        Assert.Equal((0.0, 0.0, 0.0), (market.CurrentDemand, market.CurrentDemandPrice, market.CurrentSurplusPrice));
        Assert.Equal(1000, island.Price.Amount);

        Stage.Research("CityExtraDemandBonus", 0);
        // The bonus is added to the demand and does not scale it, so it counts even while the city
        // itself asks for nothing.
        Assert.Equal(market.CityExtraDemandBonusResearch!.ExtraDemandBonus, market.CurrentDemand);

        city.CurrentLevel = 2;
        Stage.Research("CityDemandPrice", 1);
        Stage.Research("CitySurplusPrice", 0);
        Stage.Research("IslandPriceReduction", 0);
        // Read only after the index is set, since it is the level at that index.
        var level = city.CurrentCityLevel!;
        Assert.Equal(level.EnergyDemand + market.CityExtraDemandBonusResearch.ExtraDemandBonus, market.CurrentDemand);
        // Prices grow by a share, unlike demand: a price of 10 with a bonus of 0.2 becomes 12. The
        // surplus price below follows the same rule with its own bonus.
        Assert.Equal(level.DemandPrice * (1 + market.CityDemandPriceResearch!.DemandPriceBonusPercentage), market.CurrentDemandPrice);
        Assert.Equal(level.SurplusPrice * (1 + market.CitySurplusPriceResearch!.SurplusPriceBonusPercentage), market.CurrentSurplusPrice);
        // A reduction of 0.1 would leave 900. The small tolerance allows for rounding in the
        // floating-point product.
        Assert.Equal(1000 * (1 - market.CurrentIslandPriceReductionPercentage), island.Price.Amount, 1e-9);
        // With a reduction of zero the line above would hold as well, so this shows that the
        // research really lowers the price.
        Assert.True(island.Price.Amount < 1000);
    }

    [Fact]
    public void The_first_income_level_shows_the_university_however_it_is_reached_and_later_levels_do_not()
    {
        using var game = HeadlessGame.Start();
        var (income, camera) = (Asset.Require<ResearchSO>("ResearchPointsIncomeResearch"), BVKCam.Instance!);
        var university = UniversityWorld.Instance!.Node;

        // The first level can be reached by a normal upgrade or by a forced unlock, and both have
        // to send the camera to the university.
        foreach (var reach in (Action[])[income.ApplyUpgrade, () => income.ForceUnlock(0)])
        {
            // Starts each round far from the university, so that finding it in the viewport at the
            // end is the work of the flight.
            game.LookAt(university.WorldPosition + new Vector2(-12, -12), 5);
            // Back to no level, or the second round would not reach the first level anew.
            income.CurrentLevel = -1;

            reach();
            Assert.True(camera.IsFocusAnimating);
            // The camera has to arrive before the viewport is checked, and before the next
            // upgrade, whose check needs a camera at rest.
            game.PlayUntil(() => !camera.IsFocusAnimating);
            Assert.True(camera.IsTransformInViewport(university));

            // Goes from index 0 to 1, which must not start another flight.
            income.ApplyUpgrade();
            Assert.Equal(1, income.CurrentLevel);
            Assert.False(camera.IsFocusAnimating);
        }
    }

    /// <summary>
    /// Each row gives the new value, the old one, their difference and whether it counts as
    /// positive. A time reduction of 0.3 after 0.1 reads -30%, -10% and -20%. If the previous level
    /// is of another kind it is ignored, so the same 0.3 after a deposits level is set against 0%.
    /// Without a previous level the old value is the default: 600 seconds of free speedup are
    /// compared with 300, and a linked refund of 0.6 with the research's base of 50%.
    /// </summary>
    [Fact]
    public void Each_kind_writes_its_level_against_the_one_before_or_the_value_before_research()
    {
        using var game = HeadlessGame.Start();
        (ResearchLevel Level, ResearchLevel? Previous, (string, string?, string, bool) Row)[] cases =
        [
            (Linked(new BuildingsCostMultiplierLevel { BuildCostMultiplier = 1.15 }, "BuildingsCostMultiplier"), null,
                ("x1.15", "x1.20", "-(x0.05)", false)),
            (new BuildingsCostMultiplierLevel { BuildCostMultiplier = 1.25 }, new BuildingsCostMultiplierLevel { BuildCostMultiplier = 1.15 },
                ("x1.25", "x1.15", "-(x0.10)", true)),
            (new ContractTimeReductionLevel { TimeReductionPercentage = 0.1 }, null, ("-10%", "0%", "-10%", true)),
            (new ContractTimeReductionLevel { TimeReductionPercentage = 0.3 }, new ContractTimeReductionLevel { TimeReductionPercentage = 0.1 },
                ("-30%", "-10%", "-20%", true)),
            (new ContractTimeReductionLevel { TimeReductionPercentage = 0.3 }, new DepositsTimeReductionResearchLevel { TimeReductionPercentage = 0.1 },
                ("-30%", "0%", "-30%", true)),
            (DepositSlots(3, 2).Levels[0], null, ("2", "3", "+-1", false)),
            (new DepositsSlotsResearchLevel { DepositSlots = 5 }, new DepositsSlotsResearchLevel { DepositSlots = 3 }, ("5", "3", "+2", true)),
            (new FreeSpeedupTimeResearchLevel { SpeedupSeconds = 600 }, null, ($"{Clock}10:00", $"{Clock}05:00", $"+{Clock}05:00", true)),
            (new VideoAdSpeedupTimeResearchLevelSO { SpeedupSeconds = 900 }, null, ($"{Clock}15:00", $"{Clock}10:00", $"+{Clock}05:00", true)),
            (Linked(new BuildingSellRefundLevel { BuildingSellRefundPercentage = 0.6 }, "BuildingSellRefund"), null,
                ("+60%", "50%", "+10%", true)),
            (new BuildingSellRefundLevel { BuildingSellRefundPercentage = 0.7 }, new BuildingSellRefundLevel { BuildingSellRefundPercentage = 0.6 },
                ("+70%", "60%", "+10%", true)),
            (CashCap(500, CashCapLevel(2500)).Levels[0], null, ("2.50k", "500", "+2.00k", true)),
            (new BuildCreditAmountResearchLevel { CreditAmount = 500 }, null, ("500", "0.00", "+500", true)),
            (new CityDemandPriceResearchLevel { DemandPriceBonusPercentage = 0.2 }, null, ("+20%", "0%", "+20%", true)),
            (new CityExtraDemandBonusResearchLevel { ExtraDemandBonus = 20 }, null, ("+20.0", "+0.00", "+20.0", true)),
            (new DepositsMainRewardLevel { MainRewardBonusPercentage = 0.1 }, null, ("+10%", "+0%", "+10%", true)),
            (new ContractMainRewardLevel { MainRewardBonusPercentage = 0.2 }, new ContractMainRewardLevel { MainRewardBonusPercentage = 0.1 },
                ("+20%", "+10%", "+10%", true)),
            (Linked(new ResearchPointsIncomeLevel { Income = 6 }, "ResearchPointsIncome"), null, ("+6.00", "+3.00", "+3.00", true)),
            (new ResearchPointsIncomeLevel { Income = 1 }, new ResearchPointsIncomeLevel { Income = 2.5 }, ("+1.00", "+2.50", "+-1.50", false)),
            (new OfflineEarningsResearchLevel(), new OfflineEarningsResearchLevel(), ("ON", "OFF", "ON", true)),
        ];

        foreach (var (level, previous, row) in cases)
        {
            // Each of these levels describes itself in exactly one item; a second would fail here,
            // before any text is compared.
            var item = Assert.Single(level.GetDetailItems(previous));
            // The title is the same on both sides and tests nothing; it only tells in a failure
            // which case broke.
            Assert.Equal((level.ListTitle, row), (level.ListTitle, (item.NewValue, item.OldValue, item.Difference, item.IsPositive)));
        }

        // The level counts what it adds to the base cap, so with nothing before it the old value
        // is 0.00 and not the base cap.
        var points = Assert.Single(Linked(new ResearchPointsCapLevel { ResearchPointsCap = 100 }, "ResearchPointsCap").GetDetailItems(null));
        Assert.Equal((LocalizedTerms.Research_Economy_ResearchPointsCap_Effect, "100", "0.00"), (points.Description, points.NewValue, points.OldValue));
        // Only the description is read here, so the value 0 does not matter. The term is the one
        // named for the interest of deposits, although the level is called a main reward.
        Assert.Equal(
            LocalizedTerms.Research_Economy_DepositsInterest_Effect,
            new DepositsMainRewardLevel { MainRewardBonusPercentage = 0 }.GetDetailItems(null).Single().Description);
    }

    [Fact]
    public void Captions_fill_in_the_level_value()
    {
        using var game = HeadlessGame.Start();
        // The levels are not linked to a research, so each caption comes from the level's own
        // value and its term. Captions have their own number format: an income of 2.5 reads "RP
        // 2.5" here but "+2.50" in the detail rows. Offline earnings have no number to fill in.
        Assert.Equal(
            ["Next Building Cost Multiplier: x1.15", "Contract Slots: 4", "Free Skip Time: " + Clock + "05:00", "Campus Funding: RP 2.5",
                "Offline Earnings"],
            [
                new BuildingsCostMultiplierLevel { BuildCostMultiplier = 1.15 }.ListTitle,
                new ContractSlotsLevel { ContractSlots = 4 }.ListTitle,
                new FreeSpeedupTimeResearchLevel { SpeedupSeconds = 300 }.ListTitle,
                new ResearchPointsIncomeLevel { Income = 2.5 }.ListTitle,
                new OfflineEarningsResearchLevel().ListTitle,
            ]);
    }

    /// <summary>
    /// Wraps a getter for one kind of research so that all kinds fit in one table. The cast throws
    /// if the asset named in a row is of another kind, so a row with the wrong name cannot pass
    /// unnoticed.
    /// </summary>
    private static Func<ResearchSO, double> Of<T>(Func<T, double> value)
        where T : ResearchSO => research => value((T)research);

    /// <summary>
    /// Does the same for levels, so it also fails if a research holds levels of a kind other than
    /// its row expects.
    /// </summary>
    private static Func<ResearchLevel, double> At<T>(Func<T, double> value)
        where T : ResearchLevel => level => value((T)level);

    /// <summary>
    /// Points a level made by hand at a research of the content and returns that same level. The
    /// level is not added to the research's own list; it only gains access to the base value, such
    /// as the income of 3 that an income of 6 is compared with when there is no previous level. The
    /// game has to be started first, for the research is looked up among the assets.
    /// </summary>
    private static TLevel Linked<TLevel>(TLevel level, string research)
        where TLevel : ResearchLevel
    {
        level.Research = Asset.Require<ResearchSO>(research + "Research");
        return level;
    }
}
