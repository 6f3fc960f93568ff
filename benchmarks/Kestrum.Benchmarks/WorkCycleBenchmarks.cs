using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Benchmarks;

/// <summary>
/// One tick of a built-up map out of view, against the same rules over flat arrays. The tick must allocate nothing, stay
/// within ten times the flat loop, and cost no more than twice as much per building on a huge map as on a large one.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerBuildingColumn.Config))]
public class WorkCycleBenchmarks
{
    /// <summary>Ticks that both play before the measuring, held against each other after every one.</summary>
    private const int TicksCompared = 60;

    private HeadlessGame game = null!;
    private FlatWorkCycle flat = null!;

    [Params(450, 10_000)]
    public int Buildings { get; set; }

    /// <summary>
    /// Whether the last buildings were placed after a tick, as many as the map takes before it lays all cores side by
    /// side again: the most that a player's building can leave among the looks.
    /// </summary>
    [Params(false, true)]
    public bool LatePlacements { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = HeadlessGame.Start();
        BvkSaveManager.Instance!.SaveBlocked = true;

        var map = BuildSystemV2SO.Instance;
        if (map.BuildingsCount > 0)
            throw new InvalidOperationException("A new game should start with no buildings on the map.");

        // Just too few for the ticks to make the cores anew, so that the late ones stay where they were made.
        int late = LatePlacements ? (Buildings - 1) / BuildSystemV2SO.ScatteredShare : 0;
        Estate.Build(map, Buildings - late);
        map.PrepareCores();
        Estate.Build(map, Buildings, first: Buildings - late);
        flat = new FlatWorkCycle(map);
        for (int tick = 0; tick < TicksCompared; tick++)
        {
            WorkCycle.Run(allSimplified: true);
            flat.Tick();
            CompareWithFlat(map, tick);
        }

        Console.WriteLine($"// Power sources by state: {string.Join(", ", StateCounts(map))}");
    }

    [Benchmark(Baseline = true)]
    public void FlatArrays() => flat.Tick();

    [Benchmark]
    [SuppressMessage("Performance", "CA1822", Justification = "Benchmarks are instance methods")]
    public void SimplifiedWorkCycle() => WorkCycle.Run(allSimplified: true);

    [GlobalCleanup]
    public void Close() => game.Dispose();

    private static IEnumerable<string> StateCounts(BuildSystemV2SO map) =>
        map.PowerSourceBuildings.CountBy(source => source.CurrentState).Select(entry => $"{entry.Key} {entry.Value}");

    /// <summary>A measure against a loop that computes something else would prove nothing.</summary>
    private void CompareWithFlat(BuildSystemV2SO map, int tick)
    {
        foreach (var (index, source) in map.PowerSourceBuildings.Index())
        {
            Expect(source.LastEnergyProduced, flat.EnergyOf(index), "energy", source);
            Expect(source.WasteHeat, flat.WasteHeatOf(index), "waste heat", source);
        }

        foreach (var (index, heater) in map.HeatProducerBuildings.Index())
            Expect(heater.ProducedHeatThisTick, flat.HeatGivenBy(index), "heat handed out", heater);
        foreach (var (index, cooler) in map.CoolerBuildings.Index())
            Expect(cooler.LastCooledWasteHeat, flat.CoolingGivenBy(index), "cooling", cooler);

        void Expect(double actual, double expected, string what, Building building)
        {
            if (actual != expected)
                throw new InvalidOperationException($"Tick {tick}: {building.Node.Name} has {what} {actual}, the flat loop {expected}.");
        }
    }
}
