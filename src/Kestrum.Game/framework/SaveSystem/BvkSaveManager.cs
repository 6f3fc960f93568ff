using System.Runtime.Serialization;

namespace Brenvik;

/// <summary>Restores every saveable asset when it is created, and saves them all on a timer, on pause and on closing.</summary>
public sealed partial class BvkSaveManager(TimeSaveSO timeSaveSo) : LatestComponent<BvkSaveManager>
{
    public static readonly RunEvent OnPreLoad = new();
    public static readonly RunEvent<List<SaveStruct>> OnSaveLoaded = new();
    public static readonly RunEvent OnPreSave = new();
    public static readonly RunEvent<List<SaveStruct>> OnPrepareToSave = new();
    public static readonly RunEvent OnSaved = new();

    private const float AutosaveLead = 0.5f;
    private const float AutosaveInterval = 15;
    private const float SaveSpacing = 1;

    /// <summary>Starts as if a save had been made at 6 s, so that none is made while the game is settling.</summary>
    private float lastSaved = 6;

    public TimeSaveSO TimeSaveSo => timeSaveSo;

    /// <summary>Replaces the stored save at every start; for testing a prepared game.</summary>
    public SaveData? InitialSave { get; init; }

    public bool SaveLoaded { get; private set; }

    public bool SaveBlocked { get; set; }

    /// <summary>The entries of the last load or save.</summary>
    public List<SaveStruct> SaveStructs { get; private set; } = [];

    public byte[] SaveBytes => SaveToBytes(SaveStructs);

    public string SaveString => Convert.ToBase64String(SaveBytes);

    public void LoadSave()
    {
        (refusals, restored) = (0, false);
        TellRecovery();
        OnPreLoad.Raise();
        InitialSave?.LoadSaveToPrefs();
        if (HasSave)
            SaveStructs = ReadStoredSave();

        timeSaveSo.LoadTime(SaveStructs);
        SaveLoaded = true;
        if (!OnSaveLoaded.TryRaise(SaveStructs))
            refusals++;

        KeepIfRefused();
        TryKeepLoadedSave();
        restored = true;
    }

    /// <summary>Saves now, unless saving is blocked or the last save was less than a second of game time ago.</summary>
    public void Save()
    {
        if ((float)Time.Now >= lastSaved + SaveSpacing)
            SaveUnthrottled();
    }

    /// <returns>Whether every asset gave its entries.</returns>
    public bool PrepareToSave()
    {
        SaveStructs.Clear();
        return OnPrepareToSave.TryRaise(SaveStructs);
    }

    public void ClearSaveAndQuit()
    {
        SaveBlocked = true;
        StopRoutines();
        StartRoutine(WipeAndQuit());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSave();
    }

    protected override void OnFirstFrame() => StartRoutine(Autosave());

    protected override void OnUpdate()
    {
        timeSaveSo.TimePlayed += Time.Delta;
        ShowNotice();
        WatchWrites();
    }

    protected override void OnPause() => Save();

    protected override void OnQuit() => SaveUnthrottled();

    private void SaveUnthrottled()
    {
        if (SaveBlocked || !SaveLoaded || !TryKeepLoadedSave())
            return;

        OnPreSave.Raise();
        if (!PrepareToSave())
        {
            Log.Error("[BvkSaveManager] Nothing was saved, because the save would have lacked entries.");
            return;
        }

        try
        {
            Save(SaveStructs);
        }
        catch (SerializationException error)
        {
            // Not thrown on, which would end the autosave for good.
            Log.Error($"[BvkSaveManager] Nothing was saved. {error.Message}");
            return;
        }

        StoredBootId = timeSaveSo.SaveBootId;
        lastSaved = (float)Time.Now;
        LoadFromCloud = false;
        OnSaved.Raise();
    }

    private IEnumerator<Wait> Autosave()
    {
        yield return Wait.Seconds(AutosaveLead);
        while (true)
        {
            yield return Wait.Seconds(AutosaveInterval);
            Save();
        }
    }

    private IEnumerator<Wait> WipeAndQuit()
    {
        SaveStructs.Clear();
        SaveLoaded = false;
        StoredText = "";
        Device.Preferences.SetInt(WipedKey, 1);
        LoadFromCloud = false;
        Device.Preferences.Flush();

        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(1);
        Device.Quit();
    }
}
