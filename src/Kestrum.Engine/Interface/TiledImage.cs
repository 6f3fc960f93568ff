namespace Kestrum.Engine.Interface;

/// <summary>A sprite repeated over a rectangle, from its bottom left.</summary>
public sealed class TiledImage(Sprite sprite, Vector2 tileSize) : Widget
{
    /// <summary>The point of the pattern that lies in the bottom left corner, in tiles. Whole tiles are dropped.</summary>
    public Vector2 Offset { get; set => field = value - new Vector2(MathF.Floor(value.X), MathF.Floor(value.Y)); }

    internal override bool Paints => true;

    internal override void Draw(Painter painter)
    {
        var area = Rect;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var first = area.Min - Offset * tileSize;
        painter.PushClip(area);
        for (float y = first.Y; y < area.Max.Y; y += tileSize.Y)
        {
            for (float x = first.X; x < area.Max.X; x += tileSize.X)
                painter.DrawSprite(sprite, sprite.Onto(new Rect(x, y, tileSize.X, tileSize.Y)), Color.White);
        }

        painter.PopClip();
    }
}
