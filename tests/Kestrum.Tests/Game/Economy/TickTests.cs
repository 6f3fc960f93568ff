/*
 * Tests the order of events inside a tick and the timing of ticks. Some tests run ticks directly
 * through Stage.Tick and look at what the buildings and the city report afterwards. The others
 * start the manager's own ticking and advance frames or seconds of game time, to see when a tick
 * comes and what an error does to it. Tick counts are compared with the count read at the start of
 * the test, so they don't depend on where the game begins.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

public sealed class TickTests(Workshop workshop) : IClassFixture<Workshop>
{
    /// <summary>
    /// Looked up at each use, and valid only once a game has been started.
    /// </summary>
    private static GameManager Manager => GameManager.Instance!;

    [Fact]
    public void A_tick_announces_itself_counts_and_announces_its_end_to_the_rules_after_the_sale_and_then_to_the_looks()
    {
        using var game = workshop.Start();
        var heard = new List<string>();
        // The three handlers write to one list, so their order is tested together with the count
        // each one sees: the old number before the tick, the new one after it.
        GameManager.PreTick.Subscribe(() => heard.Add($"pre {Manager.CurrentTick}"));
        GameManager.PostTick.Subscribe(() =>
            heard.Add($"post {Manager.CurrentTick} {CityManagerSO.Instance.LastTotalProduction}"));
        GameManager.PostTickUI.Subscribe(() => heard.Add($"looks {Manager.CurrentTick}"));
        int ticks = Manager.CurrentTick;

        // The first tick runs on an empty map. The turbine placed after it yields nothing in its
        // first tick and 2 in its second, hence the productions 0, 0 and 2.
        Stage.Tick();
        Layouts.Place<WindTurbineBuilding>("WindTurbine", Layouts.Centre);
        Stage.Tick(2);

        Assert.Equal(
            [
                $"pre {ticks}", $"post {ticks + 1} 0", $"looks {ticks + 1}",
                $"pre {ticks + 1}", $"post {ticks + 2} 0", $"looks {ticks + 2}",
                $"pre {ticks + 2}", $"post {ticks + 3} 2", $"looks {ticks + 3}",
            ],
            heard);
    }

    /// <summary>
    /// The lower panel is placed first, yet the upper one is served first, so the order comes from
    /// the map and not from the time of building.
    /// </summary>
    [Fact]
    public void Heat_is_handed_out_in_map_order_before_any_energy_is_made_and_this_tick_s_waste_heat_is_cooled_in_it()
    {
        using var game = workshop.Start();
        var (row, column) = (Layouts.Centre.Y, Layouts.Centre.X);
        var below = Layouts.Place<HeatProducerBuilding>("SolarPanel", new Cell(column, row - 1));
        var generator = Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Centre);
        var above = Layouts.Place<HeatProducerBuilding>("SolarPanel", new Cell(column, row + 1));
        var sink = Layouts.Place<CoolerBuilding>("HeatSink1", new Cell(column + 1, row + 1));

        // The second tick is the one looked at, since a new power source spends its first one
        // booting up.
        Stage.Tick(2);

        // The generator takes 10 heat per tick and the upper panel covers that alone, so the lower
        // one finds no need left.
        Assert.Equal((10, 0), (above.ProducedHeatThisTick, below.ProducedHeatThisTick));
        Assert.Equal((ResourceBuildingState.Online, ResourceBuildingState.Idle), (above.CurrentState, below.CurrentState));
        // The 10 heat become 6 energy and 4 waste heat. The sink removes those 4 in the same tick,
        // which is why no waste heat remains below.
        Assert.Equal((6, 4, 4), (generator.LastEnergyProduced, generator.LastProducedWasteHeat, sink.LastCooledWasteHeat));
        Assert.Equal((0, PowerSourceBuilding.PowerSourceState.Stable), (generator.WasteHeat, generator.CurrentState));
    }

    /// <summary>
    /// One building more is too few for the map to make its buildings' cores anew, four more are enough; either way what
    /// was handed out must arrive, and nothing may go to a building that was sold.
    /// </summary>
    [Fact]
    public void Buildings_placed_or_sold_between_ticks_take_part_in_the_next_one_and_the_others_carry_on()
    {
        using var game = workshop.Start();
        Stage.BuildNetwork(Stage.Block(36, -3, 6), "SolarPanel", "Generator1", "HeatSink1");
        Stage.Tick(2);
        var map = BuildSystemV2SO.Instance;
        // Six cells of row 0, columns -3 to 2, in which the passes below build and sell.
        var below = Enumerable.Range(-3, 6).Select(column => new Cell(column, 0)).ToList();

        foreach (var (place, count) in new[] { (true, 1), (false, 1), (true, 4) })
        {
            var placed = new List<GeneratorBuilding>();
            // The condition reads as (no building here) == place, so it picks free cells for
            // placing and occupied ones for selling. ToList fixes the choice before the loop
            // changes the map that the filter looks at.
            foreach (var cell in below.Where(cell => map.GetBuildingAt(cell) == null == place).Take(count).ToList())
            {
                if (place)
                    placed.Add(Layouts.Place<GeneratorBuilding>("Generator1", cell));
                else
                    map.SellBuilding(map.GetBuildingAt(cell));
            }

            Stage.Tick();

            var generators = map.PowerSourceBuildings.OfType<GeneratorBuilding>().ToList();
            // Only buildings still on the map are summed, so heat handed to a sold generator would
            // be missing on the right side.
            Assert.Equal(map.HeatProducerBuildings.Sum(producer => producer.ProducedHeatThisTick), generators.Sum(generator => generator.LastHeatPulled), Near.Enough);
            Assert.Equal(map.CoolerBuildings.Sum(cooler => cooler.LastCooledWasteHeat), map.PowerSourceBuildings.Sum(source => source.LastCooledWasteHeat), Near.Enough);
            // One tick must be enough to bring a new generator out of its boot-up.
            Assert.All(placed, generator => Assert.NotEqual(PowerSourceBuilding.PowerSourceState.BootingUp, generator.CurrentState));
            // Totals alone would also match if a generator were passed over, so each one in the
            // row that has its required neighbours must have taken some heat.
            Assert.All(
                generators.Where(generator => below.Contains(generator.TilePosition) && generator.HasRequiredNeighbors),
                generator => Assert.True(generator.LastHeatPulled > 0, $"{generator.Node.Name} took no heat."));
        }
    }

    [Fact]
    public void The_first_tick_comes_three_frames_after_the_start_and_then_one_every_three_seconds_however_often_it_is_started()
    {
        using var game = workshop.Start();
        int ticks = Manager.CurrentTick;
        Manager.StartTicking();
        // A second start must neither add another series of ticks nor begin the wait anew, which
        // the exact counts below would show.
        Manager.StartTicking();

        game.Step(2);
        Assert.Equal(ticks, Manager.CurrentTick);
        game.Step();
        Assert.Equal(ticks + 1, Manager.CurrentTick);

        // Stops just short of the interval, and the 0.2 after it crosses the mark, so the tick is
        // pinned to within a tenth of a second on either side.
        game.Play(GameManager.TickIntervalSeconds - 0.1);
        Assert.Equal(ticks + 1, Manager.CurrentTick);
        game.Play(0.2);
        Assert.Equal(ticks + 2, Manager.CurrentTick);

        Manager.StopTicking();
        // Long enough for a tick that was still pending to show itself.
        game.Play(10);
        Assert.Equal((ticks + 2, false), (Manager.CurrentTick, Manager.IsTicking));
    }

    [Fact]
    public void An_error_in_a_tick_ends_that_tick_and_is_logged_and_the_next_one_comes_on_time()
    {
        using var game = workshop.Start();
        var (first, second) = (Layouts.Place<WindTurbineBuilding>("WindTurbine", Layouts.Centre),
            Layouts.Place<WindTurbineBuilding>("WindTurbine", Layouts.Around(Layouts.Centre)[1]));
        bool broken = true;
        // Throws from inside the first turbine's work, when it leaves its boot-up. The handler
        // reads the variable itself, so setting broken to false later repairs it without
        // unsubscribing.
        first.PowerSourceBuildingVisuals.OnStateChangedToStable += () =>
        {
            if (broken)
                throw new InvalidOperationException("The turbine's look is broken.");
        };
        int ticks = Manager.CurrentTick;

        Manager.StartTicking();
        // The third frame brings the first tick, the one that fails.
        game.Step(3);
        broken = false;

        Assert.Contains("The turbine's look is broken.", Assert.Single(game.Host.Log.TakeErrors()));
        // The failed tick is not counted, and the second turbine is still booting up because the
        // error came before its turn.
        Assert.Equal((ticks, PowerSourceBuilding.PowerSourceState.BootingUp), (Manager.CurrentTick, second.CurrentState));
        game.Play(GameManager.TickIntervalSeconds + 0.1);
        // One tick in one interval: the lost tick is not made up for, and the second turbine now
        // gets its turn.
        Assert.Equal((ticks + 1, PowerSourceBuilding.PowerSourceState.Stable), (Manager.CurrentTick, second.CurrentState));
    }
}
