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

        byName.Remove(asset.AssetName);
        asset.IsAlive = false;
        asset.OnDisable();
    }

    /// <summary>For the end of the run. They all stay alive meanwhile, so that one can still let go of another.</summary>
    public void DisableAll()
    {
        foreach (var asset in Enumerable.Reverse(enabled).ToList())
            asset.OnDisable();
    }

    /// <summary>Assets may refer to each other in circles, so none is enabled before all that came with it are filled.</summary>
    private void Admit(AssetReader reader)
    {
        // Known by name already, because checking one may look up another.
        foreach (var asset in reader.Read)
            byName[asset.AssetName] = asset;

        if (reader.Finish() is { Count: > 0 } problems)
        {
            foreach (var asset in reader.Read)
                byName.Remove(asset.AssetName);
            throw new ContentException(problems);
        }

        foreach (var asset in reader.Read)
        {
            enabled.Add(asset);
            try
            {
                asset.OnEnable();
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Error($"The asset {asset} failed in its enable step: {error}");
            }
        }
    }
}
