namespace Brenvik;

/// <summary>
/// A place in the university's or the bank's row, with the job in it and its timer. Its owner starts, completes and
/// claims it; a speedup only adds to the seconds cut, and the owner's next update completes a slot with nothing left.
/// Without the game clock no time passes, so nothing completes.
/// </summary>
public abstract class TimedJobSlot<TJob> : ITimedJobSlot
    where TJob : class
{
    private const string EmptySlotName = "Empty Slot";

    protected TimedJobSlot(int slotIndex, TJob? job) => (SlotIndex, Job) = (slotIndex, job);

    /// <summary>Given when the slot was made, for analytics and the save; two slots may share one.</summary>
    public int SlotIndex { get; }

    public TimedJobState Phase { get; protected set; }

    public DateTime StartTime { get; protected set; }

    public DateTime EndTime { get; internal set; }

    public double AppliedSpeedupSeconds { get; protected set; }

    public Action? OnRemainingTimeChanged { get; set; }

    public bool IsAvailable => Phase == TimedJobState.Available;

    public bool IsActive => Phase == TimedJobState.Active;

    public bool IsCompleted => Phase == TimedJobState.Completed;

    public bool IsClaimed => Phase == TimedJobState.Claimed;

    public bool IsEmpty => Job == null;

    /// <summary>Done, or running with its time up before its owner's next update has noticed.</summary>
    public bool IsClaimable => IsCompleted || (IsActive && IsTimerCompleted);

    /// <summary>Still to be started, run or claimed: what the cards show.</summary>
    public bool IsPending => !IsEmpty && !IsClaimed;

    public double TotalDurationSeconds => TimerFormulas.TotalSeconds(StartTime, EndTime);

    public double ElapsedSeconds => TimerFormulas.ElapsedSeconds(StartTime);

    public double RemainingTimeSeconds => TimerFormulas.RemainingSeconds(this, WithoutGameClock.StandsStill);

    public double ProgressPercent => TimerFormulas.Progress(this, WithoutGameClock.StandsStill);

    public bool IsTimerCompleted => BVKTime.Instance != null && RemainingTimeSeconds <= 0;

    public string DisplayName => Job == null ? EmptySlotName : JobName;

    public abstract SpeedupGroupSO? SpeedupGroup { get; }

    public abstract ContractRarity Rarity { get; }

    public abstract Sprite? Icon { get; }

    /// <summary>Behind its name; white for an empty slot.</summary>
    public abstract Color RarityColor { get; }

    /// <summary>The job's duration before it starts; none for an empty slot.</summary>
    public abstract TimeSpan Duration { get; }

    internal TJob? Job { get; private set; }

    /// <summary>"contract" or "deposit": the stem of its analytics events and their parameters.</summary>
    protected abstract string Kind { get; }

    protected abstract string JobName { get; }

    public void ApplySpeedup(double seconds)
    {
        if (!(seconds > 0) || !IsActive)
            return;

        AppliedSpeedupSeconds += seconds;
        OnRemainingTimeChanged?.Invoke();
        RaiseOwnerTick();
    }

    /// <summary>Only from running to done. It logs the completion.</summary>
    public void MarkCompleted()
    {
        if (!IsActive)
            return;

        Phase = TimedJobState.Completed;
        Log("completed", AddCompletedParameters);
    }

    /// <summary>Puts a job in, or none, to be started afresh.</summary>
    protected internal void Put(TJob? job)
    {
        (Job, Phase, StartTime, EndTime, AppliedSpeedupSeconds) = (job, TimedJobState.Available, default, default, 0);
        OnPut();
    }

    protected virtual void OnPut()
    {
    }

    /// <summary>Runs the timer for the job's duration from now and logs the start.</summary>
    /// <returns>False, with nothing changed, unless it holds a job to be started and the game clock runs.</returns>
    protected bool BeginTimer(double minutes, Action? beforeStart = null)
    {
        if (!IsAvailable || Job == null || BVKTime.Instance is not { } clock)
            return false;

        beforeStart?.Invoke();
        (Phase, StartTime, AppliedSpeedupSeconds) = (TimedJobState.Active, clock.UTCNow, 0);
        EndTime = StartTime.AddMinutes(minutes);
        Log("started", AddStartedParameters);
        return true;
    }

    /// <summary>Pays a claimable slot's job, closes it and logs the claim. An empty one closes without pay.</summary>
    protected void Close(Widget? rewardAnchor)
    {
        if (!IsClaimable)
            return;

        if (Job != null)
            Pay(rewardAnchor);
        Phase = TimedJobState.Claimed;
        Log("claimed", AddClaimedParameters);
    }

    /// <summary>Restores what a saved record says of the timer.</summary>
    /// <summary>From a save, bounded to what the row can show.</summary>
    protected void RestoreTimer(TimedJobState phase, DateTime start, DateTime end, double applied)
    {
        string what = $"The {TypeName ?? "empty"} job of slot {SlotIndex}";
        Phase = SavedBounds.Known(phase, TimedJobState.Available, what + "'s state");
        (StartTime, EndTime, AppliedSpeedupSeconds) = SavedBounds.Timer(start, end, applied, what);
    }

    protected abstract void Pay(Widget? rewardAnchor);

    protected abstract void RaiseOwnerTick();

    protected abstract string? JobId { get; }

    protected abstract string? TypeName { get; }

    protected virtual void AddStartedParameters(Dictionary<string, object?> parameters)
    {
    }

    protected virtual void AddCompletedParameters(Dictionary<string, object?> parameters)
    {
    }

    protected virtual void AddClaimedParameters(Dictionary<string, object?> parameters)
    {
    }

    private void Log(string what, Action<Dictionary<string, object?>> addParameters)
    {
        if (TelemetryManager.Instance is not { } telemetry)
            return;

        var parameters = new Dictionary<string, object?>
        {
            ["slot_index"] = SlotIndex,
            [Kind + "_id"] = JobId ?? "",
            [Kind + "_type"] = TypeName ?? "",
            ["rarity"] = Job == null ? "" : Rarity.ToString(),
        };
        addParameters(parameters);
        telemetry.LogAnalyticsEvent($"{Kind}_{what}", parameters);
    }
}
