namespace Brenvik;

/// <summary>
/// The timer of a research's next level. Without the game clock it never ends. Once nothing is left it waits, in its
/// slot, for the player to activate it, unless a speedup ended it: that activates it at once.
/// </summary>
public sealed class OngoingResearchData : ISpeedupable
{
    private readonly ResearchManagerSO manager;

    internal OngoingResearchData(ResearchManagerSO manager, ResearchSO research, DateTime start, DateTime end)
    {
        this.manager = manager;
        (Research, StartTime, EndTime) = (research, start, end);
    }

    public ResearchSO Research { get; }

    public DateTime StartTime { get; }

    /// <summary>Moves when the research that shortens research time takes a level.</summary>
    public DateTime EndTime { get; internal set; }

    public double AppliedSpeedupSeconds { get; internal set; }

    /// <summary>The level's time when it started, before any research shortened it.</summary>
    public double BaseDurationSeconds { get; internal set; }

    public double TotalDurationSeconds => TimerFormulas.TotalSeconds(StartTime, EndTime);

    /// <summary>Negative for a start that lies in the game clock's future.</summary>
    public double ElapsedSeconds => TimerFormulas.ElapsedSeconds(StartTime);

    public double RemainingTimeSeconds => TimerFormulas.RemainingSeconds(this, WithoutGameClock.NeverEnds);

    public double ProgressPercent => TimerFormulas.Progress(this, WithoutGameClock.NeverEnds);

    public bool IsCompleted => BVKTime.Instance != null && RemainingTimeSeconds <= 0;

    public string DisplayName => Research.Name.Text;

    public SpeedupGroupSO? SpeedupGroup => manager.ResearchSpeedupGroup;

    public Action? OnRemainingTimeChanged { get; set; }

    public void ApplySpeedup(double seconds)
    {
        if (!(seconds > 0))
            return;

        AppliedSpeedupSeconds += seconds;
        OnRemainingTimeChanged?.Invoke();
        manager.RaiseResearchTick();
        if (IsCompleted)
            manager.ApplyResearchUpgrade(Research);
    }

    internal OngoingResearchSaveData ToSaveData() => new()
    {
        ResearchId = Research.AssetName,
        StartTime = StartTime,
        EndTime = EndTime,
        AppliedSpeedupSeconds = AppliedSpeedupSeconds,
        BaseDurationSeconds = BaseDurationSeconds,
    };
}
