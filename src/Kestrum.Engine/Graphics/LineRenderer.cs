namespace Kestrum.Engine.Graphics;

/// <summary>A line with round ends through points of this node's space.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; init; } = [];

    public float Width { get; set; } = 0.05f;

    internal override void Draw(Painter painter)
    {
        for (int i = 1; i < Points.Count; i++)
            painter.DrawLine(Points[i - 1], Points[i], Width, Color);
    }
}
