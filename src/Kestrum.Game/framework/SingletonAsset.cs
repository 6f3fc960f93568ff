namespace Brenvik;

/// <summary>A singleton without a path: the first asset of its class in memory.</summary>
public abstract class SingletonAsset<T> : SaveableAsset
    where T : SingletonAsset<T>
{
    private static readonly RunLocal<T?> Held = new();

    public static T? Instance => Held.Value is { IsAlive: true } held ? held : Held.Value = Loaded.OfType<T>().FirstOrDefault();
}
