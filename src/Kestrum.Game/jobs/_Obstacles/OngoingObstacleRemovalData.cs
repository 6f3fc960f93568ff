namespace Brenvik;

/// <summary>
/// The clearing of one cell by a worker. Without the game clock it never ends. Its owner clears the cell at the first
/// timer step after nothing is left, a speedup's included.
/// </summary>
public sealed class OngoingObstacleRemovalData : ISpeedupable
{
    public ObstacleSO? Obstacle { get; init; }

    public Cell TilePosition { get; init; }

    public double AppliedSpeedupSeconds { get; set; }

    /// <summary>What it was to take when it started.</summary>
    public double BaseDurationSeconds { get; init; }

    public DateTime StartTime { get; init; }

    public DateTime EndTime { get; init; }

    public Action? OnRemainingTimeChanged { get; set; }

    public double TotalDurationSeconds => TimerFormulas.TotalSeconds(StartTime, EndTime);

    public double ElapsedSeconds => TimerFormulas.ElapsedSeconds(StartTime);

    public double RemainingTimeSeconds => TimerFormulas.RemainingSeconds(this, WithoutGameClock.NeverEnds);

    public double ProgressPercent => TimerFormulas.Progress(this, WithoutGameClock.NeverEnds);

    public bool IsCompleted => BVKTime.Instance != null && RemainingTimeSeconds <= 0;

    public string DisplayName => Obstacle?.Name.Text ?? LocalizedTerms.Obstacle_Name;

    public SpeedupGroupSO? SpeedupGroup => Obstacle != null ? Obstacle.SpeedupGroup : ObstacleRemovalManagerSO.Instance.ObstacleSpeedupGroup;

    /// <summary>The cell is cleared at the next timer step, not here.</summary>
    public void ApplySpeedup(double seconds)
    {
        if (!(seconds > 0))
            return;

        AppliedSpeedupSeconds += seconds;
        OnRemainingTimeChanged?.Invoke();
        ObstacleRemovalManagerSO.Instance.RaiseRemovalTick();
    }

    internal OngoingObstacleRemovalSaveData ToSaveData() => new()
    {
        ObstacleId = Obstacle!.AssetName,
        TilePosition = TilePosition.Vector3IntSerialized(),
        StartTime = StartTime,
        EndTime = EndTime,
        AppliedSpeedupSeconds = AppliedSpeedupSeconds,
        BaseDurationSeconds = BaseDurationSeconds,
    };
}
