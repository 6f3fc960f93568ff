namespace Brenvik;

/// <summary>
/// The work of all buildings in one tick. All heat is handed out before any energy is made, all waste heat is there
/// before any is cooled, and states are settled last.
/// </summary>
public static class WorkCycle
{
    /// <param name="allSimplified">Leaves out looks, hints and statistics for the buildings in view too.</param>
    public static void Run(bool allSimplified = false)
    {
        var buildings = BuildSystemV2SO.Instance;
        buildings.PrepareCores();
        var heatProducers = buildings.HeatProducerCores;
        var powerSources = buildings.PowerSourceCores;
        var coolers = buildings.CoolerCores;

        // Nine loops over exact types, which lets the compiler inline most of the work.
        foreach (var core in heatProducers)
            core.PreWork(Simplified(core));
        foreach (var core in powerSources)
            core.PreWork(Simplified(core));
        foreach (var core in coolers)
            core.PreWork(Simplified(core));

        foreach (var core in heatProducers)
            core.Work(Simplified(core));
        foreach (var core in powerSources)
            core.Work(Simplified(core));
        foreach (var core in coolers)
            core.Work(Simplified(core));

        foreach (var core in heatProducers)
            core.PostWork(Simplified(core));
        foreach (var core in powerSources)
            core.PostWork(Simplified(core));
        foreach (var core in coolers)
            core.PostWork(Simplified(core));

        bool Simplified(BuildingCore core) => allSimplified || !core.IsInView;
    }
}
