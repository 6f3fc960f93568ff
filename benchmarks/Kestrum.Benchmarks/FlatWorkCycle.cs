/*
 * Copies the map once into arrays of structs and replays the work cycle on them. The constructor
 * turns neighbours into indices; Tick then clears the per-tick values, shares out heat, generates,
 * shares out cooling and settles the states, in that order because the later steps read what the
 * earlier ones wrote. Waste heat, the overheated flag and the states carry over between ticks in
 * sources. Later changes to the map or its research do not reach the copy. WorkCycleBenchmarks
 * compares the results with the game for exact equality, so even regrouping the floating-point
 * arithmetic can make it throw.
 */
using Brenvik;
using static Brenvik.PowerSourceBuilding;

namespace Kestrum.Benchmarks;

/// <summary>
/// The rules of a tick once more, over plain arrays of values and neighbour indices: what the tick would cost with no
/// objects, no virtual calls and no research to look the values up in. It starts from the map as it stands, shares by
/// the game's own rule, and is held against the game after every tick it plays before the measuring.
/// </summary>
internal sealed class FlatWorkCycle
{
    /// <summary>As for the buildings themselves.</summary>
    private const double AsGoodAsFull = 0.995, Negligible = 0.001;

    private readonly Source[] sources;
    private readonly Giver[] heaters;
    private readonly Giver[] coolers;
    private readonly int[] heaterTargets;
    private readonly int[] coolerTargets;

    /// <param name="map">Its buildings have not worked yet.</param>
    public FlatWorkCycle(BuildSystemV2SO map)
    {
        var powerSources = map.PowerSourceBuildings;
        var index = powerSources.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        sources = [.. powerSources.Select(source => new Source(source))];

        var heaterTargetList = new List<int>();
        heaters = [.. map.HeatProducerBuildings.Select(heater => new Giver(
            heater.HeatPerSec, heater.GetGeneratorNeighbours().ToArray(), index, heaterTargetList))];
        // Copied only now, because making the heaters above is what fills the list.
        heaterTargets = [.. heaterTargetList];

        var coolerTargetList = new List<int>();
        coolers = [.. map.CoolerBuildings.Select(cooler => new Giver(
            cooler.CoolingPerSec, cooler.GetPowerSourceNeighbours().ToArray(), index, coolerTargetList))];
        coolerTargets = [.. coolerTargetList];
    }

    /// <summary>
    /// The number is a position in the map's PowerSourceBuildings as the constructor found it.
    /// </summary>
    public double EnergyOf(int source) => sources[source].Energy;

    public double WasteHeatOf(int source) => sources[source].WasteHeat;

    public double HeatGivenBy(int heater) => heaters[heater].Given;

    public double CoolingGivenBy(int cooler) => coolers[cooler].Given;

    public void Tick()
    {
        foreach (ref var heater in heaters.AsSpan())
            (heater.Available, heater.Given) = (heater.Capacity, 0);
        foreach (ref var source in sources.AsSpan())
            (source.HeatPulled, source.Cooled) = (0, 0);
        foreach (ref var cooler in coolers.AsSpan())
            (cooler.Available, cooler.Given) = (cooler.Capacity, 0);

        foreach (ref var heater in heaters.AsSpan())
            ShareHeat(ref heater, heaterTargets.AsSpan(heater.First, heater.Count));
        foreach (ref var source in sources.AsSpan())
            Generate(ref source);
        foreach (ref var cooler in coolers.AsSpan())
            ShareCooling(ref cooler, coolerTargets.AsSpan(cooler.First, cooler.Count));

        // NextState reads both fields before either is written. This waits until cooling is done,
        // since CoolingTakers needs the old LastTickState to tell whether a source overheated in
        // this tick.
        foreach (ref var source in sources.AsSpan())
            source.State = source.LastTickState = NextState(in source);
        foreach (ref var heater in heaters.AsSpan())
            heater.Settle();
        foreach (ref var cooler in coolers.AsSpan())
            cooler.Settle();
    }

    /// <summary>
    /// Allows for what earlier heaters gave in this tick: a generator for 10 that has pulled 4
    /// still needs 6. One that is booting up takes heat too, though it generates nothing.
    /// </summary>
    private static double HeatNeeded(in Source generator) =>
        generator.Overheated ? 0 : Math.Max(0, generator.HeatPerTick - generator.HeatPulled);

    /// <summary>
    /// The first match wins. A source drained of its waste heat goes from Overheated to BootingUp,
    /// makes nothing for one tick, and is then Stable, or Idle if it is a generator that got no
    /// heat. A generator with no heat producer goes Offline instead.
    /// </summary>
    private static PowerSourceState NextState(in Source source) =>
        source.Overheated ? PowerSourceState.Overheated
        : source.IsGenerator && !source.HasHeatProducer ? PowerSourceState.Offline
        : source.LastTickState == PowerSourceState.Overheated ? PowerSourceState.BootingUp
        : source.IsGenerator && source.HeatPulled <= 0 ? PowerSourceState.Idle
        : source.State != PowerSourceState.BootingUp && source.LastTickState is PowerSourceState.Offline or PowerSourceState.Idle
            ? PowerSourceState.BootingUp
        : source.ProducedWaste - source.Cooled > Negligible ? PowerSourceState.Overheating
        : PowerSourceState.Stable;

