/*
 * Keeps the buildings next to this one, and an array for each of four kinds, filtered from that
 * list when first asked for. Build and DestroyBuilding update both sides, the building and its
 * neighbours, and every change drops the arrays and the core's links.
 */
namespace Brenvik;

public abstract partial class Building
{
    /// <summary>
    /// In the four arrays below, null means not yet filtered, while an empty array means that no
    /// neighbour is of that kind.
    /// </summary>
    private List<Building> neighbours = [];
    private GeneratorBuilding[]? generators;
    private CoolerBuilding[]? coolers;
    private PowerSourceBuilding[]? powerSources;
    private HeatProducerBuilding[]? heatProducers;

    /// <summary>In the grid's order, which decides who is served first.</summary>
    public IReadOnlyList<Building> BuildingNeighbours => neighbours;

    public static List<Building> GetNeighboursInGridOrder(Cell cell, Building? exclude) =>
    [
        .. GridHelper.Instance!.GetCellNeighbours(cell)
            .Select(BuildSystemV2SO.Instance.GetBuildingAt)
            .OfType<Building>()
            .Where(building => building != exclude),
    ];

    public ReadOnlySpan<GeneratorBuilding> GetGeneratorNeighbours() => generators ??= NeighboursOfKind<GeneratorBuilding>();

    public ReadOnlySpan<CoolerBuilding> GetCoolerNeighbours() => coolers ??= NeighboursOfKind<CoolerBuilding>();

    public ReadOnlySpan<PowerSourceBuilding> GetPowerSourceNeighbours() =>
        powerSources ??= NeighboursOfKind<PowerSourceBuilding>();

    public ReadOnlySpan<HeatProducerBuilding> GetHeatProducerNeighbours() =>
        heatProducers ??= NeighboursOfKind<HeatProducerBuilding>();

    public void InvalidateNeighborCache()
    {
        (generators, coolers, powerSources, heatProducers) = (null, null, null, null);
        // The core's links come from these arrays, so they must go together, or a core would go on
        // working with a building that has left.
        Core.DropLinks();
    }

    private T[] NeighboursOfKind<T>() => [.. neighbours.OfType<T>()];

    private void FindNeighbours()
    {
        neighbours = GetNeighboursInGridOrder(TilePosition, this);
        InvalidateNeighborCache();
    }

    /// <summary>
    /// Needs the building to be registered on its cell already, or its neighbours would not find
    /// it. They search anew instead of appending it, which keeps their lists in the grid's order.
    /// </summary>
    private void AddBuildingNeighbours()
    {
        FindNeighbours();
        foreach (var neighbour in neighbours)
            neighbour.FindNeighbours();
    }

    private void RemoveBuildingNeighbours()
    {
        // Walks its own list while changing only those of the neighbours, so the loop stays valid;
        // its own is cleared afterwards.
        foreach (var neighbour in neighbours)
        {
            neighbour.neighbours.Remove(this);
            neighbour.InvalidateNeighborCache();
        }

        neighbours.Clear();
        InvalidateNeighborCache();
    }
}
