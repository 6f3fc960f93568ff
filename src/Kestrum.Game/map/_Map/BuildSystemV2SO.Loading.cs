namespace Brenvik;

// The save is restored before the map is up, so saved buildings wait here for it.
public sealed partial class BuildSystemV2SO
{
    private readonly List<(BuildingSO Type, List<BuildingSave> Saves)> pendingBuildingLoads = [];

    public void LoadBuildings(BuildingSO type, List<BuildingSave>? saves)
    {
        if (saves is not { Count: > 0 })
            return;

        if (MapTilemapSO.Instance.Tilemap == null)
            pendingBuildingLoads.Add((type, [.. saves]));
        else
            LoadBuildingsInternal(type, saves);
    }

    public void ProcessPendingBuildingLoads()
    {
        if (pendingBuildingLoads.Count == 0)
            return;

        Log.Info($"Processing {pendingBuildingLoads.Count} pending building loads");
        foreach (var (type, saves) in pendingBuildingLoads)
            LoadBuildingsInternal(type, saves);
        pendingBuildingLoads.Clear();
    }

    public IEnumerable<BuildingSave> PendingBuildingsOf(BuildingSO type) =>
        pendingBuildingLoads.Where(pending => pending.Type == type).SelectMany(pending => pending.Saves);

    /// <summary>A saved building returns whatever has become of its cell since.</summary>
    private void LoadBuildingsInternal(BuildingSO type, List<BuildingSave> saves)
    {
        // It was counted when it was built; counting it at every start would make the statistic grow by itself.
        int built = PlayerStatsSO.Instance.TotalBuildingsBuilt;
        foreach (var save in saves.OfType<BuildingSave>())
        {
            var cell = save.TilePosition.Vector3Int();
            if (GetBuildingAt(cell) is { } there)
            {
                // Told and counted, so that the save as loaded, which still has it, is kept before it is saved over.
                Log.Warning($"[BuildSystemV2SO] The saved {type.SaveName} at {cell} is left out: the cell already has a {there.BuildingSo.SaveName}.");
                BvkSaveManager.CountRefusal();
                continue;
            }

            BuildBuilding(type, cell, showFx: false);
        }
        PlayerStatsSO.Instance.TotalBuildingsBuilt = built;
    }
}
