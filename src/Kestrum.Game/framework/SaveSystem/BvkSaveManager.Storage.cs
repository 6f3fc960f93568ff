namespace Brenvik;

public sealed partial class BvkSaveManager
{
    public const string SaveKey = "kestrum2.save.data";

    /// <summary>Set while the save was wiped on purpose, so that its empty text is not taken for a lost one.</summary>
    public const string WipedKey = "kestrum2.save.wiped";

    private const string BootKey = "kestrum2.save.boot";
    private const string CloudKey = "cloudLoad";

    /// <summary>
    /// The save as loaded, and the name to keep it under, while it has to be kept before anything is saved over it.
    /// </summary>
    private (string Name, string Text)? toKeep;

    /// <summary>Why the copy of <see cref="toKeep"/> could not be kept, and so nothing is saved; none when it could.</summary>
    private IOException? keepFailure;

    /// <summary>The number of entries that the last load refused.</summary>
    private int refusals;

    /// <summary>Whether the load is over, so that a refusal from now on is kept as it comes.</summary>
    private bool restored;

    /// <summary>True while the stored save was put in place from a <see cref="SaveData"/> and has not been saved over.</summary>
    public static bool LoadFromCloud
    {
        get => Device.Preferences.GetInt(CloudKey) > 0;
        set => Device.Preferences.SetInt(CloudKey, value ? 1 : 0);
    }

    public bool HasSave => StoredText.Length > 0;

    internal static string StoredText
    {
        get => Device.Preferences.GetString(SaveKey);
        set
        {
            Device.Preferences.SetString(SaveKey, value);
            if (value.Length > 0 && Device.Preferences.GetInt(WipedKey) != 0)
                Device.Preferences.SetInt(WipedKey, 0);
        }
    }

    /// <summary>
    /// Whether preferences hold a game, or no game because it was wiped on purpose. A file without either never pushes
    /// out a last good copy that has one.
    /// </summary>
    public static bool HoldsGameOrWipe(IPreferenceStore preferences) =>
        preferences.GetString(SaveKey).Length > 0 || preferences.GetInt(WipedKey) != 0;

    /// <summary>The boot of the device during which the stored save was written; empty when unknown.</summary>
    internal static string StoredBootId
    {
        get => Device.Preferences.GetString(BootKey);
        private set => Device.Preferences.SetString(BootKey, value);
    }

    public static void Save(List<SaveStruct> entries) => StoredText = Convert.ToBase64String(SaveToBytes(entries));

    public static byte[] SaveToBytes(List<SaveStruct> entries) => SaveCodec.Game.Write(entries);

    /// <summary>Bytes that cannot be read are logged and give no entries.</summary>
    public static List<SaveStruct> LoadFromBytes(byte[] bytes) => Decode(() => bytes) ?? [];

    public void LoadSaveFromCloud(SaveData saveData)
    {
        LoadFromCloud = true;
        Save(saveData.Save);
    }

    /// <summary>
    /// Why the save in a player's preferences cannot be played, so that the file counts as damaged; none when it can or
    /// when there is no save. A save with no entry at all is one that no game wrote.
    /// </summary>
    public static string? ObjectionToStoredSave(IPreferenceStore preferences) =>
        preferences.GetString(SaveKey) is { Length: > 0 } text ? ObjectionTo(text, out _) : null;

    /// <summary>The entries of a save in its stored form. A text that cannot be read is logged and gives none.</summary>
    internal static List<SaveStruct>? Decode(string text) => Decode(() => Convert.FromBase64String(text));

    /// <summary>Counts an entry that keeps its default, so that the save as loaded is kept aside.</summary>
    internal static void CountRefusal()
    {
        if (Instance is not { } manager)
            return;

        // A building that waits for the map is placed after the load; the first it refuses has the save kept then.
        if (++manager.refusals == 1 && manager.restored)
        {
            manager.KeepIfRefused();
            manager.TryKeepLoadedSave();
        }
    }

    /// <summary>After the assets have restored: has the save kept as loaded when any of it was refused.</summary>
    private void KeepIfRefused()
    {
        if (refusals == 0 || toKeep is not null)
            return;

        Log.Warning($"[BvkSaveManager] Entries of the save that keep their defaults: {refusals}.");
        toKeep = ("save-as-loaded", StoredText);
        Tell(SaveNotice.PartlyRead);
    }

    /// <summary>Why a stored save cannot be played; none when it can.</summary>
    private static string? ObjectionTo(string text, out List<SaveStruct> entries) =>
        ObjectionTo(() => Convert.FromBase64String(text), out entries)
        ?? (entries.Count == 0 ? "The save holds no entry." : null);

    /// <summary>Why the bytes are no list of entries; none when they are one.</summary>
    private static string? ObjectionTo(Func<byte[]> bytes, out List<SaveStruct> entries)
    {
        try
        {
            entries = SaveCodec.Game.Read(bytes());
            return null;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            entries = [];
            return error.Message;
        }
    }

    private static List<SaveStruct>? Decode(Func<byte[]> bytes)
    {
        if (ObjectionTo(bytes, out var entries) is not { } objection)
            return entries;

        Log.Info(objection);
        return null;
    }

    private List<SaveStruct> ReadStoredSave()
    {
        if (ObjectionTo(StoredText, out var entries) is not { } objection)
            return entries;

        Log.Warning($"[BvkSaveManager] The save cannot be read, so this is a fresh game. {objection}");
        toKeep = ("unreadable-save", StoredText);
        Tell(SaveNotice.NewGame);
        return [];
    }

    /// <summary>Keeps the save as it was loaded, if it has to be, before it is saved over.</summary>
    /// <returns>Whether saving may go on.</returns>
    private bool TryKeepLoadedSave()
    {
        if (toKeep is not var (name, text))
            return true;

        try
        {
            string place = Device.Preferences.KeepAsLoaded() ?? Device.DataFolder.Keep(name, text);
            Log.Warning($"[BvkSaveManager] The save as it was loaded is kept in {place}");
            noticePlaces.Add(place);
            (toKeep, keepFailure) = (null, null);
            return true;
        }
        catch (IOException error)
        {
            if (keepFailure?.Message != error.Message)
                Log.Error($"[BvkSaveManager] No copy of the save as loaded could be kept, so it is not saved over. {error.Message}");
            keepFailure = error;
            return false;
        }
    }
}
