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
        bool stillFits = StillFits(kept, items, start, end);
        int frames = kept.FramesPerPicture();
        if (frames == 1 || end - start == 1)
        {
            // Frames so far apart draw it all anyway; a picture kept from now would be late once they come faster. A
            // picture of one renderer would cost what the renderer does.
            kept.Forget();
            DrawAsThemselves(kept, items, start, end, stillFits);
            return;
        }
        if (canvas == target && kept.Front.IsDrawn && Fits(kept.Front.DrawnFor, drawnFor))
        {
            Flush();
            Drawn = Drawn.With(kept.Front.DrawOn(canvas));
        }
        else
        {
            DrawAsThemselves(kept, items, start, end, stillFits);
        }

        // A picture for a view that is still moving would be late before it was done.
        if (canvas == target && holdsStill)
            DrawBehind(kept, items, start, end, drawnFor, frames, stillFits);
    }

    private void DrawBehind(
        KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end, (Matrix3x2, int) drawnFor, int frames,
        bool stillFits)
    {
        var back = kept.Back;
        if (back.IsBegun && !Fits(back.DrawnFor, drawnFor))
            back.Forget();
        if (!back.IsBegun && !kept.MayBegin(Time.Real))
            return;

        Flush();
        var onScreen = clip;
        if (!back.IsBegun)
            (kept.Drawn, kept.BegunAt, kept.FramesDrawn) = (0, Time.Real, 0);
        canvas = back.IsBegun ? back.Canvas : back.Begin(target, Display.Size, drawnFor);
        clip = new Rect(Vector2.Zero, Display.Size);
        metNewSprite = false;

        // The still ones that it may begin with count as one.
        int units = stillFits ? end - start - kept.StillCount + 1 : end - start;
        int done = stillFits && kept.Drawn >= kept.StillCount ? kept.Drawn - kept.StillCount + 1 : kept.Drawn;
        int upTo = DrawBehindEach(kept, items, start, end, kept.RenderersThisFrame(units, done, frames), stillFits);
        kept.FramesDrawn++;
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

    /// <summary>Draws up to <paramref name="step"/> of the renderers not yet in the picture behind, the still ones
    /// that it may begin with counting as one, and keeps those as they stand when the next one is seen to move.</summary>
    /// <returns>How many of the run's renderers the picture behind now holds.</returns>
    private int DrawBehindEach(
        KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end, int step, bool stillFits)
    {
        int drawn = kept.Drawn;
        for (int done = 0; done < step && start + drawn < end && !metNewSprite; done++)
        {
            if (drawn == 0 && stillFits)
            {
                Drawn = Drawn.With(kept.Still.DrawOn(canvas));
                (drawn, kept.StillSoFar) = (kept.StillCount, false);
                continue;
            }

            var (renderer, _, part) = items[start + drawn];
            bool moved = kept.Moved(drawn, renderer.WorldMatrix);
            if (drawn == 0)
                kept.StillSoFar = true;
            if (moved && kept.StillSoFar && drawn > 0)
                KeepStill(kept, items, start, drawn);
            kept.StillSoFar &= !moved;

            Enter(renderer);
            renderer.DrawPart(this, part);
            drawn++;
        }

        return drawn;
    }

    /// <summary>Keeps what the picture behind holds now: the first <paramref name="count"/> renderers, which stood still.</summary>
    private void KeepStill(KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int count)
    {
        Flush();
        var still = kept.Still.Begin(target, Display.Size, (worldToPixels, StillContentOf(items, start, start + count)));
        Drawn = Drawn.With(kept.Back.DrawOn(still));
        kept.Still.End();
        kept.StillCount = count;
    }

    private bool StillFits(KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end) =>
        kept.Still.IsDrawn && kept.StillCount > 0 && start + kept.StillCount < end
        && Fits(kept.Still.DrawnFor, (worldToPixels, StillContentOf(items, start, start + kept.StillCount)));

    /// <summary>What <see cref="ContentOf"/> tells, and where each renderer stands: a picture of still ones holds while
    /// none of them moves.</summary>
    private static int StillContentOf(IReadOnlyList<DrawList.Item> items, int start, int end)
    {
        var content = new HashCode();
        content.Add(ContentOf(items, start, end));
        for (int i = start; i < end; i++)
            content.Add(items[i].Renderer.WorldMatrix);

        return content.ToHashCode();
    }

    /// <summary>Draws the renderers on the screen, the still ones as their picture where that fits.</summary>
    private void DrawAsThemselves(KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end, bool stillFits)
    {
        if (stillFits && canvas == target)
        {
            Flush();
            Drawn = Drawn.With(kept.Still.DrawOn(canvas));
            start += kept.StillCount;
        }

        DrawEach(items, start, end);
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
