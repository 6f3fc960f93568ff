namespace Brenvik;

/// <summary>Lists the saveable assets in memory, for diagnosis.</summary>
public sealed class ScriptablesLoader : Component
{
    public IReadOnlyList<SaveableAsset> Scriptables { get; private set; } = [];

    public void LoadScriptables()
    {
        Scriptables = [.. Asset.Loaded.OfType<SaveableAsset>()];
        Log.Info($"Loaded {Scriptables.Count} scriptables");
    }
}
