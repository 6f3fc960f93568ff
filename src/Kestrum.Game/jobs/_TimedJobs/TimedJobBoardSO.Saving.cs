using static Brenvik.BvkSaveManager;

namespace Brenvik;

// Clearing the row for a new game, and filling it again from a save.
public abstract partial class TimedJobBoardSO<TSelf, TSlot, TJob, TType>
{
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
        LastRefreshCountResetDate =
            SavedBounds.NotAfter(LastRefreshCountResetDate, BVKTime.Now.Date, $"'{SaveName}_{nameof(LastRefreshCountResetDate)}'");
        DailyRefreshCount = SavedBounds.Count(
            DailyRefreshCount, $"'{SaveName}_{nameof(DailyRefreshCount)}'", MaxDailyRefreshes < 1 ? int.MaxValue : MaxDailyRefreshes);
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
}
