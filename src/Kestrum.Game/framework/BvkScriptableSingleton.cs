using System.Reflection;

namespace Brenvik;

/// <summary>A manager asset: there is one of its class, and it lives for the whole run.</summary>
public abstract class BvkScriptableSingleton<T> : SaveableAsset
    where T : BvkScriptableSingleton<T>
{
    private static readonly RunLocal<T?> Held = new();

    /// <summary>None when the class has no asset. The game does not start on such content, so callers need not ask.</summary>
    public static T Instance => Held.Value is { IsAlive: true } held ? held : (Held.Value = LoadInstance())!;

    private static T? LoadInstance()
    {
        if (typeof(T).GetCustomAttribute<AssetPathAttribute>() is { } attribute)
            return Load<T>(attribute.Path);

        Log.Error($"{typeof(T).Name} does not have {nameof(AssetPathAttribute)}.");
        return null;
    }
}
