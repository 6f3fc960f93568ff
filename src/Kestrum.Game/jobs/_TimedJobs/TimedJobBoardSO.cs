using static Brenvik.AnimatedButtonSettings;
using static Brenvik.BvkSaveManager;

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

    /// <summary>Paid refreshes made on the day of <see cref="LastRefreshCountResetDate"/>.</summary>
    [Save]
    public int DailyRefreshCount { get; set; }

    /// <summary>UTC midnight of the day that the count belongs to.</summary>
    [Save]
    public DateTime LastRefreshCountResetDate { get; set; }

    public float RefreshCostMultiplier { get; init; } = 1.5f;

    /// <summary>Below 1, there is no limit.</summary>
    public int MaxDailyRefreshes { get; init; } = 3;

    /// <summary>The first paid refresh of a day; the later ones cost more.</summary>
    public Cost? BaseRefreshCost { get; init; }

    /// <summary>When the first set or the last daily set was drawn; the default means never.</summary>
    public DateTime LastRefreshDate { get; protected set; }

    public IReadOnlyList<TSlot> Row => Slots;

    public abstract int SlotCount { get; }

    public List<TSlot> ActiveSlots => [.. Slots.Where(slot => slot.IsActive)];

    public List<TSlot> CompletedSlots => [.. Slots.Where(slot => slot.IsCompleted)];

    public List<TSlot> AvailableSlots => [.. Slots.Where(slot => slot.IsAvailable)];

    /// <summary>Those that hold a job and are not claimed.</summary>
    public List<TSlot> NonEmptySlots => [.. Slots.Where(slot => slot.IsPending)];

    public int ActiveCount => Slots.Count(slot => slot.IsActive);

    public int RemainingActiveSlots => Math.Max(0, MaxActive - ActiveCount);

    /// <summary>To the next UTC midnight of the game clock; the longest span without it.</summary>
    public TimeSpan TimeUntilNextRefresh => BVKTime.Instance is { } clock
        ? TimeSpan.FromTicks(Math.Max(0, (clock.UTCNow.Date.AddDays(1) - clock.UTCNow).Ticks))
        : TimeSpan.MaxValue;

    /// <summary>The price of the next paid refresh, after yesterday's count has been let go.</summary>
    public Cost? CurrentRefreshCost
    {
        get
        {
            if (BaseRefreshCost is not { } cost)
                return null;

            ResetDailyRefreshCountIfNeeded();
            return cost with { Amount = Math.Ceiling(cost.Amount * Math.Pow(RefreshCostMultiplier, DailyRefreshCount)) };
        }
    }

    /// <summary>Nothing may be running or waiting to be claimed, a refresh must be left today, and the price paid.</summary>
    public bool CanRequestRefresh =>
        CurrentRefreshCost is { } price
        && !Slots.Any(slot => slot.IsActive || slot.IsCompleted)
        && (MaxDailyRefreshes < 1 || DailyRefreshCount < MaxDailyRefreshes)
        && price.CanAfford();

    public string SlotSummary =>
        $"Total: {Slots.Count} | Available: {AvailableSlots.Count} | Active: {ActiveCount} | Completed: {CompletedSlots.Count}";

    protected List<TSlot> Slots { get; private set; } = [];

    protected abstract int MaxActive { get; }

    protected abstract IEnumerable<ITimedJobWeight<TType>?> Weights { get; }

    /// <summary>"contract" or "deposit": the stem of the refresh's analytics names.</summary>
    protected abstract string Kind { get; }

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
        }

        RaiseTick();
        foreach (var slot in Slots)
        {
            if (slot.IsActive)
                slot.OnRemainingTimeChanged?.Invoke();
        }
    }

    /// <summary>The first set when nothing was ever drawn, and otherwise a new one once the UTC date has moved on.</summary>
    public void RefreshDailyIfNeeded()
    {
        if (BVKTime.Instance is not { } clock)
            return;

        if (LastRefreshDate == default)
            GenerateInitial();
        else if (LastRefreshDate.Date < clock.UTCNow.Date)
            RefreshDaily();
    }

    /// <summary>Replaces the whole row, for a price.</summary>
    /// <returns>False, with nothing spent or changed, when it is not allowed now.</returns>
    public bool RequestRefresh()
    {
        ResetDailyRefreshCountIfNeeded();
        if (!CanRequestRefresh || CurrentRefreshCost is not { } price)
            return false;

        int before = DailyRefreshCount;
        string currencyType = price.Currency.FontTag is { Length: > 0 } tag ? tag : price.Currency.AssetName;
        if (TelemetryManager.Instance is { } telemetry)
        {
            // The shop's coins are the one currency whose balance the analytics follow.
            double? balanceAfter = ShopManagerSO.BalanceAfter(price);
            telemetry.LogPremiumSpend(
                currencyType, price.Amount, Kind + "_refresh", Kind + "s_paid_refresh", Kind + "s_manager", "paid_refresh", balanceAfter);
        }

        price.Spend();
        DailyRefreshCount++;
        Slots = [.. Enumerable.Range(0, SlotCount).Select(DrawSlot)];
        TelemetryManager.Instance?.LogAnalyticsEvent(Kind + "s_paid_refresh", new()
        {
            ["daily_refresh_count_before"] = before,
            ["daily_refresh_count_after"] = DailyRefreshCount,
            ["cost_amount"] = price.Amount,
            ["currency_type"] = currencyType,
            ["total_slots_after"] = Slots.Count,
        });
        RaiseRefreshed();
        return true;
    }

    public void ResetDailyRefreshCountIfNeeded()
    {
        if (BVKTime.Instance is { } clock && LastRefreshCountResetDate.Date < clock.UTCNow.Date)
            (DailyRefreshCount, LastRefreshCountResetDate) = (0, clock.UTCNow.Date);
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

    /// <summary>A type by weight: the first line whose running sum reaches a point drawn along the whole table.</summary>
    public TType? DrawRandomType()
    {
        List<ITimedJobWeight<TType>> lines = [.. Weights.OfType<ITimedJobWeight<TType>>().Where(line => line.Type != null)];
        float total = lines.Sum(line => line.Weight);
        if (!(total > 0))
            return null;

        float point = Chance.Between(0, total), sum = 0;
        foreach (var line in lines)
        {
            sum += line.Weight;
            if (sum >= point)
                return line.Type;
        }

        return lines[^1].Type;
    }

    internal void RaiseTick() => Tick?.Invoke();

    void ITimedJobBoard<TSlot>.ShowChances() => ShowChances();

    protected abstract void ShowChances();

    /// <summary>A job of a type drawn from the table, or none when nothing can be drawn.</summary>
    protected abstract TJob? DrawJob();

    protected abstract TSlot NewSlot(int index, TJob? job);

    protected abstract bool StartSlot(TSlot slot);

    protected abstract void ClaimSlot(TSlot slot, Widget? rewardAnchor);

    protected abstract void CountClaim();

    /// <summary>Analytics of the day's new set, for the kind that has them.</summary>
    protected virtual void OnDailyRefreshed(int activeBefore, int completedBefore)
    {
    }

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

    protected override void StartupSetup()
    {
        base.StartupSetup();
        (DailyRefreshCount, LastRefreshCountResetDate) = (0, default);
        ClearRow();
    }

    protected override void OnSaveLoaded(List<SaveStruct> entries)
    {
        ClearRow();
        base.OnSaveLoaded(entries);
    }

    /// <summary>Fills a row that was loaded in: what is due, the slots its research adds, and today's durations.</summary>
    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        RefreshDailyIfNeeded();
        SyncSlotsWithResearch();
        OnRowLoaded();
        RecalculateDurations();
    }

    /// <summary>Between adding the slots and recalculating the durations after a load.</summary>
    protected virtual void OnRowLoaded()
    {
    }

    protected void ClearRow() => (Slots, LastRefreshDate) = ([], default);

    /// <summary>
    /// Takes a saved row. A saved refresh date past today is taken as today's midnight; one that was never set as now,
    /// so that loading a row draws nothing. Empty slots are added up to the research's count.
    /// </summary>
    protected void Restore(DateTime lastRefreshDate, IEnumerable<TSlot> slots, Func<int, TSlot> emptySlot)
    {
        var clock = BVKTime.Instance;
        LastRefreshDate = clock != null && lastRefreshDate.Date > clock.UTCNow.Date ? clock.UTCNow.Date : lastRefreshDate;
        if (lastRefreshDate == default && clock != null)
            LastRefreshDate = clock.UTCNow;
        Slots = [.. slots];
        while (Slots.Count < SlotCount)
            Slots.Add(emptySlot(Slots.Count));
    }

    /// <summary>The types of the draw table by their asset names; of two with one name the first counts.</summary>
    protected Dictionary<string, TType> TypesByName()
    {
        var byName = new Dictionary<string, TType>();
        foreach (var type in Weights.Select(line => line?.Type).OfType<TType>())
            byName.TryAdd(type.AssetName, type);
        return byName;
    }

    /// <summary>The chance of each type of the table, and what it is, as rows of the info table.</summary>
    protected List<InfoTableRowData> BuildChanceRows(Func<TType, string> describe)
    {
        List<ITimedJobWeight<TType>> lines = [.. Weights.OfType<ITimedJobWeight<TType>>().Where(line => line.Type != null && line.Weight > 0)];
        float total = lines.Sum(line => line.Weight);
        if (!(total > 0) || lines.Count == 0)
            return [new("0%", "No data")];

        return [.. lines.Select(line => new InfoTableRowData($"{line.Weight / total * 100:0.#}%", describe(line.Type!)))];
    }

    private void GenerateInitial()
    {
        if (!HasTable || Slots.Any(slot => !slot.IsEmpty))
            return;

        for (int i = 0; i < SlotCount; i++)
        {
            if (i < Slots.Count)
                Slots[i].Put(DrawJob());
            else
                Slots.Add(DrawSlot(i));
        }

        LastRefreshDate = BVKTime.Now;
        RaiseRefreshed();
    }

    /// <summary>Keeps what runs or waits to be claimed, and adds a full set after it.</summary>
    private void RefreshDaily()
    {
        if (!HasTable)
            return;

        int activeBefore = ActiveCount, completedBefore = CompletedSlots.Count;
        Slots.RemoveAll(slot => slot.IsEmpty || !(slot.IsActive || slot.IsCompleted));
        int kept = Slots.Count;
        for (int i = 0; i < SlotCount; i++)
            Slots.Add(DrawSlot(kept + i));
        LastRefreshDate = BVKTime.Now;
        RaiseRefreshed();
        OnDailyRefreshed(activeBefore, completedBefore);
    }

    private TSlot DrawSlot(int index) => NewSlot(index, DrawJob());

    private bool HasTable => Weights.Any(line => line != null);
}
