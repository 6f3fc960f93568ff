/*
 * Tests how one heat producer or one cooler divides its output among its neighbours, by calling
 * the work phases by hand instead of running a tick. Each test brings the neighbours to a known
 * need or waste heat, then calls PreWork and Work on the building in the centre and reads the
 * result from both sides. The order matters, because the centre shares according to the state its
 * neighbours are in at that moment. Only the hint test uses whole ticks and frames, as it looks at
 * what the player sees.
 */
using Brenvik;
using static Brenvik.ResourceBuildingState;

namespace Kestrum.Tests.Game.Economy;

// A solar panel of the workshop makes 10 heat and a heat sink cools 6. Each stands on the centre, with the buildings that
// it serves around it in neighbour order.
public sealed class SharingTests(Workshop workshop) : IClassFixture<Workshop>
{
    /// <summary>
    /// In the first row an even share is 10 / 3 = 3 1/3. The generators take 3 1/3, 1 and 3 1/3,
    /// which leaves 2 1/3, and the first one still has room for all of it: 5 2/3. Idle means that
    /// there are generators but none needs heat, Offline that there are none.
    /// </summary>
    public static TheoryData<double[], double[], ResourceBuildingState> Heat => new()
    {
        // what the generators still need → what each is given, and the panel's state
        { [8, 1, 6], [5 + 2 / 3.0, 1, 3 + 1 / 3.0], Online },
        { [2, 2], [2, 2], Online },
        { [10], [10], Online },
        { [0, 0], [0, 0], Idle },
        { [], [], Offline },
    };

    /// <summary>
    /// In the first row two sources have waste heat, so a share is 6 / 2 = 3. The first gives up
    /// its 1, the second 3 and then the remaining 2, which leaves it 5.
    /// </summary>
    public static TheoryData<double[], bool, double[], ResourceBuildingState> Cooling => new()
    {
        // waste heat of the power sources, whether in view → waste heat left, and the heat sink's state
        { [1, 10, 0], true, [0, 5, 0], Online },
        { [1, 10, 0], false, [0, 5, 0], Online },
        { [2, 2], true, [0, 0], Online },
        { [5, 5], true, [2, 2], Online },
        { [0], true, [0], Idle },
        { [], true, [], Offline },
    };

    [Theory]
    [MemberData(nameof(Heat))]
    public void A_heat_producer_gives_each_generator_an_even_share_of_what_it_needs_and_then_the_rest_in_neighbour_order(
        double[] needs, double[] given, ResourceBuildingState state)
    {
        using var game = workshop.Start();
        var panel = Layouts.Place<HeatProducerBuilding>("SolarPanel", Layouts.Centre);
        var generators = Layouts.AroundCentre<GeneratorBuilding>("Generator1", needs.Length);
        // In the row without generators this is the panel's neighbour, so Offline shows that a
        // neighbour of another kind does not count. It takes place 5, which limits a row to five
        // generators.
        Layouts.Place<CoolerBuilding>("HeatSink1", Layouts.Around(Layouts.Centre)[5]);

        foreach (var (generator, need) in generators.Zip(needs))
        {
            generator.PreWork(simplified: false);
            // Filling the generator beforehand leaves exactly the wanted need open: of 10 heat per
            // tick, a need of 8 means that 2 are already in.
            generator.ReceiveHeat(generator.HeatPerTick - need);
        }

        panel.PreWork(simplified: false);
        panel.Work(simplified: false);

        // LastHeatPulled includes the heat filled in beforehand, so that is taken off again.
        var received = generators.Zip(needs, (generator, need) => generator.LastHeatPulled - (generator.HeatPerTick - need));
        Assert.Equal(given, received, Near.Enough);
        Assert.Equal(given.Sum(), panel.ProducedHeatThisTick, 9);
        // What nobody needs stays with the panel: needs of 2 and 2 leave 6 of its 10.
        Assert.Equal(panel.HeatPerSec - given.Sum(), panel.AvailableHeat, 9);
        // A generator that was given nothing must have no entry at all, and the entries must come
        // in neighbour order.
        Assert.Equal(given.Where(amount => amount > 0), panel.HeatDistribution.Values, Near.Enough);
        Assert.Equal(state, panel.CurrentState);
    }

    [Fact]
    public void A_heat_producer_whose_only_generator_is_overheated_keeps_its_heat_and_is_idle()
    {
        using var game = workshop.Start();
        var panel = Layouts.Place<HeatProducerBuilding>("SolarPanel", Layouts.Centre);
        var generator = Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Around(Layouts.Centre)[0]);
        ByHand.Cycle(generator, heat: 10);
        // At 100 waste heat this generator is overheated, the limit that the last test in this
        // class also reaches.
        ByHand.HeatUp(generator, 100);

        generator.PreWork(simplified: false);
        panel.PreWork(simplified: false);
        panel.Work(simplified: false);

