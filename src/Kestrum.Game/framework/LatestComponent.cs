namespace Brenvik;

/// <summary>A component of which the last one created is the <see cref="Instance"/>, for as long as it lives.</summary>
public abstract class LatestComponent<T> : Component
    where T : LatestComponent<T>
{
    private static readonly RunLocal<T?> Held = new();

    public static T? Instance => Held.Value is { IsAlive: true } held ? held : null;

    protected override void OnCreate() => Held.Value = (T)this;
}
