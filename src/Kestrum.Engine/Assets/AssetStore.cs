namespace Kestrum.Engine.Assets;

/// <summary>The assets that a run has loaded.</summary>
internal sealed class AssetStore(ContentFolder content, AssetKinds kinds)
{
    private readonly Dictionary<string, Asset> byName = [];
    private readonly List<Asset> enabled = [];

    public IReadOnlyList<Asset> Loaded => enabled;

    public Asset? Load(string name)
    {
        if (byName.TryGetValue(name, out var loaded))
            return loaded;

        var reader = new AssetReader(content, kinds, byName);
        var asset = reader.ReadAsset(name);
        Admit(reader);
        return asset;
    }

    public void LoadAll()
    {
        var reader = new AssetReader(content, kinds, byName);
        foreach (string name in content.AssetFiles.Names)
            reader.ReadAsset(name);
        Admit(reader);
    }

    public void Destroy(Asset asset)
    {
        if (!enabled.Remove(asset))
            return;

        byName.Remove(asset.Name);
        asset.IsAlive = false;
        asset.OnDisable();
    }

    public void DestroyAll()
    {
        while (enabled.Count > 0)
            Destroy(enabled[^1]);
    }

    /// <summary>Assets may refer to each other in circles, so none is enabled before all that came with it are filled.</summary>
    private void Admit(AssetReader reader)
    {
        var problems = reader.Finish();
        if (problems.Count > 0)
            throw new ContentException(problems);

        foreach (var asset in reader.Read)
            byName[asset.Name] = asset;
        foreach (var asset in reader.Read)
        {
            enabled.Add(asset);
            asset.OnEnable();
        }
    }
}
