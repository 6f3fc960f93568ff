namespace Kestrum.Engine.Graphics;

/// <summary>Shows a sprite in the world, its pivot on this node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of its height that is drawn, from the bottom up.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>In world units. When set, a sprite with a border is stretched to it in nine slices, around its centre.</summary>
    public Vector2? Size { get; set; }

    private Rect? SlicedArea => Size is { } size ? Rect.Around(Vector2.Zero, size) : null;

    internal override void Submit(DrawList list, Rect view)
    {
        if (Sprite != null && (SlicedArea ?? Sprite.Bounds).Transformed(WorldMatrix).Overlaps(view))
            list.Add(this, Order);
    }

    internal override bool Covers(Vector2 worldPoint)
    {
        var local = ToLocal(worldPoint);
        return Sprite != null && (SlicedArea is { } area ? area.Contains(local) : Sprite.IsOpaqueAt(local));
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;

        if (SlicedArea is { } area)
            painter.DrawSliced(Sprite, area, 1 / Sprite.PixelsPerUnit, Color);
        else
            painter.DrawSprite(Sprite, Sprite.ToWorldUnits, Color, Fill);
    }
}
