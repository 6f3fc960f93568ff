using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// A row of job slots, drawn from a weighted table: the first set when there is none, a new one after each UTC
/// midnight of the game clock, and one for a price that grows with each paid refresh of the day. It limits how many run
/// at once, and completes those whose time is up once a second. The university's contracts and the bank's deposits
/// are each one of these, with their own names, rewards and saved records.
/// </summary>
public abstract partial class TimedJobBoardSO<TSelf, TSlot, TJob, TType> : BvkScriptableSingleton<TSelf>, ITimedJobBoard<TSlot>
    where TSelf : TimedJobBoardSO<TSelf, TSlot, TJob, TType>
    where TSlot : TimedJobSlot<TJob>
    where TJob : TimedJob<TType>
    where TType : TimedJobTypeSO
{
    public event Action<TSlot>? SlotStarted;

    public event Action<TSlot>? SlotCompleted;

    public event Action<TSlot>? SlotClaimed;

    public event Action? SlotsRefreshed;

    public event Action? Tick;

    event Action<TSlot>? ITimedJobBoard<TSlot>.SlotChanged
    {
        add => (SlotStarted, SlotCompleted, SlotClaimed) = (SlotStarted + value, SlotCompleted + value, SlotClaimed + value);
        remove => (SlotStarted, SlotCompleted, SlotClaimed) = (SlotStarted - value, SlotCompleted - value, SlotClaimed - value);
    }

    public IReadOnlyList<TSlot> Row => Slots;

    public abstract int SlotCount { get; }

    public List<TSlot> ActiveSlots => [.. Slots.Where(slot => slot.IsActive)];

    public List<TSlot> CompletedSlots => [.. Slots.Where(slot => slot.IsCompleted)];

    public List<TSlot> AvailableSlots => [.. Slots.Where(slot => slot.IsAvailable)];

    /// <summary>Those that hold a job and are not claimed.</summary>
    public List<TSlot> NonEmptySlots => [.. Slots.Where(slot => slot.IsPending)];

    public int ActiveCount => Slots.Count(slot => slot.IsActive);

    public int RemainingActiveSlots => Math.Max(0, MaxActive - ActiveCount);

    public string SlotSummary =>
        $"Total: {Slots.Count} | Available: {AvailableSlots.Count} | Active: {ActiveCount} | Completed: {CompletedSlots.Count}";

    protected List<TSlot> Slots { get; private set; } = [];

    protected abstract int MaxActive { get; }

    /// <summary>The cut that the time-reduction research gives today.</summary>
    protected abstract double TimeReduction { get; }

    public TSlot? GetSlot(int index) => index >= 0 && index < Slots.Count ? Slots[index] : null;

    public bool CanStart(TSlot? slot) => slot is { IsAvailable: true, IsEmpty: false };

    /// <summary>At the limit of running jobs, says that everyone is busy.</summary>
    public bool Start(TSlot? slot)
    {
        if (!CanStart(slot))
            return false;

        if (RemainingActiveSlots <= 0)
        {
            ModalWindowUI.Instance?.ShowWithSimpleButton(
                SpritesDB.Instance.RefreshContractsIcon, LocalizedTerms.Queue_BusyMax_Title, LocalizedTerms.Queue_BusyMax_Message,
                LocalizedTerms.General_GotIt, null, ButtonColor.Yellow);
            return false;
        }

        if (!StartSlot(slot!))
            return false;

        SlotStarted?.Invoke(slot!);
        return true;
    }

    /// <summary>Pays a finished job once, and counts it among those the player has completed.</summary>
    public bool Claim(TSlot? slot, Widget? rewardAnchor)
    {
        if (slot is not { IsClaimable: true })
            return false;

        ClaimSlot(slot, rewardAnchor);
        CountClaim();
        SlotClaimed?.Invoke(slot);
        return true;
    }

    /// <summary>The update of every second: the day's new set when due, then the jobs whose time is up.</summary>
    public void UpdateTimers()
    {
        if (BVKTime.Instance == null)
            return;

        RefreshDailyIfNeeded();

        // Those who hear of a completion only read the row.
        // Stepped every second, so it walks the row without allocating.
        foreach (var slot in Slots)
        {
            if (!slot.IsActive || !slot.IsTimerCompleted)
                continue;

            slot.MarkCompleted();
            SlotCompleted?.Invoke(slot);

            // Its last word to those who follow its time, such as a speedup panel that closes on it.
            slot.OnRemainingTimeChanged?.Invoke();
        }

        RaiseTick();
        foreach (var slot in Slots)
        {
            if (slot.IsActive)
                slot.OnRemainingTimeChanged?.Invoke();
        }
    }

    /// <summary>Adds drawn slots while the row is shorter than its research allows; it never takes any away.</summary>
    public void SyncSlotsWithResearch()
    {
        int before = Slots.Count;
        while (Slots.Count < SlotCount)
            Slots.Add(DrawSlot(Slots.Count));
        if (Slots.Count > before)
            RaiseRefreshed();
    }

    /// <summary>Gives every job today's cut; a running one may end sooner, never later.</summary>
    public void RecalculateDurations()
    {
        foreach (var slot in Slots)
        {
            if (slot.Job is not { } job)
                continue;

            job.ApplyTimeReduction(TimeReduction);
            if (slot.IsActive && slot.StartTime != default && BVKTime.Instance != null)
            {
                var end = slot.StartTime.AddMinutes(job.DurationMinutes);
                if (end < slot.EndTime)
                    slot.EndTime = end;
            }
        }

        RaiseRefreshed();
    }

    internal void RaiseTick() => Tick?.Invoke();

    protected abstract TSlot NewSlot(int index, TJob? job);

    protected abstract bool StartSlot(TSlot slot);

    protected abstract void ClaimSlot(TSlot slot, Widget? rewardAnchor);

    protected abstract void CountClaim();

    protected void RaiseRefreshed() => SlotsRefreshed?.Invoke();

    /// <summary>Listens to a research's levels while the asset is enabled.</summary>
    protected static void Follow(ResearchSO? research, Action reaction, bool subscribe)
    {
        if (research == null)
            return;

        if (subscribe)
            research.OnUpgraded += reaction;
        else
            research.OnUpgraded -= reaction;
    }
}
