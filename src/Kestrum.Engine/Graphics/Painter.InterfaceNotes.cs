namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>A fill of one colour over more than this share of the screen is drawn as itself.</summary>
    private const float PlainShare = 8;

    /// <summary>How far beyond its shape a call may touch pixels, by smoothing its edges.</summary>
    private const float EdgePixels = 2;

    private DrawingNotes? notes;
    private DrawingNotes heard = new();
    private DrawingNotes heardBefore = new();

    /// <summary>The kinds of call that the notes tell apart.</summary>
    private enum Call
    {
        Texels,
        Fill,
        Gradient,
        Outline,
        Line,
        Glyphs,
        Clip,
        Unclip,
    }

    /// <summary>Draws nowhere, only noting each call into <see cref="heard"/>.</summary>
    /// <returns>Whether the frame goes on: a sprite new to the atlas holds it back, to be drawn again.</returns>
    private bool Listen(Action<Painter> draw)
    {
        var before = Drawn;
        heard.Clear();
        (notes, canvas, metNewSprite) = (heard, nowhere, false);
        draw(this);
        batch.Clear();
        nowhere.RestoreToCount(1);
        (notes, canvas, Drawn) = (null, target, before);
        if (!metNewSprite)
            return true;

        HoldBack();
        return false;
    }

    /// <param name="width">Of a line, in local units; what it touches reaches that much beyond the area.</param>
    private void Note(Call call, Rect area, float size = 0, Color color = default, float width = 0)
    {
        StartCall(call);
        if (notes == null)
            return;

        notes.Add(localToPixels);
        notes.Add(alpha);
        notes.Add(area);
        notes.Add(size);
        notes.Add(color);
        notes.Add(width);
        if (call != Call.Clip)
            Cover(area, width);
        var pixels = area.Transformed(localToPixels);
        if (call == Call.Fill && pixels.Width * pixels.Height > Display.Size.X * Display.Size.Y / PlainShare)
            notes.MarkPlain();
    }

    /// <summary>Notes that the last call touches at most an area of the local space, and <paramref name="beyond"/>
    /// local units around it.</summary>
    private void Cover(Rect area, float beyond) =>
        notes?.Cover(area.Transformed(localToPixels).Grown(beyond * PixelsPerUnit + EdgePixels));
}
