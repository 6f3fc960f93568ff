/*
 * Checks what buildings cost and refund, how they describe themselves, how they keep their lists
 * of neighbours, how they answer taps and what a restart preserves. Most tests start a game from
 * the shared `Workshop` fixture, place buildings through `Layouts`, and use `Stage` to tick,
 * research or reach the cash. Sales go through `BuildSystemV2SO`, which must keep the cash, the
 * type's list of buildings and the neighbours' lists in step. The restart test uses the ordinary
 * game with its ticks held.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

// A wind turbine of the workshop costs 10 cash and each one standing makes the next 1.15 times as dear; a heat sink
// always costs 15. Half the price of the latest one comes back on a sale.
public sealed class BuildingTests(Workshop workshop) : IClassFixture<Workshop>
{
    /// <summary>
    /// With two turbines standing the next costs 10 × 1.15² = 13.225, and the latest one cost 11.5,
    /// so 5.75 comes back. Research takes a fifth off both: 10.58 and 4.6. With none standing the
    /// refund is half the base price.
    /// </summary>
    public static TheoryData<string, int, bool, double, double> Prices => new()
    {
        // type, how many stand, whether prices were researched → next price, refund of a sale
        { "WindTurbine", 0, false, 10, 5 },
        { "WindTurbine", 1, false, 11.5, 5 },
        { "WindTurbine", 2, false, 13.225, 5.75 },
        { "WindTurbine", 2, true, 10.58, 4.6 },
        { "HeatSink1", 3, false, 15, 7.5 },
        { "HeatSink1", 3, true, 12, 6 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_price_grows_with_the_buildings_of_its_type_and_research_lowers_it_for_those_standing_too(
        string type, int standing, bool researched, double price, double refund)
    {
        using var game = workshop.Start();
        // Placed before the research is done, so the lowered refund proves that it follows the
        // present price and not what was paid.
        var buildings = Layouts.AroundCentre<Building>(type, standing);
        if (researched)
            Stage.Research("BuildingPriceReduction", 0);

        var building = Stage.Type(type);
        Assert.Equal(price, Assert.Single(building.CurrentBuildCost).Amount, 9);
        Assert.Equal(refund, Assert.Single(building.SellCost()).Amount, 9);

        // The rows with nothing standing check the prices only; there is no building to sell.
        if (buildings.Count == 0)
            return;
        double cash = Stage.Cash.Amount;
        BuildSystemV2SO.Instance.SellBuilding(buildings[0]);
        // The actual sale must pay what `SellCost` promised beforehand. Selling also takes the
        // building off its type's list.
        Assert.Equal(cash + refund, Stage.Cash.Amount, 9);
        Assert.Equal(standing - 1, building.Buildings.Count);
    }

    [Fact]
    public void A_refund_beyond_the_cash_cap_is_lost()
    {
        using var game = workshop.Start();
        var turbine = Layouts.Place<Building>("WindTurbine", Layouts.Centre);
        // There is room for 2, while a lone turbine refunds 5, so 3 are lost.
        Stage.Cash.SetAmount(Stage.Cash.Cap - 2);

        BuildSystemV2SO.Instance.SellBuilding(turbine);

        Assert.Equal(Stage.Cash.Cap, Stage.Cash.Amount);
    }

    /// <summary>
    /// The wind turbine carries no number; the heat sinks and the generator take theirs from the
    /// tier at the end of the type name.
    /// </summary>
    [Theory]
    [InlineData("WindTurbine", "Wind Turbine")]
    [InlineData("HeatSink1", "Heat Sink #1")]
    [InlineData("HeatSink3", "Heat Sink #3")]
    [InlineData("Generator2", "Generator #2")]
    public void Tiers_are_numbered_in_their_names(string type, string name)
    {
        using var game = workshop.Start();
        Assert.Equal(name, Stage.Type(type).DisplayName);
    }

    [Fact]
    public void Buildings_and_their_types_list_what_they_did_and_can_do_each_with_its_icon()
    {
        using var game = workshop.Start();
        var generator = Layouts.GeneratorAmong("SolarPanel", "HeatSink1");
        // The casts rely on the neighbours being listed in the order in which they were named to
        // `GeneratorAmong`.
        var (panel, sink) = ((HeatProducerBuilding)generator.BuildingNeighbours[0], (CoolerBuilding)generator.BuildingNeighbours[1]);
        Stage.Tick(2);
        // With no cash, each price is out of reach, which the check for red prices needs. It
        // follows the ticks, so nothing they do to the cash can matter.
        Stage.Cash.SetAmount(0);

        // Each pair is what the last tick did and what is possible: the sink took away 4 of the 6
        // it could, leaving no waste heat.
        Assert.Equal(
            [
                "Heat input: <sprite=7>10.0/<sprite=7>10.0", "Energy output: <sprite=12>6.00/<sprite=12>6.00",
                "Waste heat: <sprite=9>0.00/<sprite=9>100",
            ],
            Lines(generator.BuildingUIInfo));
        Assert.Equal(["Production: <sprite=7>10.0/<sprite=7>10.0"], Lines(panel.BuildingUIInfo));
        Assert.Equal(["Cooling: <sprite=10>4.00/<sprite=10>6.00"], Lines(sink.BuildingUIInfo));
        Localizer.Current = Localizer.Languages.Single(language => language.Code == "de");
        Assert.Equal(["Produktion", "Kühlung"], [panel.BuildingUIInfo[0].Label, sink.BuildingUIInfo[0].Label]);
        // The language is static state, so it has to be set back before the English texts below
        // are compared.
        Localizer.Current = Localizer.Languages.Single(language => language.Code == "en");

        Assert.Equal(["Cost", "Energy output: <sprite=12>6.00", "Overheats at: <sprite=9>100"], Lines(generator.BuildingSo.DetailedBuildInfo));
        Assert.Equal(["Cost", "Heat output: <sprite=7>10.0"], Lines(panel.BuildingSo.DetailedBuildInfo));
        Assert.Equal(["Cost", "Cooling: <sprite=10>6.00"], Lines(sink.BuildingSo.SimpleBuildInfo));
        Assert.All((Building[])[generator, panel, sink], building =>
            Assert.StartsWith("<color=#FF6969>", building.BuildingSo.SimpleBuildInfo[0].Value));

        // The price is checked apart, red while it cannot be paid.
        static IEnumerable<string> Lines(IEnumerable<InfoRow> rows) =>
            rows.Select(row => row.Label == "Cost" ? row.Label : $"{row.Label}: {row.Value}");
    }

    [Fact]
    public void A_building_joins_the_neighbour_lists_around_it_in_their_order_and_leaves_them_as_they_were()
    {
        using var game = workshop.Start();
        var around = Layouts.Around(Layouts.Centre);
        // Takes each second cell around the centre, leaving gaps between the buildings. `Zip`
        // stops after the three types, so cells 0, 2 and 4 are filled.
        var neighbours = around.Where((_, index) => index % 2 == 0)
            .Zip((string[])["Generator1", "WindTurbine", "SolarPanel"], (cell, type) => Layouts.Place<Building>(type, cell))
            .ToList();
        // Copies of the lists, because placing the sink changes the lists themselves and the end
        // of the test compares against the state before it.
        var before = neighbours.Select(neighbour => neighbour.BuildingNeighbours.ToList()).ToList();

        var sink = Layouts.Place<CoolerBuilding>("HeatSink1", Layouts.Centre);

        Assert.Equal(neighbours, sink.BuildingNeighbours);
        // The filtered lists keep the same order: the generator alone is a generator, the
        // generator and the turbine are power sources, and the solar panel is neither.
        Assert.Equal(neighbours.Take(1), sink.GetGeneratorNeighbours().ToArray().Cast<Building>());
        Assert.Equal(neighbours.Take(2), sink.GetPowerSourceNeighbours().ToArray().Cast<Building>());
        // Looks up each neighbour's surrounding cells afresh and expects the same buildings in the
        // same order. A sink merely appended to the list would fail where a building already stood
        // on a later cell.
        Assert.All(neighbours, neighbour => Assert.Equal(
            Layouts.Around(neighbour.TilePosition).Select(BuildSystemV2SO.Instance.GetBuildingAt).OfType<Building>(),
            neighbour.BuildingNeighbours));
        Assert.Contains(sink, neighbours[0].GetCoolerNeighbours().ToArray());

        BuildSystemV2SO.Instance.SellBuilding(sink);
        // Selling must remove the sink without disturbing the order of those that remain.
        Assert.Equal(before, neighbours.Select(neighbour => neighbour.BuildingNeighbours.ToList()));
        Assert.Empty(neighbours[0].GetCoolerNeighbours().ToArray());
    }

    [Fact]
    public void Taps_only_cool_until_the_first_waste_heat_was_cooled_away_and_then_also_open_the_building_s_panel()
    {
        using var game = workshop.Start();
        var turbine = Layouts.Place<WindTurbineBuilding>("WindTurbine", Layouts.Centre);
        var sink = Layouts.Place<CoolerBuilding>("HeatSink1", Layouts.Around(Layouts.Centre)[1]);
        (turbine.IsInView, sink.IsInView) = (true, true);

        game.Player.TapCell(Layouts.Centre.X, Layouts.Centre.Y);
        // No waste heat has been dissipated yet, so the tap leaves the building's panel closed.
        Assert.False(ActiveBuilding.IsActive(turbine));

        // Two ticks let the turbine make waste heat and the sink carry some away. That total, and
        // not the tap, is what unlocks the panel.
        Stage.Tick(2);
        Assert.True(PlayerStatsSO.Instance.TotalWasteHeatDissipated > 0);
        game.Player.TapCell(Layouts.Centre.X, Layouts.Centre.Y);
        Assert.True(ActiveBuilding.IsActive(turbine));
    }

    [Fact]
    public void Buildings_come_back_on_their_cells_after_a_restart_and_start_cold()
    {
        using var game = HeadlessGame.Start().HoldTicks();
        var cells = Layouts.Around(Layouts.Centre).Take(3).ToList();
        var turbines = cells.Select(cell => Layouts.Place<WindTurbineBuilding>("WindTurbine", cell)).ToList();
        Stage.Tick(4);
        Assert.All(turbines, turbine => Assert.True(turbine.WasteHeat > 0));

        game.Restart();
        // No tick has run since loading, so the cold, booting state below is how the buildings
        // were restored and not the result of later cooling.
        Assert.Equal(0, GameManager.Instance!.CurrentTick);

        var type = Stage.Type("WindTurbine");
        // Reads the buildings from the type again, because `turbines` holds those placed before
        // the restart. Their order must survive as well.
        Assert.Equal(cells, type.Buildings.Select(building => building.TilePosition));
        Assert.All(type.Buildings.Cast<WindTurbineBuilding>(), turbine =>
            Assert.Equal((0, PowerSourceBuilding.PowerSourceState.BootingUp), (turbine.WasteHeat, turbine.CurrentState)));
    }
}
