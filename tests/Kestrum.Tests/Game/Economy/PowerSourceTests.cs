/*
 * Checks how generators and a wind turbine turn heat into energy and waste heat, and which state
 * they end a tick in. Most of the state tests drive a single generator through ByHand.Cycle, so
 * heat and cooling are exact numbers and no other building interferes. They run one full cycle
 * first to get past booting up, then set the waste heat with ByHand.HeatUp. The hint tests and the
 * turbine test use real ticks or play time instead, since messages and overheating depend on them.
 */
using Brenvik;
using static Brenvik.PowerSourceBuilding.PowerSourceState;
using State = Brenvik.PowerSourceBuilding.PowerSourceState;

namespace Kestrum.Tests.Game.Economy;

// The generator of the workshop takes 10 heat for 6 energy, so 4 waste heat at full load, and overheats at 100. The tests
// play its part of a tick by hand: heat in, work, cooling in, state.
public sealed class PowerSourceTests(Workshop workshop) : IClassFixture<Workshop>
{
    /// <summary>
    /// Waste heat is bounded by the room left, and the energy falls with it: from 99 there is room
    /// for 1 of 4, so a quarter of 6 is made, 1.5. Heat beyond 10 adds nothing. The state allows
    /// for small remainders: 0.0005 counts as cooled, and 99.6 already as overheated, while 99 does
    /// not.
    /// </summary>
    public static TheoryData<double, double, double, double, double, double, State> Ticks => new()
    {
        // waste heat before, heat, cooling → energy, waste heat made, waste heat after, state
        { 0, 5, 0, 3, 2, 2, Overheating },
        { 0, 5, 2, 3, 2, 0, Stable },
        { 0, 5, 1.9995, 3, 2, 0.0005, Stable },
        { 0, 0, 0, 0, 0, 0, Idle },
        { 50, 20, 0, 6, 4, 54, Overheating },
        { 99, 10, 0, 1.5, 1, 100, State.Overheated },
        { 98, 10, 0, 3, 2, 100, State.Overheated },
        { 95, 10, 0, 6, 4, 99, Overheating },
        { 99.6, 0, 0, 0, 0, 99.6, State.Overheated },
    };

    [Theory]
    [MemberData(nameof(Ticks))]
    public void A_stable_generator_makes_energy_and_waste_heat_in_proportion_to_its_heat_and_never_passes_the_threshold(
        double before, double heat, double cooling, double energy, double waste, double after,
        State state)
    {
        using var game = workshop.Start();
        var generator = Layouts.GeneratorAmong("SolarPanel");
        // A new generator spends its first heated cycle booting up and makes nothing, so the cycle
        // under test must be the second.
        ByHand.Cycle(generator, heat: 10);
        ByHand.HeatUp(generator, before);

        ByHand.Cycle(generator, heat, cooling);

        Assert.Equal(energy, generator.LastEnergyProduced, 9);
        Assert.Equal(waste, generator.LastProducedWasteHeat, 9);
        Assert.Equal(after, generator.WasteHeat, 9);
        Assert.Equal(state, generator.CurrentState);
    }

    [Fact]
    public void An_overheated_generator_takes_no_heat_and_boots_up_once_cooled_to_nothing()
    {
        using var game = workshop.Start();
        var generator = Layouts.GeneratorAmong("SolarPanel");
        ByHand.Cycle(generator, heat: 10);
        ByHand.HeatUp(generator, 100);
        Assert.True(generator.Overheated);

        // The first 60 leaves 40, which is still overheated; the second takes it to 0 and starts
        // the boot. The next cycle takes 10 heat but makes nothing, and the one after works in
        // full.
        double[] coolings = [60, 60, 0, 0];
        (double Taken, double Energy, double WasteHeat, State State)[] expected =
            [(0, 0, 40, State.Overheated), (0, 0, 0, BootingUp), (10, 0, 0, Stable), (10, 6, 4, Overheating)];

        // Tuple members are evaluated from left to right, so the cycle has run before the other
        // three are read.
        Assert.Equal(expected, coolings.Select(cooling =>
            (ByHand.Cycle(generator, 10, cooling), generator.LastEnergyProduced, generator.WasteHeat, generator.CurrentState)));
    }

    [Fact]
    public void A_generator_goes_offline_without_a_heat_source_and_boots_up_for_a_tick_when_heat_comes_back()
    {
        using var game = workshop.Start();
        var generator = Layouts.GeneratorAmong("SolarPanel");
        ByHand.Cycle(generator, heat: 10);
        ByHand.Cycle(generator, heat: 0);
        // Idle means that a heat source is there but gives nothing; Offline, below, that no
        // neighbour is one.
        Assert.Equal(Idle, generator.CurrentState);

        // GeneratorAmong put the solar panel on the first cell around the centre.
        BuildSystemV2SO.Instance.SellBuilding(BuildSystemV2SO.Instance.GetBuildingAt(Layouts.Around(Layouts.Centre)[0]));
        ByHand.Cycle(generator, heat: 0);
        Assert.Equal(Offline, generator.CurrentState);

        Layouts.Place<HeatProducerBuilding>("SolarPanel", Layouts.Around(Layouts.Centre)[3]);
        (State, double)[] expected = [(BootingUp, 6), (Stable, 0), (Overheating, 6)];
        // The first heated cycle still makes 6 and only then shows booting up; the boot itself
        // costs the next cycle, which makes 0.
        Assert.Equal(expected, expected.Select(_ =>
        {
            ByHand.Cycle(generator, heat: 10);
            return (generator.CurrentState, generator.LastEnergyProduced);
        }));
    }

