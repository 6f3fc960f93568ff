namespace Brenvik;

/// <summary>
/// A component of which the first one created is the <see cref="Instance"/>; a later one destroys its own node.
/// </summary>
public abstract class SoleComponent<T> : Component
    where T : SoleComponent<T>
{
    private static readonly RunLocal<T?> Held = new();

    public static T? Instance => Held.Value is { IsAlive: true } held ? held : null;

    /// <summary>What a later one logs as it goes; none to go quietly.</summary>
    protected virtual string? DuplicateWarning => null;

    protected sealed override void OnCreate()
    {
        if (Instance != null)
        {
            if (DuplicateWarning is { } warning)
                Log.Warning(warning);
            Node.Destroy();
            return;
        }

        Held.Value = (T)this;
        OnBecomeInstance();
    }

    /// <summary>The creation step of the one that stays.</summary>
    protected virtual void OnBecomeInstance()
    {
    }
}
