/*
 * Draws building plans from a seeded generator, builds each on a headless game and works it tick
 * by tick. One test checks the books after every tick: CheckHeat and CheckCooling compare what
 * producers and coolers gave with what power sources received. The other runs each plan twice
 * through Play, wholly in view and wholly out of it, and compares the readings as text. Both go
 * through Build, which clears the previous layout and sets the research levels before it places
 * anything. The map and the research are shared state, so a plan has to be finished before the
 * next one is built.
 */
using Brenvik;
using CsCheck;

namespace Kestrum.Tests.Game.Economy;

// Crowded patches of the home island, with random types at random research levels, worked for many ticks.
public sealed class RandomLayoutTests
{
    private const int Rounds = 60;
    private const int Ticks = 40;

    /// <summary>
    /// The position in this array is the type number used in a Plan, both for Buildings and for
    /// Levels. It must stand above Plans, whose initializer reads its length, because static fields
    /// are initialized in textual order.
    /// </summary>
    private static readonly string[] Types =
        ["WindTurbine", "Generator1", "Generator2", "SolarPanel", "BiomassFurnace", "CoalBoiler", "HeatSink1", "HeatSink2"];

    /// <summary>
    /// Plans draws one entry per cell and pairs entry i with Patch[i], so this too must be
    /// initialized before Plans.
    /// </summary>
    private static readonly Cell[] Patch = [.. Stage.Block(25, -2, 5)];

    // About a third of the cells stay empty, so that the layouts have edges and lone buildings too.
    private static readonly Gen<Plan> Plans = Gen.Select(
        Gen.Int[0, 9].Array[Types.Length],
        Gen.Select(Gen.Int[0, Types.Length * 3 / 2], Gen.Bool).Array[Patch.Length],
        (levels, cells) => new Plan(
            levels,
            [.. cells.Select((cell, index) => (Patch[index], cell.Item1, cell.Item2)).Where(cell => cell.Item2 < Types.Length)]));

    private static BuildSystemV2SO Map => BuildSystemV2SO.Instance;

    /// <summary>
    /// Visible and unseen buildings are mixed within one layout here, since each cell uses the flag
    /// drawn for it.
    /// </summary>
    [Fact]
    public void No_heat_or_cooling_comes_from_nothing_and_waste_heat_stays_between_nothing_and_the_threshold()
    {
        using var game = HeadlessGame.Start().HoldTicks();
        // Fixed numbers make each run draw the same plans in the same order, so a round named in a
        // failure can be reached again.
        var random = new PCG(7, 11);
        for (int round = 0; round < Rounds; round++)
        {
            var plan = Plans.Generate(random, null, out _);
            // Single relies on a cell occurring only once in the plan, and throws otherwise.
            Build(plan, inView: cell => plan.Buildings.Single(building => building.Cell == cell).InView);
            for (int tick = 0; tick < Ticks; tick++)
            {
                // Taken before the tick, because the balance in CheckCooling needs the waste heat
                // each source started with.
                var wasteBefore = Map.PowerSourceBuildings.ToDictionary(source => source, source => source.WasteHeat);
                Stage.Tick();
                try
                {
                    CheckHeat();
                    CheckCooling(wasteBefore);
                }
                catch (Exception fault)
                {
                    // An assertion knows only its numbers, so the layout and the moment are added
                    // and the assertion itself is kept as the inner exception.
                    throw new InvalidOperationException($"Round {round}, tick {tick}: {plan}", fault);
                }
            }
        }
    }

    /// <summary>
    /// The drawn InView flags play no part here: Play sets all buildings the same way. The "unseen"
    /// marks in the failure message therefore say nothing about the run that differed.
    /// </summary>
    [Fact]
    public void Buildings_in_view_and_out_of_it_give_the_same_numbers()
    {
        using var game = HeadlessGame.Start().HoldTicks();
        var random = new PCG(3, 5);
        for (int round = 0; round < Rounds; round++)
        {
            var plan = Plans.Generate(random, null, out _);
            var inView = Play(plan, inView: true);
            var outOfView = Play(plan, inView: false);
            Assert.True(inView.SequenceEqual(outOfView), $"Round {round}: {plan}");
        }
    }

    /// <summary>
    /// Compares the heat ledger from both ends, first in total and then for each producer and
    /// generator.
    /// </summary>
    private static void CheckHeat()
    {
        var producers = Map.HeatProducerBuildings;
        var generators = Map.PowerSourceBuildings.OfType<GeneratorBuilding>().ToList();
        double given = producers.Sum(producer => producer.ProducedHeatThisTick);
        Assert.Equal(given, generators.Sum(generator => generator.LastHeatPulled), Near.Enough);
        Assert.All(producers, producer =>
        {
            Assert.InRange(producer.ProducedHeatThisTick, 0, AtMost(producer.HeatPerSec));
            // The amounts in HeatDistribution are compared only for a producer in view, while the
            // check of its keys below holds for both kinds.
            if (producer.IsInView)
                Assert.Equal(producer.ProducedHeatThisTick, producer.HeatDistribution.Values.Sum(), Near.Enough);
            var neighbours = producer.GetGeneratorNeighbours().ToArray().ToHashSet<PowerSourceBuilding>();
            // Assert.Subset takes the allowed set first: heat may go only to neighbouring
            // generators, though not all of them need to get some.
            Assert.Subset(neighbours, producer.HeatDistribution.Keys.ToHashSet());
        });
        Assert.All(generators, generator =>
        {
            // An upper bound, not the expected amount: a producer that touches two generators
            // counts in full for both.
            double offered = 0;
            foreach (var producer in generator.GetHeatProducerNeighbours())
                offered += producer.HeatPerSec;
            Assert.InRange(generator.LastHeatPulled, 0, AtMost(Math.Min(generator.HeatPerTick, offered)));
        });
    }

