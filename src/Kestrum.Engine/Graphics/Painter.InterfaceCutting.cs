using SkiaSharp;

namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>Keeps the runs of calls that <paramref name="live"/> leaves out, draws them into their pictures, and
    /// shows the frame.</summary>
    private void Cut(Action<Painter> draw, List<bool> live)
    {
        int count = Choose(live);
        bool anyRedrawn = false;
        for (int run = 0; run < count; run++)
        {
            int old = Array.IndexOf(runs, chosen[run], 0, runCount);
            redrawn[run] = old < 0 || !RunHolds(old) || !runPictures[old].IsDrawn;
            if (!redrawn[run])
                chosenPictures[run] = runPictures[old];
            anyRedrawn |= redrawn[run];
        }

        // A run kept as it was covers what it did, and its picture stands where it stood.
        for (int run = 0; run < count; run++)
        {
            runCovers[run].Clear(Display.Size);
            heard.CoverOf(chosen[run].First, chosen[run].End, runCovers[run]);
            runPixels[run] = runCovers[run].End();
        }

        for (int run = 0; run < count; run++)
        {
            if (redrawn[run])
                chosenPictures[run] = UnusedPicture(count, runCovers[run].Bounds);
        }

        runCount = count;
        Array.Copy(chosen, runs, count);
        Array.Copy(chosenPictures, runPictures, count);
        Array.Clear(chosenPictures);
        if (anyRedrawn)
        {
            for (int run = 0; run < runCount; run++)
            {
                if (redrawn[run])
                    runPictures[run].Begin(target, runCovers[run].Bounds);
            }

            Route(draw, drawingRuns: true);
            for (int run = 0; run < runCount; run++)
            {
                if (redrawn[run])
                    runPictures[run].End();
            }

            Drawn = Drawn with { Redrawn = Drawn.Redrawn + 1 };
        }

        kept.CopyFrom(heard);
        keptFor = Display.Size;
        Watch();
        Show(draw);
    }

    /// <summary>A picture that none of the first <paramref name="count"/> chosen runs holds: the smallest whose surface
    /// holds the area, else the smallest, so that a large surface is kept for a large run.</summary>
    private PictureCache UnusedPicture(int count, SKRectI area)
    {
        PictureCache? best = null;
        foreach (var picture in pictures)
        {
            if (Array.IndexOf(chosenPictures, picture, 0, count) >= 0)
                continue;
            if (best == null || (picture.Holds(area), -picture.HeldPixels).CompareTo((best.Holds(area), -best.HeldPixels)) > 0)
                best = picture;
        }

        return best ?? throw new InvalidOperationException("More runs than pictures.");
    }
}
