using SkiaSharp;

namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    private const float Tiny = 1e-4f;

    /// <param name="spriteToLocal">From the sprite's SVG pixels to the local space.</param>
    /// <param name="fill">The share of its height that is drawn, from the bottom up.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 spriteToLocal, Color tint, float fill = 1)
    {
        if (fill <= 0)
            return;

        var toPixels = spriteToLocal * localToPixels;
        float scale = LargerScale(toPixels);
        if (!(scale > Tiny) || tint.A * alpha <= 0 || !new Rect(Vector2.Zero, sprite.Size).Transformed(toPixels).Overlaps(clip))
            return;

        // One clear texel around the sprite softens its edges.
        var entry = Find(sprite, scale);
        SKRect source = SKRectI.Inflate(entry.Area, 1, 1);
        float cut = fill < 1 ? 1 + (1 - fill) * sprite.Size.Y * entry.Scale : 0;
        source.Top += cut;
        var texelsToPixels = Matrix3x2.CreateTranslation(-1, cut - 1) * Matrix3x2.CreateScale(1 / entry.Scale) * toPixels;
        DrawTexels(entry.Page, source, texelsToPixels, tint);
    }

    /// <summary>Stretches a sprite over an area while its corners keep their shape.</summary>
    /// <param name="borderScale">The local units that one SVG pixel of the border covers, where there is room.</param>
    public void DrawSliced(Sprite sprite, Rect area, float borderScale, Color tint)
    {
        var border = sprite.Border;
        borderScale = Math.Min(borderScale, Math.Min(area.Width / border.Total.X, area.Height / border.Total.Y));
        if (!(borderScale * PixelsPerUnit > Tiny) || !CanSee(area))
            return;

        var entry = Find(sprite, borderScale * PixelsPerUnit);
        ReadOnlySpan<float> fromX = [0, border.Left, sprite.Size.X - border.Right, sprite.Size.X];
        ReadOnlySpan<float> fromY = [0, border.Top, sprite.Size.Y - border.Bottom, sprite.Size.Y];
        ReadOnlySpan<float> toX =
            [area.Min.X, area.Min.X + border.Left * borderScale, area.Max.X - border.Right * borderScale, area.Max.X];
        ReadOnlySpan<float> toY =
            [area.Max.Y, area.Max.Y - border.Top * borderScale, area.Min.Y + border.Bottom * borderScale, area.Min.Y];

        for (int slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var source = new SKRect(
                entry.Area.Left + fromX[column] * entry.Scale, entry.Area.Top + fromY[row] * entry.Scale,
                entry.Area.Left + fromX[column + 1] * entry.Scale, entry.Area.Top + fromY[row + 1] * entry.Scale);
            if (source.Width <= 0 || source.Height <= 0)
                continue;

            var texelsToLocal = new Matrix3x2(
                (toX[column + 1] - toX[column]) / source.Width, 0,
                0, (toY[row + 1] - toY[row]) / source.Height,
                toX[column], toY[row]);
            DrawTexels(entry.Page, source, texelsToLocal * localToPixels, tint);
        }
    }

    /// <summary>
    /// Each sprite added to a page in memory hands the whole page to the graphics card again, and on a card each one
    /// is a copy of its own; under software OpenGL every such copy lies in the game's memory until the frame is done.
    /// So the first sprite new to the atlas, where that is allowed, sends the rest of the pass nowhere: it only fills
    /// the atlas, for the frame to be drawn again.
    /// </summary>
    private AtlasEntry Find(Sprite sprite, float scale)
    {
        var entry = atlas.Get(sprite, scale, out bool isNew);
        if (isNew && holdsBackNewSprites)
        {
            // Met while drawing a cached picture, it spoils that picture, which then holds the frame back.
            if (canvas == target)
                HoldBack();
            else
                metNewSprite = true;
        }

        return entry;
    }

    private void HoldBack()
    {
        batch.Clear();
        target.RestoreToCount(targetSaves);
        canvas = nowhere;
    }

    private void DrawTexels(AtlasPage page, SKRect source, in Matrix3x2 m, Color tint)
    {
        var color = ToSkia(tint.Faded(alpha));
        StartCall(Call.Texels);
        if (!IsRoutedNowhere)
            Drawn = Drawn.With(source.Width * source.Height * Math.Abs(m.GetDeterminant()));
        if (notes != null)
        {
            notes.Add(page);
            notes.Add(new Rect(new Vector2(source.Left, source.Top), new Vector2(source.Right, source.Bottom)));
            notes.Add(m);
            notes.Add((int)(uint)color);
            notes.Cover(new Rect(0, 0, source.Width, source.Height).Transformed(m).Grown(EdgePixels));
        }
        if (Math.Abs(m.M11 - m.M22) < Tiny && Math.Abs(m.M12 + m.M21) < Tiny)
        {
            if (batch.Page != page)
                Flush();
            batch.Add(page, source, new SKRotationScaleMatrix(m.M11, m.M12, m.M31, m.M32), color);
            return;
        }

        // A batch can only turn and scale evenly; a stretched or mirrored sprite goes alone, under the canvas's matrix.
        Use(m, sprites: true);
        if (!DrawsSomewhere)
            return;

        batch.Add(page, source, SKRotationScaleMatrix.Identity, color);
        batch.Draw(canvas);
    }
}
