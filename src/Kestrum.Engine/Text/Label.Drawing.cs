/*
 * Paints the label's shaped pieces at the size that Fit settles on. Draw lets Fit flow the text,
 * which also sets the origins of the pieces, then draws the words in up to three passes, shadow,
 * outline and letters, and the sprites last. The painter's placement is snapped for this and put
 * back at the end.
 */
namespace Kestrum.Engine.Text;

public sealed partial class Label
{
    internal override bool Paints => Text.Length > 0 && Color.A > 0;

    internal override void Draw(Painter painter)
    {
        // The result is ignored: text that does not fit is still drawn, at its smallest size.
        Fit(out float em, out var block);
        // The lines stand in the middle of the label's height.
        var room = ContentRect;
        // With a room 100 high and a block of 60, the text starts 20 below the top.
        var corner = new Vector2(float.Lerp(room.Min.X, room.Max.X, Align.Share()), room.Max.Y - (room.Height - block.Y) / 2);
        var placement = painter.LocalToPixels;
        painter.SnapForMotion(MotionSince(painter), corner);

        // Whole passes, so that no word's outline covers its neighbour's letters.
        if (Material is { } material)
        {
            float outline = material.OutlineWidth * em;
            DrawWords(painter, corner - new Vector2(0, material.ShadowDrop * em), em, material.ShadowColor, outline);
            DrawWords(painter, corner, em, material.OutlineColor, outline);
        }

        DrawWords(painter, corner, em, null, 0);
        DrawSprites(painter, corner, em);
        painter.ReturnTo(placement);
    }

    /// <summary>
    /// Origins are in ems with y downwards, while the label's y runs upwards, hence the minus.
    /// </summary>
    private static Vector2 OriginOf(ShapedText.Piece piece, Vector2 corner, float em) =>
        corner + piece.Origin * new Vector2(em, -em);

    /// <param name="ink">One colour for all words; none for their own.</param>
    private void DrawWords(Painter painter, Vector2 corner, float em, Color? ink, float outline)
    {
        for (int i = 0; i < Shaped.Pieces.Count; i++)
        {
            if (Shaped.Pieces[i] is not { Glyphs: { } glyphs, Span: var span } piece)
                continue;

            // The ink of a pass is faded by the word's own opacity, so shadow and outline fade
            // along with the letters.
            var own = span.Color?.Faded(Color.A) ?? Color;
            painter.DrawGlyphs(
                glyphs, OriginOf(piece, corner, em), em * span.Size / Font.ShapedSize, ink?.Faded(own.A) ?? own, outline);
        }
    }

    private void DrawSprites(Painter painter, Vector2 corner, float em)
    {
        for (int i = 0; i < Shaped.Pieces.Count; i++)
        {
            if (Shaped.Pieces[i] is not { Span: { Sprite: { } sprite } span } piece)
                continue;

            // Halfway up the capitals. The piece's width already includes the span's size, so only
            // the cap height is multiplied by it.
            var centre = OriginOf(piece, corner, em) + new Vector2(piece.Width, Font.CapHeight * span.Size) * em / 2;
            var area = Rect.Around(centre, new Vector2(ShapedText.SpriteSize * span.Size * em));
            painter.DrawSprite(sprite, sprite.Onto(area), Color.White.Faded(Color.A * (span.Color?.A ?? 1)));
        }
    }
}
