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
        var heatProducers = buildings.HeatProducerBuildings.InOrder;
        var powerSources = buildings.PowerSourceBuildings.InOrder;
        var coolers = buildings.CoolerBuildings.InOrder;

        // Nine loops over exact types, which lets the compiler inline most of the work.
        foreach (var building in heatProducers)
            building.PreWork(Simplified(building));
        foreach (var building in powerSources)
            building.PreWork(Simplified(building));
        foreach (var building in coolers)
            building.PreWork(Simplified(building));

        foreach (var building in heatProducers)
            building.Work(Simplified(building));
        foreach (var building in powerSources)
            building.Work(Simplified(building));
        foreach (var building in coolers)
            building.Work(Simplified(building));

        foreach (var building in heatProducers)
            building.PostWork(Simplified(building));
        foreach (var building in powerSources)
            building.PostWork(Simplified(building));
        foreach (var building in coolers)
            building.PostWork(Simplified(building));

        bool Simplified(Building building) => allSimplified || !building.IsInView;
    }
}