    /// <summary>
    /// A tap takes 2 off, or what is left: 7 becomes 5 and 1.5 becomes 0. At 0 it makes the
    /// building bounce instead and is not counted as cooling.
    /// </summary>
    [Theory]
    [InlineData(1.5, 0, true)]
    [InlineData(7, 5, true)]
    [InlineData(0, 0, false)]
    public void A_tap_cools_by_two_at_most_and_falls_through_to_the_building_when_there_is_nothing_to_cool(
        double before, double after, bool cooled)
    {
        using var game = workshop.Start();
        var generator = Layouts.GeneratorAmong("SolarPanel");
        ByHand.Cycle(generator, heat: 10);
        ByHand.HeatUp(generator, before);
        int bounces = 0;
        generator.BuildingVisuals.OnTap += () => bounces++;
        int taps = PlayerStatsSO.Instance.TotalBuildingsCooledByHand;

        generator.Tap();

        Assert.Equal(after, generator.WasteHeat, 9);
        Assert.Equal((cooled ? 1 : 0, cooled ? 0 : 1), (PlayerStatsSO.Instance.TotalBuildingsCooledByHand - taps, bounces));
        // Cooling by hand stays out of this figure.
        Assert.Equal(0, generator.LastCooledWasteHeat);
    }

    [Fact]
    public void A_tap_updates_the_state_at_once_so_an_overheat_it_clears_shows_booting_up_and_a_booting_generator_moves_on()
    {
        using var game = workshop.Start();
        var generator = Layouts.GeneratorAmong("SolarPanel");
        ByHand.Cycle(generator, heat: 10);
        ByHand.HeatUp(generator, 100);
        // This leaves 1.5, less than one tap removes, and the generator stays overheated because
        // it has not reached 0.
        ByHand.Cycle(generator, heat: 0, cooling: 98.5);
        Assert.Equal(State.Overheated, generator.CurrentState);

        generator.Tap();
        Assert.Equal((BootingUp, 0, false), (generator.CurrentState, generator.WasteHeat, generator.Overheated));

        // Heat that comes back to an idle generator is worked once before it boots up.
        ByHand.Cycle(generator, heat: 0);
        ByHand.Cycle(generator, heat: 10);
        Assert.Equal((BootingUp, 4), (generator.CurrentState, generator.WasteHeat));

        // The tap takes 2 of the 4 and also ends the boot, so the remaining 2 show as overheating
        // without another tick.
        generator.Tap();
        Assert.Equal((Overheating, 2), (generator.CurrentState, generator.WasteHeat));
    }

    [Fact]
    public void A_lone_generator_asks_for_a_heat_source_until_it_has_one_and_then_no_building_asks_again()
    {
        using var game = workshop.Start(hints: true);
        var generator = Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Centre);
        generator.IsInView = true;

        Stage.Tick();
        game.Step();
        Assert.True(GeneratorBuilding.IsConnectHintActive);
        Assert.True(game.Player.Sees("Connect this to a heat source."));
        // The first wording gives way to a more detailed one within about 5 seconds.
        game.Play(5.1);
        Assert.True(game.Player.Sees("Place a solar panel or other heat source next to this generator."));

        Layouts.Place<HeatProducerBuilding>("SolarPanel", Layouts.Around(Layouts.Centre)[0]).IsInView = true;
        Stage.Tick();
        game.Step();
        Assert.False(GeneratorBuilding.IsConnectHintActive);
        Assert.False(game.Player.Sees("Place a solar panel or other heat source next to this generator."));
        game.Play(1);
        Assert.True(game.Player.Sees(
            "A generator takes heat from every heat source that it touches. Give it a heat sink too, or it will overheat."));

        // This panel stands apart from the generator and touches nothing, yet asks for no
        // connection, since one has already been made.
        Layouts.Place<HeatProducerBuilding>("SolarPanel", new Cell(0, 0)).IsInView = true;
        Stage.Tick();
        Assert.False(HeatProducerBuilding.IsConnectHintActive);
    }

    [Fact]
    public void The_engineers_word_after_a_connection_waits_for_the_message_open_then()
    {
        using var game = workshop.Start(hints: true);
        var generator = Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Centre);
        generator.IsInView = true;
        Stage.Tick();
        game.Step();
        var window = TutorialMessageUI.Instance!;
        // Opened before the connection is made, so the engineer's message finds the window taken.
        window.ShowMessageMirel("Still reading this.");

        Layouts.Place<HeatProducerBuilding>("SolarPanel", Layouts.Around(Layouts.Centre)[0]).IsInView = true;
        Stage.Tick();
        game.Play(1);
        Assert.Equal("Still reading this.", window.Text);

        window.Hide();
        game.Play(1);
        Assert.StartsWith("A generator takes heat from every heat source that it touches.", window.Text);
    }

    [Fact]
    public void A_wind_turbine_of_the_first_level_overheats_in_about_24_seconds_and_one_tap_clears_it()
    {
        // This runs on the game's own figures, not the workshop's, and in play time, so ticks come
        // by themselves.
        using var game = HeadlessGame.Start().WithoutHints();
        var turbine = Layouts.Place<WindTurbineBuilding>("WindTurbine", Layouts.Centre);
        var built = Time.Now;

        game.PlayUntil(() => turbine.Overheated, seconds: 40);
        // At 3 seconds a tick, 24 seconds are 8 ticks; the range allows for 7 to 10.
        Assert.InRange(Time.Now - built, 21, 30);
        Assert.Equal(turbine.OverheatThreshold, turbine.WasteHeat);

        game.Player.TapCell(Layouts.Centre.X, Layouts.Centre.Y);
        Assert.Equal((0, BootingUp), (turbine.WasteHeat, turbine.CurrentState));
    }
}
