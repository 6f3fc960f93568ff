namespace Brenvik;

/// <summary>
/// Clears obstacles from the map, one cell at a time: by a worker on a timer, free, or at once for coins. Each one
/// cleared, and each one being cleared, makes the next take longer. Cleared cells are saved and cleared again on every
/// load.
/// </summary>
[AssetPath(nameof(ObstacleRemovalManagerSO))]
public sealed partial class ObstacleRemovalManagerSO : BvkScriptableSingleton<ObstacleRemovalManagerSO>
{
    /// <summary>
    /// The longest a removal may take: far beyond any game, and still well within the dates of the clock, so that growth
    /// without end neither overflows the end of a removal nor its price.
    /// </summary>
    public const double LongestRemovalTimeMinutes = 100.0 * 365 * 24 * 60;

    private bool _pendingObstacleRemovalsProcessed;

    public event Action<OngoingObstacleRemovalData>? OnRemovalStarted;

    public event Action<OngoingObstacleRemovalData>? OnRemovalCompleted;

    /// <summary>After every timer step and every speedup of a removal.</summary>
    public event Action? OnRemovalTick;

    public int MaxWorkers { get; init; } = 3;

    public double BaseRemovalTimeMinutes { get; init; } = 5;

    /// <summary>How much longer each obstacle cleared or being cleared makes the next.</summary>
    public double TimeScalingMultiplier { get; init; } = 1.1;

    /// <summary>For a removal without an obstacle type.</summary>
    public SpeedupGroupSO? ObstacleSpeedupGroup { get; init; }

    public Term ObstacleRemovedMessageTitle { get; init; }

    public Term ObstacleRemovedMessageDesc { get; init; }

    public Template<ObstacleRemovalWorldUI>? RemovalWorldUIPrefab { get; init; }

    [Save]
    public int TotalObstaclesRemoved { get; set; }

    /// <summary>In the order cleared.</summary>
    [Save]
    public List<Vector3IntSerialized> RemovedObstaclePositions { get; set; } = [];

    /// <summary>In the order started.</summary>
    public List<OngoingObstacleRemovalData> OngoingRemovals { get; private set; } = [];

    public double CurrentRemovalTimeMinutes => RemovalTimeMinutes(TotalObstaclesRemoved + OngoingRemovals.Count);

    public int AllowedWorkers => MaxWorkers;

    public int TotalWorkers => MaxWorkers;

    public int AvailableWorkers => MaxWorkers - OngoingRemovals.Count;

    public bool CanStartNewRemoval => OngoingRemovals.Count < MaxWorkers;

    /// <summary>Held at <see cref="LongestRemovalTimeMinutes"/>.</summary>
    public double RemovalTimeMinutes(int exponent)
    {
        double minutes = BaseRemovalTimeMinutes * Math.Pow(TimeScalingMultiplier, exponent);
        return double.IsNaN(minutes) ? LongestRemovalTimeMinutes : Math.Clamp(minutes, 0, LongestRemovalTimeMinutes);
    }

    public bool IsRemovalOngoing(Cell cell) => GetRemovalData(cell) != null;

    public OngoingObstacleRemovalData? GetRemovalData(Cell cell) => OngoingRemovals.Find(removal => removal.TilePosition == cell);

