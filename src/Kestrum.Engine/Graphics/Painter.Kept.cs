namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>In pixels: a view that moves by less holds still.</summary>
    private const float StillBy = 0.01f;

    private bool metNewSprite;

    /// <summary>Draws the renderers of <paramref name="items"/> from <paramref name="start"/> to before
    /// <paramref name="end"/>, which make <paramref name="kept"/>: as its picture where that fits, and takes the
    /// picture behind it a step further.</summary>
    public void DrawKept(KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end)
    {
        var drawnFor = (worldToPixels, ContentOf(items, start, end));
        bool holdsStill = Near(kept.LastView, worldToPixels);
        kept.LastView = worldToPixels;
        int step = kept.RenderersThisFrame(end - start);
        if (step == end - start)
        {
            // Frames so far apart draw it all anyway; a picture kept from now would be late once they come faster.
            kept.Forget();
            DrawEach(items, start, end);
            return;
        }
        if (canvas == target && kept.Front.IsDrawn && Fits(kept.Front.DrawnFor, drawnFor))
        {
            Flush();
            Drawn = Drawn.With(kept.Front.DrawOn(canvas));
        }
        else
        {
            DrawEach(items, start, end);
        }

        // A picture for a view that is still moving would be late before it was done.
        if (canvas == target && holdsStill)
            DrawBehind(kept, items, start, end, drawnFor, step);
    }

    private void DrawBehind(
        KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end, (Matrix3x2, int) drawnFor, int step)
    {
        var back = kept.Back;
        if (back.IsBegun && !Fits(back.DrawnFor, drawnFor))
            back.Forget();

        Flush();
        var onScreen = clip;
        if (!back.IsBegun)
            kept.Drawn = 0;
        canvas = back.IsBegun ? back.Canvas : back.Begin(target, Display.Size, drawnFor);
        clip = new Rect(Vector2.Zero, Display.Size);
        metNewSprite = false;
        int upTo = Math.Min(end - start, kept.Drawn + step);
        DrawEach(items, start + kept.Drawn, start + upTo);
        Flush();
        (canvas, clip) = (target, onScreen);
        if (metNewSprite)
        {
            back.Forget();
            HoldBack();
            return;
        }

        kept.Drawn = upTo;
        if (upTo < end - start)
            return;

        back.End();
        kept.Swap();
        Drawn = Drawn with { Redrawn = Drawn.Redrawn + 1 };
    }

    private void DrawEach(IReadOnlyList<DrawList.Item> items, int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            var (renderer, _, part) = items[i];
            Enter(renderer);
            renderer.DrawPart(this, part);
        }
    }

    /// <summary>
    /// What the renderers show, other than where they stand, and on how large a screen: a picture kept of them holds
    /// while this does.
    /// </summary>
    private static int ContentOf(IReadOnlyList<DrawList.Item> items, int start, int end)
    {
        var content = new HashCode();
        content.Add(Display.Size);
        for (int i = start; i < end; i++)
        {
            var (renderer, _, part) = items[i];
            content.Add((renderer.ContentVersion, renderer.Color, renderer.WorldAlpha, part, renderer.Arrival));
        }

        return content.ToHashCode();
    }

    private static bool Fits((Matrix3x2 View, int Content) drawn, (Matrix3x2 View, int Content) now) =>
        drawn.Content == now.Content && Near(drawn.View, now.View);

    private static bool Near(in Matrix3x2 a, in Matrix3x2 b) =>
        Math.Abs(a.M11 - b.M11) < Tiny && Math.Abs(a.M12 - b.M12) < Tiny && Math.Abs(a.M21 - b.M21) < Tiny
        && Math.Abs(a.M22 - b.M22) < Tiny && Vector2.Distance(a.Translation, b.Translation) < StillBy;
}
