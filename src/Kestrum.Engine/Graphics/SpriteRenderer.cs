namespace Kestrum.Engine.Graphics;

/// <summary>Shows a sprite in the world, its pivot on this node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of its height that is drawn, from the bottom up.</summary>
    public float Fill { get; set; } = 1;

    internal override void Submit(DrawList list, Rect view)
    {
        if (Sprite != null && Sprite.Bounds.Transformed(WorldMatrix).Overlaps(view))
            list.Add(this, Order);
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.DrawSprite(Sprite, Sprite.ToWorldUnits, Color, Fill);
    }
}
