namespace Kestrum.Engine.Interface;

/// <summary>
/// Where a widget sits in its parent, as shares of the parent's width and height from the bottom left. On an axis where
/// <see cref="Min"/> and <see cref="Max"/> differ it stretches between them, unless it has a fixed size there.
/// </summary>
/// <param name="Pivot">The point of the widget that sits on the anchor, and that it scales and turns around.</param>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One, new Vector2(0.5f));
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));

    /// <summary>Puts a point of the widget on the same point of its parent.</summary>
    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));
}
