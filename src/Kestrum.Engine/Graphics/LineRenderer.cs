using System.Runtime.InteropServices;

namespace Kestrum.Engine.Graphics;

/// <summary>A line with round ends through points of this node's space.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; init; } = [];

    public float Width { get; set; } = 0.05f;

    /// <summary>Only where it may be seen: the islands out of view have their power lines too.</summary>
    internal override void Submit(DrawList list, Rect view)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (points.Length < 2)
            return;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        if (new Rect(min, max).Grown(Width / 2).Transformed(WorldMatrix).Overlaps(view))
            list.Add(this, Order);
    }

    internal override void Draw(Painter painter)
    {
        for (int i = 1; i < Points.Count; i++)
            painter.DrawLine(Points[i - 1], Points[i], Width, Color);
    }
}
