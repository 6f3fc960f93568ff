namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>In pixels: a view that moves by less holds still.</summary>
    private const float StillBy = 0.01f;

    /// <summary>Of a screen's pixels: a frame's share that has less left draws no more, the next frame having its own.</summary>
    private const float SmallestShare = 1 / 64f;

    /// <summary>Of the screen's height: a band that would leave less of its renderer for the next frame takes it all.</summary>
    private const float ThinnestBand = 1 / 16f;

    private bool metNewSprite;

    /// <summary>Draws the renderers of <paramref name="items"/> from <paramref name="start"/> to before
    /// <paramref name="end"/>, which make <paramref name="kept"/>: as its picture where that fits, and takes the
    /// picture behind it a step further.</summary>
    public void DrawKept(KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end)
    {
        if (kept.Card != cards)
        {
            kept.StartOver();
            kept.Card = cards;
        }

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
            kept.BeginBehind(Time.Real);
        canvas = back.IsBegun ? back.Canvas : back.Begin(target, Display.Size, drawnFor);
        clip = new Rect(Vector2.Zero, Display.Size);
        metNewSprite = false;
        double share = kept.ShareThisFrame(Cost(kept, end - start, stillFits), frames);
        int upTo = DrawBehindEach(kept, items, start, end, share, stillFits);
        kept.EndFrameBehind();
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

    /// <summary>What the whole picture costs, and what of it the picture behind holds, in pixels as its parts last
    /// covered them: the renderers of the run, the still ones that it may begin with as one part.</summary>
    private static (double Total, double Done) Cost(KeptPicture kept, int count, bool stillFits)
    {
        double screen = Display.Size.X * Display.Size.Y, total = 0, done = 0;
        for (int i = 0; i < count; i = i == 0 && stillFits ? kept.StillCount : i + 1)
        {
            double cost = kept.CostOf(i, screen);
            total += cost;
            done += i < kept.Drawn ? cost : i == kept.Drawn ? cost * kept.Band : 0;
        }

        return (total, done);
    }

    /// <summary>
    /// Draws the next <paramref name="pixels"/> of the picture behind, as its parts last covered them: whole renderers,
    /// the still ones that it may begin with as one picture, and of the one where that ends, a band of the screen's
    /// height, the rest of it to follow in the next frames. Keeps those that stood still as they stand when the next
    /// one is seen to move.
    /// </summary>
    /// <returns>How many of the run's renderers the picture behind now holds in full.</returns>
    private int DrawBehindEach(
        KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int end, double pixels, bool stillFits)
    {
        double screen = Display.Size.X * Display.Size.Y;
        int drawn = kept.Drawn;
        while (pixels > screen * SmallestShare && start + drawn < end && !metNewSprite)
        {
            bool still = drawn == 0 && stillFits;
            if (kept.Band == 0 && !still)
                NoteWhereItStands(kept, items, start, drawn);

            double cost = Math.Max(kept.CostOf(drawn, screen), 1);
            float from = kept.Band, to = (float)Math.Min(1, from + pixels / cost);
            if (to > 1 - ThinnestBand)
                to = 1;
            pixels -= (to - from) * cost;
            double before = Drawn.Pixels;
            DrawBand(kept, items[start + drawn], still, from, to);
            kept.BandPixels += Drawn.Pixels - before;
            if (to < 1)
            {
                kept.Band = to;
                break;
            }

            kept.NoteCost(drawn, kept.BandPixels);
            (kept.Band, kept.BandPixels) = (0, 0);
            if (still)
                kept.StillSoFar = false;
            drawn = still ? kept.StillCount : drawn + 1;
        }

        return drawn;
    }

    /// <summary>Notes whether the renderer at that place moved since the last picture, and keeps the ones before it as
    /// a picture of their own where they all stood still and it did not.</summary>
    private void NoteWhereItStands(KeptPicture kept, IReadOnlyList<DrawList.Item> items, int start, int index)
    {
        bool moved = kept.Moved(index, items[start + index].Renderer.WorldMatrix);
        if (index == 0)
            kept.StillSoFar = true;
        if (moved && kept.StillSoFar && index > 0)
            KeepStill(kept, items, start, index);
        kept.StillSoFar &= !moved;
    }

    /// <summary>Draws the rows of the screen from <paramref name="from"/> to <paramref name="to"/> of its height, of a
    /// renderer or of the still ones' picture.</summary>
    private void DrawBand(KeptPicture kept, DrawList.Item item, bool still, float from, float to)
    {
        bool whole = from == 0 && to == 1;
        var screen = clip;
        if (!whole)
        {
            Flush();
            clip = new Rect(new Vector2(0, MathF.Round(from * screen.Height)), new Vector2(screen.Width, MathF.Round(to * screen.Height)));
            canvas.ResetMatrix();
            canvas.Save();
            canvas.ClipRect(ToSkia(clip));
        }

        if (still)
        {
            Drawn = Drawn.With(kept.Still.DrawOn(canvas) * (to - from));
        }
        else
        {
            var (renderer, _, part) = item;
            Enter(renderer);
            renderer.DrawPart(this, part);
        }

        if (!whole)
        {
            Flush();
            canvas.Restore();
            clip = screen;
        }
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