    private static void Generate(ref Source source)
    {
        if (source.Overheated || source.State == PowerSourceState.BootingUp)
        {
            // WasteHeat is left as it is, so that coolers can go on draining it.
            source.Energy = source.ProducedWaste = 0;
            return;
        }

        double load = !source.IsGenerator ? 1 : source.HeatPerTick > 0 ? source.HeatPulled / source.HeatPerTick : 0;
        double fullWaste = source.HeatPerTick - source.EnergyPerTick;
        double headroom = Math.Max(0, source.Threshold - source.WasteHeat);
        // Cuts the load so that the new waste just fills the headroom. With 10 heat and 6 energy
        // per tick, a threshold of 20 and waste heat at 18, full load would add 4 where 2 fit, so
        // load drops to 0.5: energy is 3, waste heat reaches 20 and the source overheats. The test
        // for a positive fullWaste also guards the division.
        if (load * fullWaste > headroom && fullWaste > 0)
            load = Math.Min(load, headroom / fullWaste);

        source.Energy = load * source.EnergyPerTick;
        source.ProducedWaste = load * fullWaste;
        source.WasteHeat = Math.Min(source.WasteHeat + source.ProducedWaste, source.Threshold);
        source.Overheated = source.WasteHeat >= AsGoodAsFull * source.Threshold;
    }

    /// <summary>By the game's own rule of sharing, over the flat arrays.</summary>
    private void ShareHeat(ref Giver heater, ReadOnlySpan<int> generators)
    {
        // The takers write into sources, so the next heater sees only the need that is left.
        var takers = new HeatTakers(sources, generators);
        heater.Given += Sharing.ShareOut(ref takers, ref heater.Available);
    }

    private void ShareCooling(ref Giver cooler, ReadOnlySpan<int> neighbours)
    {
        var takers = new CoolingTakers(sources, neighbours);
        cooler.Given += Sharing.ShareOut(ref takers, ref cooler.Available);
    }

    private readonly ref struct HeatTakers(Source[] sources, ReadOnlySpan<int> generators) : ISharingNeighbours
    {
        private readonly ReadOnlySpan<int> generators = generators;

        public int Count => generators.Length;

        public double NeedOf(int neighbour) => HeatNeeded(in sources[generators[neighbour]]);

        public double Offer(int neighbour, double amount)
        {
            ref var generator = ref sources[generators[neighbour]];
            // HeatNeeded is never negative, as Math.Clamp demands of its upper bound. The clamp
            // keeps HeatPulled within HeatPerTick, and so the load in Generate within 1.
            double taken = Math.Clamp(amount, 0, HeatNeeded(in generator));
            generator.HeatPulled += taken;
            return taken;
        }
    }

    /// <summary>A source that overheated in this very tick takes none.</summary>
    private readonly ref struct CoolingTakers(Source[] sources, ReadOnlySpan<int> neighbours) : ISharingNeighbours
    {
        private readonly ReadOnlySpan<int> neighbours = neighbours;

        public int Count => neighbours.Length;

        /// <summary>
        /// Reports the waste heat even of a source that Offer will turn away.
        /// </summary>
        public double NeedOf(int neighbour) => sources[neighbours[neighbour]].WasteHeat;

        public double Offer(int neighbour, double amount)
        {
            ref var source = ref sources[neighbours[neighbour]];
            // Generate sets Overheated, but LastTickState follows only at the end of the tick, so
            // the last test holds just in the tick of overheating. From the next tick on the
            // source can be cooled.
            if (amount <= 0 || source.WasteHeat <= 0 || (source.Overheated && source.LastTickState != PowerSourceState.Overheated))
                return 0;

            double taken = Math.Min(amount, source.WasteHeat);
            source.WasteHeat -= taken;
            // The flag clears only when the waste heat is all gone, not when it falls below the
            // threshold.
            source.Overheated &= source.WasteHeat > 0;
            source.Cooled += taken;
            return taken;
        }
    }

    private struct Source(PowerSourceBuilding building)
    {
        public readonly double HeatPerTick = building.HeatPerTick;
        public readonly double EnergyPerTick = building.EnergyPerTick;
        public readonly double Threshold = building.OverheatThreshold;
        public readonly bool IsGenerator = building is GeneratorBuilding;
        public readonly bool HasHeatProducer = !building.GetHeatProducerNeighbours().IsEmpty;
        public double HeatPulled;
        public double Energy;
        public double ProducedWaste;
        public double Cooled;
        public double WasteHeat;
        public bool Overheated;
        /// <summary>
        /// Differs from LastTickState at first, so that the first tick is the boot: Generate makes
        /// nothing, and NextState skips the step from Offline to BootingUp. After that tick the two
        /// are equal.
        /// </summary>
        public PowerSourceState State = PowerSourceState.BootingUp;
        public PowerSourceState LastTickState = PowerSourceState.Offline;
    }

    /// <summary>A heat producer or a cooler: it hands out what it has to its neighbours.</summary>
    private struct Giver
    {
        public readonly double Capacity;
        public readonly int First;
        public readonly int Count;
        public double Available;
        public double Given;
        public ResourceBuildingState State;

        /// <summary>
        /// First is read before the targets are appended: givers with 2, 0 and 3 neighbours get
        /// First 0, 2 and 2. A neighbour missing from the index throws.
        /// </summary>
        public Giver(double capacity, PowerSourceBuilding[] neighbours, Dictionary<PowerSourceBuilding, int> index, List<int> targets)
        {
            (Capacity, First, Count, State) = (capacity, targets.Count, neighbours.Length, ResourceBuildingState.BootingUp);
            targets.AddRange(neighbours.Select(neighbour => index[neighbour]));
        }

        public void Settle() =>
            State = Count == 0 ? ResourceBuildingState.Offline
                : Given > 0 ? ResourceBuildingState.Online
                : ResourceBuildingState.Idle;
    }
}