    /// <summary>
    /// Needs the waste heat from just before the tick, with an entry for each source now on the
    /// map; a missing one throws.
    /// </summary>
    private static void CheckCooling(Dictionary<PowerSourceBuilding, double> wasteBefore)
    {
        var coolers = Map.CoolerBuildings;
        var sources = Map.PowerSourceBuildings;
        double cooled = coolers.Sum(cooler => cooler.LastCooledWasteHeat);
        Assert.Equal(cooled, sources.Sum(source => source.LastCooledWasteHeat), Near.Enough);
        Assert.All(coolers, cooler => Assert.InRange(cooler.LastCooledWasteHeat, 0, AtMost(cooler.CoolingPerSec)));
        Assert.All(sources, source =>
        {
            double capacity = 0;
            foreach (var cooler in source.GetCoolerNeighbours())
                capacity += cooler.CoolingPerSec;
            Assert.InRange(source.LastCooledWasteHeat, 0, AtMost(capacity));
            // Old waste heat plus produced minus cooled must give the new. Where the threshold
            // cuts a rise short, LastProducedWasteHeat must therefore hold only what was really
            // added.
            double balance = wasteBefore[source] + source.LastProducedWasteHeat - source.LastCooledWasteHeat;
            Assert.Equal(balance, source.WasteHeat, Near.Enough);
            Assert.InRange(source.WasteHeat, 0, source.OverheatThreshold);
            // Energy and waste heat must shrink in the same proportion when a source works below
            // its full rate. Multiplying crosswise avoids dividing by zero: at 6 energy and 4
            // waste heat per tick, 3 energy goes with 2 waste heat, as 3 × 4 = 2 × 6.
            double energyShare = source.LastEnergyProduced * source.WasteHeatPerTick;
            Assert.Equal(energyShare, source.LastProducedWasteHeat * source.EnergyPerTick, Near.Enough);
        });
        Assert.Equal(sources.Sum(source => source.LastEnergyProduced), CityManagerSO.Instance.LastTotalProduction, Near.Enough);
    }

    /// <summary>A limit, give or take the rounding of a sum of shares.</summary>
    private static double AtMost(double limit) => limit * (1 + 1e-12);

    /// <summary>
    /// Returns one text per building per tick. Both runs place the same plan in the same order, so
    /// equal entries should stand at equal positions.
    /// </summary>
    private static List<string> Play(Plan plan, bool inView)
    {
        Build(plan, _ => inView);
        var readings = new List<string>();
        for (int tick = 0; tick < Ticks; tick++)
        {
            Stage.Tick();
            readings.AddRange(Map.AllBuildings.Select(Reading));
        }

        return readings;
    }

    /// <summary>
    /// Sets a level for all types, even those missing from the plan, so that no level is left over
    /// from an earlier round.
    /// </summary>
    private static void Build(Plan plan, Func<Cell, bool> inView)
    {
        Layouts.Clear();
        foreach (var (type, level) in Types.Zip(plan.Levels))
        {
            var research = Stage.Type(type).BaseResearch!;
            // Levels are drawn from 0 to 9, but a type may have fewer: with 5 levels, a drawn 7
            // becomes 4, the last index.
            research.CurrentLevel = Math.Min(level, research.LevelsCount - 1);
        }

        foreach (var (cell, type, _) in plan.Buildings)
            Layouts.Place<Building>(Types[type], cell).IsInView = inView(cell);
    }

    /// <summary>Every number of a building, to the last bit.</summary>
    private static string Reading(Building building) => building switch
    {
        GeneratorBuilding generator => $"{Power(generator)} {generator.LastHeatPulled:R}",
        PowerSourceBuilding source => Power(source),
        HeatProducerBuilding producer => $"{producer.TilePosition} {producer.CurrentState} {producer.AvailableHeat:R}",
        CoolerBuilding cooler =>
            $"{cooler.TilePosition} {cooler.CurrentState} {cooler.AvailableCooling:R} {cooler.LastCooledWasteHeat:R}",
        _ => throw new ArgumentOutOfRangeException(nameof(building)),
    };

    /// <summary>
    /// Serves both power source arms of Reading. The generator arm has to come first there, as a
    /// generator is a power source too and would otherwise lose its pulled heat.
    /// </summary>
    private static string Power(PowerSourceBuilding source) =>
        $"{source.TilePosition} {source.CurrentState} {source.WasteHeat:R} {source.Overheated} {source.LastEnergyProduced:R} "
        + $"{source.LastProducedWasteHeat:R} {source.LastCooledWasteHeat:R}";

    /// <summary>
    /// Type is an index into Types, and Levels has one entry per type. Empty cells are left out of
    /// Buildings.
    /// </summary>
    private sealed record Plan(int[] Levels, (Cell Cell, int Type, bool InView)[] Buildings)
    {
        /// <summary>
        /// The text a record generates would show only the type names of the arrays, which is no
        /// help in a failure message.
        /// </summary>
        public override string ToString() =>
            $"levels {string.Join(' ', Levels)}; {string.Join(", ", Buildings.Select(Describe))}";

        private static string Describe((Cell Cell, int Type, bool InView) building) =>
            $"{Types[building.Type]} at {building.Cell}{(building.InView ? "" : " unseen")}";
    }
}
