using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>A line with round ends and bends through points of this node's space.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector2[] traced = [];
    private SKPath? path;
    private Rect bounds;

    public List<Vector2> Points { get; init; } = [];

    public float Width { get; set; } = 0.05f;

    /// <summary>Only where it may be seen: the islands out of view have their power lines too.</summary>
    internal override void Submit(DrawList list, Rect view)
    {
        if (Points.Count >= 2 && Trace().Bounds.Grown(Width / 2).Transformed(WorldMatrix).Overlaps(view))
            list.Add(this, Order);
    }

    internal override void Draw(Painter painter)
    {
        var (line, area) = Trace();
        painter.DrawLine(CollectionsMarshal.AsSpan(Points), line, area, Width, Color);
    }

    /// <summary>
    /// The points as one path, and the area around them, made anew only when the points change. Drawn as one, a line
    /// costs Skia what one of its straight pieces would alone.
    /// </summary>
    private (SKPath Path, Rect Bounds) Trace()
    {
        var points = CollectionsMarshal.AsSpan(Points);
        if (path != null && points.SequenceEqual(traced))
            return (path, bounds);

        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        bounds = new Rect(points[0], points[0]);
        foreach (var point in points[1..])
        {
            builder.LineTo(point.X, point.Y);
            bounds = new Rect(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
        }

        path?.Dispose();
        (path, traced) = (builder.Detach(), points.ToArray());
        return (path, bounds);
    }
}
