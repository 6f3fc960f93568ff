namespace Brenvik;

public static class SubAssetTools
{
    /// <summary>Assets are only ever made as files, so a running game gets the one that the field already holds.</summary>
    public static T? EnsureSubAsset<T>(Asset parent, T? field, string name)
        where T : Asset => field;
}