        // Idle and not Offline, because the generator still stands there even though it accepts
        // nothing.
        Assert.Equal((0, 0, Idle), (generator.LastHeatPulled, panel.ProducedHeatThisTick, panel.CurrentState));
    }

    /// <summary>
    /// Goes through the hint's whole life: a first line, a second one about five seconds later, and
    /// a new text once the generator is placed.
    /// </summary>
    [Fact]
    public void A_lone_heat_producer_asks_for_a_generator_until_one_stands_next_to_it()
    {
        using var game = workshop.Start(hints: true);
        Layouts.Place<HeatProducerBuilding>("SolarPanel", Layouts.Centre).IsInView = true;

        Stage.Tick();
        game.Step();
        Assert.True(HeatProducerBuilding.IsConnectHintActive);
        Assert.True(game.Player.Sees("This heat has nowhere to go."));
        game.Play(5.1);
        Assert.True(game.Player.Sees("Place a generator next to it to turn the heat into energy."));

        Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Around(Layouts.Centre)[0]).IsInView = true;
        Stage.Tick();
        game.Play(1);
        // The generator must not start a connect hint of its own, as it already touches the panel.
        Assert.False(HeatProducerBuilding.IsConnectHintActive || GeneratorBuilding.IsConnectHintActive);
        Assert.True(game.Player.Sees(
            "A heat source shares its heat among all the generators that it touches. Give them heat sinks too, or they will overheat."));
    }

    [Theory]
    [MemberData(nameof(Cooling))]
    public void A_cooler_takes_an_even_share_from_each_power_source_with_waste_heat_and_then_the_rest_in_neighbour_order(
        double[] wasteHeat, bool inView, double[] left, ResourceBuildingState state)
    {
        using var game = workshop.Start();
        var sink = Layouts.Place<CoolerBuilding>("HeatSink1", Layouts.Centre);
        var generators = Layouts.AroundCentre<GeneratorBuilding>("Generator1", wasteHeat.Length);
        foreach (var (generator, waste) in generators.Zip(wasteHeat))
        {
            ByHand.Cycle(generator, heat: 0);
            ByHand.HeatUp(generator, waste);
            // The generators only prepare and do not work, so no new waste heat blurs the amounts
            // set here.
            generator.PreWork(simplified: false);
        }

        int effects = 0;
        sink.CoolerBuildingVisual.OnCoolingApplied += _ => effects++;
        // The total may already hold something, so only its growth is compared below.
        double dissipated = PlayerStatsSO.Instance.TotalWasteHeatDissipated;
        double cooled = wasteHeat.Sum() - left.Sum();

        // Working out of view is the simplified mode, and all three phases must get the same
        // value.
        sink.PreWork(!inView);
        sink.Work(!inView);
        sink.PostWork(!inView);

        Assert.Equal(left, generators.Select(generator => generator.WasteHeat), Near.Enough);
        var cooledEach = wasteHeat.Zip(left, (before, after) => before - after);
        Assert.Equal(cooledEach, generators.Select(generator => generator.LastCooledWasteHeat), Near.Enough);
        Assert.Equal((cooled, state), (sink.LastCooledWasteHeat, sink.CurrentState));
        // The player's statistics and the visual effect belong to the full mode only, while the
        // cooling above is the same in both.
        Assert.Equal(inView ? cooled : 0, PlayerStatsSO.Instance.TotalWasteHeatDissipated - dissipated);
        // One effect per working tick, not one per source: the first row cools two sources and
        // still expects 1.
        Assert.Equal(inView && cooled > 0 ? 1 : 0, effects);
    }

    [Fact]
    public void A_power_source_that_overheats_in_this_tick_takes_no_cooling_and_its_share_goes_to_the_others()
    {
        using var game = workshop.Start();
        var sink = Layouts.Place<CoolerBuilding>("HeatSink1", Layouts.Centre);
        var (hot, warm) = (Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Around(Layouts.Centre)[0]),
            Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Around(Layouts.Centre)[1]));
        foreach (var (generator, waste) in (ReadOnlySpan<(GeneratorBuilding, double)>)[(hot, 98), (warm, 10)])
        {
            ByHand.Cycle(generator, heat: 0);
            ByHand.HeatUp(generator, waste);
        }

        // The hot generator must work before the sink does. Its 10 heat would add 4 waste heat to
        // the 98, which passes the limit, so it stops at 100 and is overheated by the time the
        // sink shares.
        hot.PreWork(simplified: false);
        hot.ReceiveHeat(10);
        hot.Work(simplified: false);
        warm.PreWork(simplified: false);
        sink.PreWork(simplified: false);
        sink.Work(simplified: false);

        Assert.Equal((100, true), (hot.WasteHeat, hot.Overheated));
        // The warm one gets all 6 of the cooling, 10 - 6 = 4. Had the hot one taken its half, 7
        // would be left.
        Assert.Equal(4, warm.WasteHeat, 9);
        Assert.Equal([warm], sink.CoolingDistribution.Keys);
    }
}
