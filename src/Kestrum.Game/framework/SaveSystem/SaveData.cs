namespace Brenvik;

/// <summary>A whole save as an asset, to be put in place before loading or to be handed over by a cloud save.</summary>
public sealed class SaveData : Asset
{
    public event Action? OnCloudSaveDataLoaded;

    public event Action? OnCLoudSaveAccepted;

    public string SaveString { get; set; } = "";

    public List<BvkSaveManager.SaveStruct> Save { get; private set; } = [];

    public string CustomSaveKey { get; init; } = "";

    public void LoadSaveToPrefs()
    {
        BvkSaveManager.StoredText = SaveString;
        BvkSaveManager.LoadFromCloud = true;
    }

    public void LoadCloudSaveData(List<BvkSaveManager.SaveStruct> entries)
    {
        Save = entries;
        OnCloudSaveDataLoaded?.Invoke();
    }

    public void LoadCloudSaveData(string text)
    {
        SaveString = text;
        LoadCloudSaveData(BvkSaveManager.Decode(text) ?? []);
    }

    public void AcceptCloudSave() => OnCLoudSaveAccepted?.Invoke();

    public void GetSaveFromPrefs() => SaveString = BvkSaveManager.StoredText;

    public void CloudSaveTest() => LoadCloudSaveData(SaveString);
}
