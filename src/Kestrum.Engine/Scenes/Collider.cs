namespace Kestrum.Engine.Scenes;

/// <summary>An area around its node that can be found by a point of the world.</summary>
public abstract class Collider : Component
{
    private static readonly RunLocal<List<Collider>> All = new(() => []);

    /// <summary>The component of a type beside the first enabled collider that has one and contains a world point.</summary>
    public static T? Find<T>(Vector2 worldPoint)
        where T : Component
    {
        foreach (var collider in All.Value)
        {
            if (collider.Node.Get<T>() is { } owner && collider.Contains(worldPoint))
                return owner;
        }

        return null;
    }

    public bool Contains(Vector2 worldPoint) => ContainsLocal(Node.ToLocal(worldPoint));

    protected abstract bool ContainsLocal(Vector2 point);

    protected override void OnEnable() => All.Value.Add(this);

    protected override void OnDisable() => All.Value.Remove(this);
}
