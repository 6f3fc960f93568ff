/*
 * Checks the rows a research level lists about itself against the level before, and what a
 * building type and the city read from their research at a given CurrentLevel. Rows flattens the
 * items of GetDetailItems into tuples, so one Equal covers the texts, their order and the sign of
 * a whole list. The tests start a HeadlessGame first, and two of them then write CurrentLevel on
 * shared objects of that game.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Research;

/// <summary>The levels of the city and of the buildings: several numbers each, shown against the level before.</summary>
public sealed class LevelRowTests
{
    [Fact]
    public void A_power_source_shows_each_change_and_a_first_level_shows_its_values_alone()
    {
        using var game = HeadlessGame.Start();
        var first = new PowerSourceResearchLevelSO { HeatPerTick = 10, EnergyPerTick = 4, OverheatThreshold = 20 };
        var second = new PowerSourceResearchLevelSO { HeatPerTick = 12, EnergyPerTick = 5, OverheatThreshold = 25 };

        // Waste heat is the heat taken in less the energy given out: 10 - 4 = 6.
        Assert.Equal(6, first.WasteHeatPerTick);
        Assert.Equal(
            [
                (LocalizedTerms.Buildings_HeatInput, "12.0", "10.0", "+2.00", true),
                (LocalizedTerms.Buildings_EnergyOutput, "5.00", "4.00", "+1.00", true),
                (LocalizedTerms.Buildings_OverheatThreshold, "25.0", "20.0", "+5.00", true),
            ],
            Rows(second, first));
        // A level of another type is no basis for comparison, so its rows come without an old
        // value instead of failing.
        Assert.All(first.GetDetailItems(new CoolerResearchLevelSO { CoolingPerSec = 1 }), row => Assert.False(row.HasOldValue));

        // The plus goes before the number even when that is negative: 1 - 1.5 reads "+-0.50", and
        // the last flag turns false.
        var cooler = new CoolerResearchLevelSO { CoolingPerSec = 1.5 };
        Assert.Equal([(LocalizedTerms.Buildings_WasteHeatCooling, "1.00", "1.50", "+-0.50", false)],
            Rows(new CoolerResearchLevelSO { CoolingPerSec = 1 }, cooler));
    }

    [Fact]
    public void A_building_type_is_locked_with_nothing_to_give_until_its_first_level()
    {
        using var game = HeadlessGame.Start();
        var type = (CoolerBuildingSO)Stage.Type("HeatSink1");
        var research = type.Research;

        // Levels are indexed from zero, so -1 means none yet, and Level is the index plus one.
        research.CurrentLevel = -1;
        Assert.Equal((false, 0, 0.0), (type.IsUnlocked, type.Level, type.CoolingPerSec));

        research.CurrentLevel = 0;
        Assert.Equal((true, 1, research.Levels[0].CoolingPerSec), (type.IsUnlocked, type.Level, type.CoolingPerSec));

        // One past the last index still counts as unlocked, but has no level to read, so cooling
        // falls back to 0.
        research.CurrentLevel = research.LevelsCount;
        Assert.Equal((true, 0.0), (type.IsUnlocked, type.CoolingPerSec));
    }

    [Fact]
    public void A_city_level_shows_its_demand_and_prices_against_the_level_before()
    {
        using var game = HeadlessGame.Start();
        var camp = new CityResearchLevel { EnergyDemand = 100, DemandPrice = 1, SurplusPrice = 0.25 };
        var town = new CityResearchLevel { EnergyDemand = 150, DemandPrice = 1.2, SurplusPrice = 0.2 };

        Assert.Equal(
            [
                (LocalizedTerms.CityUI_Demand, "150", "100", "+50.0", true),
                (LocalizedTerms.Research_City_DemandPrice_Effect, "1.20", "1.00", "+0.20", true),
                (LocalizedTerms.Research_City_SurplusPrice_Effect, "0.20", "0.25", "+-0.05", false),
            ],
            Rows(town, camp));
        Assert.All(camp.GetDetailItems(null), row => Assert.Null(row.OldValue));
    }

    [Fact]
    public void The_city_starts_as_a_camp_and_buys_nothing_without_a_level()
    {
        using var game = HeadlessGame.Start();
        var city = CityManagerSO.Instance.CityResearch;
        Assert.Equal((0, 10.0, 1.0, 0.25), (city.CurrentLevel, city.CurrentEnergyDemand, city.CurrentDemandPrice, city.CurrentSurplusPrice));
        // The opening lights the camp and each chapter grows it: the last chapter's number is the city's top level.
        Assert.Equal(QuestManagerSO.Instance.Chapters[^1].ChapterNumber + 1, city.LevelsCount);

        // Without a level the getters fall back to null and 0, and the manager's price follows.
        city.CurrentLevel = -1;
        Assert.Equal((null, 0.0, 0.0), (city.CurrentCityPrefab, city.CurrentEnergyDemand, CityManagerSO.Instance.CurrentDemandPrice));
    }

    private static List<(string, string, string?, string, bool)> Rows(ResearchLevel level, ResearchLevel previous) =>
        [.. level.GetDetailItems(previous).Select(row => (row.Description, row.NewValue, row.OldValue, row.Difference, row.IsPositive))];
}
