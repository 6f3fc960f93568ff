using static Brenvik.BvkSaveManager;

namespace Brenvik;

/// <summary>What the three clocks read at the last save, from which the game clock works out the time away.</summary>
public sealed class TimeSaveSO : SaveableAsset
{
    public event Action? OnTimeLoaded;

    [Save]
    public DateTime SaveBVKTime { get; set; }

    [Save]
    public DateTime SaveRealTime { get; set; }

    /// <summary>In whole seconds.</summary>
    [Save]
    public double SaveUptime { get; set; }

    [Save]
    public bool HasSave { get; set; }

    /// <summary>In seconds of scaled time.</summary>
    [Save]
    public double TimePlayed { get; set; }

    /// <summary>
    /// The boot that <see cref="SaveUptime"/> was counted from; empty when unknown. Stored beside the save, not in it.
    /// </summary>
    public string SaveBootId { get; private set; } = "";

    /// <summary>Comes before all other restores, because those may read the clock.</summary>
    public void LoadTime(List<SaveStruct> entries)
    {
        Restore(entries);
        TimePlayed = SavedBounds.Seconds(TimePlayed, $"'{SaveName}_{nameof(TimePlayed)}'");
        SaveBootId = StoredBootId;

        // The stamps only mean something together: one left at its default would put the clock centuries off.
        if (!HasSave || SaveBVKTime == default || SaveRealTime == default || SaveUptime <= 0)
            SetCurrentTime(clear: true);
        OnTimeLoaded?.Invoke();
    }

    /// <param name="clear">Starts the game time afresh from the device's clock.</param>
    public void SetCurrentTime(bool clear) => SetCurrentTime(clear ? Device.UtcNow : BVKTime.Now);

    /// <summary>The device's clocks as they read now, beside the given game time.</summary>
    public void SetCurrentTime(DateTime gameTime)
    {
        SaveBVKTime = gameTime;
        SaveRealTime = Device.UtcNow;
        SaveUptime = BVKTime.GetAndroidElapsedRealtime();
        SaveBootId = Device.BootId;
        HasSave = true;
    }

    public void SetTimeFromOldSave(BVKTime.SaveTimes record) =>
        (SaveBVKTime, SaveRealTime, SaveUptime, HasSave) = (record.SaveBVKTime, record.SaveRealTime, record.SaveUptime, true);

    public override string ToString() =>
        FormattableString.Invariant($"SaveBVKTime: {SaveBVKTime}, SaveRealTime: {SaveRealTime}, SaveUptime: {SaveUptime}");

    protected override void StartupSetup()
    {
        base.StartupSetup();
        (SaveBVKTime, SaveRealTime, SaveUptime, HasSave) = (default, default, 0, false);
    }

    /// <summary><see cref="LoadTime"/> has done it already.</summary>
    protected override void OnSaveLoaded(List<SaveStruct> entries)
    {
    }

    protected override void OnPrepareToSave(List<SaveStruct> entries)
    {
        SetCurrentTime(clear: false);
        base.OnPrepareToSave(entries);
    }
}
