namespace Kestrum.Engine.Graphics;

/// <summary>
/// A node that is drawn in the world: by <see cref="Layer"/>, then by <see cref="Order"/>, then in the order in which
/// the renderers first appeared. Under a widget it is drawn in its place in the interface instead.
/// </summary>
public abstract class Renderer : Node
{
    public int Layer { get; set; }

    public int Order { get; set; }

    /// <summary>Hides this renderer alone, where <see cref="Node.Active"/> would switch off its subtree.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Whether a finger goes through what it draws to what lies behind, as it does through a passing text.</summary>
    public bool LetsFingersThrough { get; init; }

    /// <summary>Multiplies every colour drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The picture that this renderer makes with the ones beside it in the drawing order, if any.</summary>
    public KeptPicture? Kept { get; init; }

    /// <summary>Changes whenever what this renderer draws changes other than by moving, for a kept picture to notice.</summary>
    internal virtual int ContentVersion => 0;

    /// <summary>Counts up as renderers first appear; 0 before that.</summary>
    internal int Arrival { get; set; }

    /// <summary>Its place in the list of renderers to draw; negative while it is not in it.</summary>
    internal int ListIndex { get; set; } = -1;

    /// <summary>
    /// Adds what can be seen of this renderer to the frame. One made of parts adds each with an order of its own.
    /// </summary>
    internal virtual void Submit(DrawList list, Rect view) => list.Add(this, Order);

    internal virtual void DrawPart(Painter painter, int part) => Draw(painter);

    /// <summary>Whether a finger at a world point lands on what it draws; the kinds that a finger passes through say no.</summary>
    internal virtual bool Covers(Vector2 worldPoint) => false;

    private protected override void OnActiveInSceneChanged() => Enlist();

    private protected override void OnMoved() => Enlist();

    private void Enlist()
    {
        var list = Run.Current.Renderer.World;
        list.Unregister(this);
        if (IsActiveInScene && FindAbove<Widget>() == null)
            list.Register(this);
    }
}
