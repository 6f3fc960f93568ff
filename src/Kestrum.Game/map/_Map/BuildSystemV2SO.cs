/*
 * Holds the map's buildings twice: by cell in a dictionary, and in map-ordered lists, one for all
 * and one for each of three kinds. RegisterBuilding and UnregisterBuilding change them together
 * and mark the cores as changed, which PrepareCores acts on before a tick. BuildBuilding and
 * SellBuilding work on single buildings, and RebuildMap tells listeners that the map is different.
 * Callers of BuildBuilding raise that themselves, whereas SellBuilding does it on its own.
 */
namespace Brenvik;

/// <summary>Knows which building stands where, and places and sells them.</summary>
[AssetPath(nameof(BuildSystemV2SO))]
public sealed partial class BuildSystemV2SO : BvkScriptableSingleton<BuildSystemV2SO>
{
    /// <summary>Also raised when the mode is set to what it was.</summary>
    public static readonly RunEvent OnBuildModeChanged = new();

    public static readonly RunEvent OnMapChanged = new();

    private readonly Dictionary<Cell, Building> occupiedPositions = [];

    public BuildMode BuildMode { get; private set; }

    public int BuildingsCount => occupiedPositions.Count;

    public MapOrderedList<Building> AllBuildings { get; } = new();

    public MapOrderedList<HeatProducerBuilding> HeatProducerBuildings { get; } = new();

    public MapOrderedList<PowerSourceBuilding> PowerSourceBuildings { get; } = new();

    public MapOrderedList<CoolerBuilding> CoolerBuildings { get; } = new();

    /// <summary>
    /// Higher rows come first, then smaller X, then smaller Z; Y is swapped between the sides to
    /// turn its order round. With a at X 5, Y 2 and b at X 1, Y 3, the first items are 3 and 2, so
    /// the result is positive and b goes before a.
    /// </summary>
    public static int CompareBuildingsByPosition(Building a, Building b) =>
        (b.TilePosition.Y, a.TilePosition.X, a.TilePosition.Z).CompareTo((a.TilePosition.Y, b.TilePosition.X, b.TilePosition.Z));

    public void SetBuildMode(BuildMode mode = BuildMode.Build)
    {
        BuildMode = mode;
        OnBuildModeChanged.Raise();
    }

    public void SetNoneMode() => SetBuildMode(BuildMode.None);

    public void SetDeleteMode() => SetBuildMode(BuildMode.Delete);

    public Building? GetBuildingAt(Cell cell) => occupiedPositions.GetValueOrDefault(cell);

    /// <summary>Places a building on any free cell, without asking or paying anything.</summary>
    public void BuildBuilding(BuildingSO type, Cell cell, bool showFx)
    {
        // Returns without a word on a taken cell, so a caller that charges for the building must
        // check the cell before it pays.
        if (occupiedPositions.ContainsKey(cell))
            return;

        var building = type.CreateBuilding();
        building.Node.Name = $"{type.DisplayName} {cell}";
        building.Node.Position = GridHelper.CellToWorld(cell);
        building.BuildingVisuals.StandInRow(cell.Y);
        // The tilemap must be up by now; LoadBuildings holds saved buildings back until it is.
        MapTilemapSO.Instance.Tilemap!.Add(building.Node);
        building.Build(cell, showFx);
    }

    public void SellBuilding(Building? building)
    {
        if (building is not { IsAlive: true, BuildingSo.IsDestroyable: true })
            return;

        // The cell is freed before the building is destroyed and before listeners hear of the
        // change, so none of them finds the sold building there.
        UnregisterBuilding(building.TilePosition);
        building.DestroyBuilding(showFx: true);
        RebuildMap();
        VibrationsManager.Instance?.Delete();
    }

    public void RegisterBuilding(Building building, Cell cell)
    {
        // Add throws when the cell is taken, and as it comes first, the lists are then still
        // untouched.
        occupiedPositions.Add(cell, building);
        AllBuildings.Offer(building);
        HeatProducerBuildings.Offer(building);
        PowerSourceBuildings.Offer(building);
        CoolerBuildings.Offer(building);
        CoresChanged(added: true);
    }

    public void UnregisterBuilding(Cell cell)
    {
        if (!occupiedPositions.Remove(cell, out var building))
            return;

        AllBuildings.Remove(building);
        HeatProducerBuildings.Remove(building);
        PowerSourceBuildings.Remove(building);
        CoolerBuildings.Remove(building);
        // A removal leaves the count of scattered cores as it is; only PrepareCores or ForgetCores
        // sets it back to zero.
        CoresChanged(added: false);
    }

    public void RebuildMap() => OnMapChanged.Raise();

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        // Sets the property directly, so OnBuildModeChanged is not raised here.
        BuildMode = BuildMode.None;
        RebuildMap();
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        ClearAll();
        BuildMode = BuildMode.None;
    }

    private void ClearAll()
    {
        occupiedPositions.Clear();
        AllBuildings.Clear();
        HeatProducerBuildings.Clear();
        PowerSourceBuildings.Clear();
        CoolerBuildings.Clear();
        // The core arrays are copies made from the lists, so clearing the lists alone would leave
        // the old cores to be walked.
        ForgetCores();
    }
}
