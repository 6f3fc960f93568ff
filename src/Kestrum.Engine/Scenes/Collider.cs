namespace Kestrum.Engine.Scenes;

/// <summary>An area around its node that can be found by a point of the world.</summary>
public abstract class Collider : Component
{
    private static readonly RunLocal<List<Collider>> All = new(() => []);

    /// <summary>The enabled colliders that contain a world point, in the order in which they were enabled.</summary>
    public static List<Collider> At(Vector2 worldPoint) => All.Value.FindAll(collider => collider.Contains(worldPoint));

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

public sealed class CircleCollider(float radius, Vector2 centre = default) : Collider
{
    protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, centre) <= radius;
}

/// <summary>Any outline that does not cross itself, concave ones included.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2> corners) : Collider
{
    protected override bool ContainsLocal(Vector2 point) => Encloses(corners, point);

    /// <summary>Whether an outline that does not cross itself holds a point.</summary>
    public static bool Encloses(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        // A ray from an inside point crosses the outline an odd number of times.
        bool inside = false;
        for (int i = 0; i < corners.Count; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % corners.Count];
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
