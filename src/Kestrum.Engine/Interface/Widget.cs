namespace Kestrum.Engine.Interface;

/// <summary>
/// A rectangle of the interface. A plain one draws nothing and places its children by their anchors, over each other.
/// Its space has the origin at its pivot and y upwards.
/// </summary>
public partial class Widget : Node
{
    /// <summary>How far beyond its rectangle a widget's subtree may draw, badges and shadows being what they are.</summary>
    private const float Overhang = 200;

    /// <summary>The widgets held back by <see cref="DrawsOnTop"/> while a canvas is drawn.</summary>
    private static readonly RunLocal<List<Widget>> HeldBack = new(() => []);

    /// <summary>
    /// Drawn after the rest of its canvas, over what the widgets that follow it put there, as an amount that pops out of a
    /// counter and passes over its neighbours is. The clips of the widgets around it do not cut it.
    /// </summary>
    public bool DrawsOnTop { get; init; }

    /// <summary>Whether a finger stops here instead of reaching what lies behind.</summary>
    public bool Solid { get; set; }

    /// <summary>Whether children are cut off at the edge, for the eye and for fingers.</summary>
    public bool Clips { get; init; }

    /// <summary>False while it, or a widget around it, takes no input. A finger still stops on it.</summary>
    public bool AcceptsInput => IsActiveInScene && !RefusesInput && (Parent?.FindAbove<Widget>()?.AcceptsInput ?? true);

    /// <summary>The upright rectangle that it covers on the screen, in pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToScreen);

    /// <summary>Whether it paints anything of its own, so that what lies under it is hidden.</summary>
    internal virtual bool Paints => false;

    /// <summary>What its painting covers on the screen, in pixels.</summary>
    internal virtual Rect PaintedScreenRect => ScreenRect;

    private protected virtual bool RefusesInput => false;

    private Matrix3x2 LocalToScreen =>
        FindAbove<WorldCanvas>() != null && Camera.Main is { } camera ? WorldMatrix * camera.WorldToScreenMatrix : WorldMatrix;

    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        _ = Matrix3x2.Invert(LocalToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>Draws the tree of a canvas, then what in it is drawn on top.</summary>
    internal static void DrawCanvas(Node root, Painter painter)
    {
        var heldBack = HeldBack.Value;
        int first = heldBack.Count;
        DrawTree(root, painter);
        for (int i = first; i < heldBack.Count; i++)
            DrawTree(heldBack[i], painter, isHeldBack: true);
        heldBack.RemoveRange(first, heldBack.Count - first);
    }

    private static void DrawTree(Node node, Painter painter, bool isHeldBack = false)
    {
        if (!node.Active || node.WorldAlpha <= 0 || node is Renderer { Visible: false })
            return;

        var widget = node as Widget;
        if (widget is { DrawsOnTop: true } && !isHeldBack)
        {
            HeldBack.Value.Add(widget);
            return;
        }

        painter.Enter(node);
        if (widget != null && !painter.CanSee(widget.Rect.Grown(Overhang)))
            return;

        node.Draw(painter);
        if (widget is { Clips: true })
            painter.PushClip(widget.Rect);
        for (int i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], painter);
        if (widget is { Clips: true })
            painter.PopClip();
    }

    /// <summary>
    /// The frontmost solid widget of this subtree at a point of the space that <see cref="Node.WorldMatrix"/> leads to.
    /// </summary>
    internal virtual Widget? HitAt(Vector2 point)
    {
        bool isInside = (Solid || Clips) && Rect.Contains(ToLocal(point));
        if (Clips && !isInside)
            return null;

        return Hits.Among(Children, point) ?? (Solid && isInside ? this : null);
    }
}
