namespace Kestrum.Tools.Water;

/// <summary>An outline in world units, drawn round an island by whoever lays its sea.</summary>
internal static class Outline
{
    /// <summary>Whether an outline that does not cross itself, concave ones included, holds a point.</summary>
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
