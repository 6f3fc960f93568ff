namespace Brenvik;

// The daily set, and the paid one.
public abstract partial class TimedJobBoardSO<TSelf, TSlot, TJob, TType>
{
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

    /// <summary>"contract" or "deposit": the stem of the refresh's analytics names.</summary>
    protected abstract string Kind { get; }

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

    /// <summary>Analytics of the day's new set, for the kind that has them.</summary>
    protected virtual void OnDailyRefreshed(int activeBefore, int completedBefore)
    {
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
}