    /// <summary>A worker starts on it; it costs nothing but time.</summary>
    public bool StartRemoval(ObstacleTileData? obstacleTileData)
    {
        if (obstacleTileData?.ObstacleType is not { } obstacle)
        {
            Log.Error("Cannot start removal: invalid obstacle data");
            return false;
        }

        if (!CanStartNewRemoval)
        {
            ModalWindowUI.Instance?.ShowWithSimpleButton(
                SpritesDB.Instance.RefreshContractsIcon,
                LocalizedTerms.Queue_BusyMax_Title,
                LocalizedTerms.Queue_BusyMax_Message,
                LocalizedTerms.General_GotIt,
                null,
                AnimatedButtonSettings.ButtonColor.Yellow);
            return false;
        }

        if (IsRemovalOngoing(obstacleTileData.TilePosition))
        {
            Log.Warning("Removal already in progress at this position");
            return false;
        }

        if (BVKTime.Instance is not { } clock)
        {
            Log.Error("Cannot start removal: BVKTime.Instance is null");
            return false;
        }

        double seconds = CurrentRemovalTimeMinutes * 60;
        var now = clock.UTCNow;
        var removal = new OngoingObstacleRemovalData
        {
            Obstacle = obstacle,
            TilePosition = obstacleTileData.TilePosition,
            StartTime = now,
            EndTime = now.AddSeconds(Math.Min(seconds, (DateTime.MaxValue - now).TotalSeconds)),
            BaseDurationSeconds = seconds,
        };
        OngoingRemovals.Add(removal);
        OnRemovalStarted?.Invoke(removal);
        ShowWorldUIForRemoval(removal);
        return true;
    }

    /// <summary>
    /// Clears it now for the price of the time that a removal would take, counted without one that runs at the cell
    /// already, and ends that one. A type whose time has no price cannot be cleared so.
    /// </summary>
    public bool InstantRemove(ObstacleTileData? obstacleTileData)
    {
        if (obstacleTileData?.ObstacleType is not { } obstacle)
        {
            Log.Error("Cannot start instant removal: invalid obstacle data");
            return false;
        }

        var running = GetRemovalData(obstacleTileData.TilePosition);
        int exponent = TotalObstaclesRemoved + OngoingRemovals.Count - (running != null ? 1 : 0);
        if (obstacle.InstantRemovalCostAt(RemovalTimeMinutes(exponent)) is not { } price)
        {
            Log.Warning("Cannot start instant removal: it has no price");
            return false;
        }

        if (!price.CanAfford())
        {
            Log.Info("Cannot afford instant removal");
            return false;
        }

        if (running != null)
            OngoingRemovals.Remove(running);
        price.Spend();
        FinalizeRemoval(obstacle, obstacleTileData.TilePosition);
        return true;
    }

    /// <summary>The step of every second: clears the cells whose time is up.</summary>
    public void UpdateRemovalTimers()
    {
        if (BVKTime.Instance == null)
        {
            Log.Warning("BVKTime.Instance is null, skipping removal timer update");
            return;
        }

        // A copy only in the second that one is done, as those who hear of it may change the list.
        if (OngoingRemovals.Exists(static removal => removal.IsCompleted))
        {
            foreach (var removal in OngoingRemovals.Where(static removal => removal.IsCompleted).ToList())
            {
                OngoingRemovals.Remove(removal);
                FinalizeRemoval(removal.Obstacle, removal.TilePosition);
                OnRemovalCompleted?.Invoke(removal);

                // Its last word to those who follow its time, such as a speedup panel that closes on it.
                removal.OnRemainingTimeChanged?.Invoke();
            }
        }

        OnRemovalTick?.Invoke();
        for (int i = 0; i < OngoingRemovals.Count; i++)
            OngoingRemovals[i].OnRemainingTimeChanged?.Invoke();
    }

    internal void RaiseRemovalTick() => OnRemovalTick?.Invoke();

    private void FinalizeRemoval(ObstacleSO? obstacle, Cell cell)
    {
        if (obstacle == null)
            return;

        TreesTilemapSO.Instance.RemoveObstacle(cell);
        RemovedObstaclePositions.Add(cell.Vector3IntSerialized());
        TotalObstaclesRemoved++;
        PlayerStatsSO.Instance.IncrementObstaclesRemoved();
        ToastMessageUI.Instance?.Show(ObstacleRemovedMessageTitle.Text, ObstacleRemovedMessageDesc.Text);
        if (TreesTilemapSO.Instance.Tilemap is { } layer)
            PoolDB.Instance.DemolishFXPool.Next()?.Show(layer.Grid.CellToWorld(cell) + new Vector2(0, 0.3f));
        SfxSystemSO.Instance.Play("WorldDemolish");
    }
}
