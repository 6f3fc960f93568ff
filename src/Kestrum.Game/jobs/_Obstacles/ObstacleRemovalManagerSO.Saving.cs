/*
 * Turns running removals into saved records and back, and brings the map into line with a loaded
 * save. Restored matches each record to a loaded obstacle type by asset name. SaveLoaded then
 * re-arms a flag, so that the next ProcessPendingObstacleRemovals with a tilemap present clears
 * the saved cells and shows the widgets. Both that method and the start of a new removal reach
 * ShowWorldUIForRemoval, which places one widget over one cell.
 */
namespace Brenvik;

// What is saved, and how the map is brought back to it.
public sealed partial class ObstacleRemovalManagerSO
{
    /// <summary>The running removals, by the names of their obstacle types. Those whose type is gone are dropped.</summary>
    [Save]
    public List<OngoingObstacleRemovalSaveData>? OngoingRemovalsSaveData
    {
        // ToSaveData reads the obstacle's name without a null check, so removals without an
        // obstacle must be filtered out first.
        get => [.. OngoingRemovals.Where(static removal => removal.Obstacle != null).Select(static removal => removal.ToSaveData())];
        // Spreading into a list runs the lazy Restored here and now, so the obstacle types must be
        // loaded before the save is read.
        set => OngoingRemovals = value == null ? [] : [.. Restored(value)];
    }

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        OngoingRemovals ??= [];
    }

    /// <summary>
    /// Clears the saved cells from the obstacles' layer, and puts a widget over each cell being cleared. Once a load: the
    /// layer calls this each time it comes up.
    /// </summary>
    public void ProcessPendingObstacleRemovals()
    {
        // Returning before the flag is set leaves the work pending when there is no tilemap yet; a
        // later call still does it.
        if (_pendingObstacleRemovalsProcessed || TreesTilemapSO.Instance.Tilemap == null)
            return;

        if (RemovedObstaclePositions.Count > 0)
        {
            foreach (var cell in RemovedObstaclePositions)
                TreesTilemapSO.Instance.RemoveObstacle(cell.Vector3Int());
            Log.Info($"Removed {RemovedObstaclePositions.Count} saved obstacles from tilemap on game start");
        }

        ShowWorldUIForOngoingRemovals();
        _pendingObstacleRemovalsProcessed = true;
    }

    public void ShowWorldUIForOngoingRemovals()
    {
        if (OngoingRemovals.Count == 0 || RemovalWorldUIPrefab == null || TreesTilemapSO.Instance.Tilemap == null)
            return;

        // A removal whose time ran out while the game was closed gets no widget, as the next timer
        // step clears its cell.
        foreach (var removal in OngoingRemovals.Where(static removal => !removal.IsCompleted))
            ShowWorldUIForRemoval(removal);
    }

    public void ShowWorldUIForRemoval(OngoingObstacleRemovalData? removal)
    {
        if (removal == null || RemovalWorldUIPrefab == null || TreesTilemapSO.Instance.Tilemap is not { } layer)
            return;

        // The widget hangs beside the layer, under its parent, or in the layer itself when that
        // has none.
        var widget = RemovalWorldUIPrefab.Build();
        (layer.Parent ?? layer).Add(widget.Node);
        widget.Show(removal, layer.Grid.CellToWorld(removal.TilePosition));
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        OngoingRemovals = [];
        RemovedObstaclePositions = [];
        TotalObstaclesRemoved = 0;
    }

    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        TotalObstaclesRemoved = SavedBounds.Count(TotalObstaclesRemoved, $"'{SaveName}_{nameof(TotalObstaclesRemoved)}'");
        // Without this, a second load in the same session would leave its saved cells standing.
        _pendingObstacleRemovalsProcessed = false;
    }

    private static IEnumerable<OngoingObstacleRemovalData> Restored(List<OngoingObstacleRemovalSaveData> saved)
    {
        // Asset names must be unique among obstacles, as ToDictionary throws on a repeated key.
        var byName = Asset.Loaded.OfType<ObstacleSO>().ToDictionary(static obstacle => obstacle.AssetName);
        foreach (var entry in saved)
        {
            if (string.IsNullOrEmpty(entry.ObstacleId) || !byName.TryGetValue(entry.ObstacleId, out var obstacle))
                continue;

            string what = $"The clearing at {entry.TilePosition.Vector3Int()}";
            // Times and speedup pass through SavedBounds before use, with the cell named in the
            // text handed along.
            var (start, end, cut) = SavedBounds.Timer(entry.StartTime, entry.EndTime, entry.AppliedSpeedupSeconds, what);
            yield return new OngoingObstacleRemovalData
            {
                Obstacle = obstacle,
                TilePosition = entry.TilePosition.Vector3Int(),
                StartTime = start,
                EndTime = end,
                AppliedSpeedupSeconds = cut,
                BaseDurationSeconds = SavedBounds.Seconds(entry.BaseDurationSeconds, what + "'s base length"),
            };
        }
    }
}
