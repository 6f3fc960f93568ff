namespace Brenvik;

public sealed partial class BvkSaveManager
{
    public const string SaveKey = "kestrum2.save.data";

    private const string BootKey = "kestrum2.save.boot";
    private const string CloudKey = "cloudLoad";

    /// <summary>A stored text that could not be read and has no copy yet. Nothing may be saved over it.</summary>
    private string? unreadableSave;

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
        set => Device.Preferences.SetString(SaveKey, value);
    }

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

    /// <summary>The entries of a save in its stored form. A text that cannot be read is logged and gives none.</summary>
    internal static List<SaveStruct>? Decode(string text) => Decode(() => Convert.FromBase64String(text));

    private static List<SaveStruct>? Decode(Func<byte[]> bytes)
    {
        try
        {
            return SaveCodec.Game.Read(bytes());
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            Log.Info(error.Message);
            return null;
        }
    }

    private List<SaveStruct> ReadStoredSave()
    {
        if (Decode(StoredText) is { } entries)
            return entries;

        unreadableSave = StoredText;
        TryKeepUnreadableSave();
        return [];
    }

    private bool TryKeepUnreadableSave()
    {
        if (unreadableSave == null)
            return true;

        try
        {
            string place = Device.DataFolder.Keep("unreadable-save", unreadableSave);
            Log.Warning($"[BvkSaveManager] The save could not be read, so this is a fresh game. Its text is kept in {place}");
            unreadableSave = null;
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"[BvkSaveManager] No copy of the unreadable save could be kept, so it is not saved over. {error.Message}");
            return false;
        }
    }
}
