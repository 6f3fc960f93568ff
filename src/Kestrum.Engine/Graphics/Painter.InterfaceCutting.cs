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
            redrawn[run] = old < 0 || !RunHolds(old);
            if (!redrawn[run])
                chosenPictures[run] = runPictures[old];
            anyRedrawn |= redrawn[run];
        }

        for (int run = 0; run < count; run++)
        {
            if (redrawn[run])
                chosenPictures[run] = UnusedPicture(count);
        }

        runCount = count;
        Array.Copy(chosen, runs, count);
        for (int run = 0; run < count; run++)
        {
            runCovers[run].Clear(Display.Size);
            heard.CoverOf(runs[run].First, runs[run].End, runCovers[run]);
            runPixels[run] = runCovers[run].End();
        }
        Array.Copy(chosenPictures, runPictures, count);
        Array.Clear(chosenPictures);
        if (anyRedrawn)
        {
            for (int run = 0; run < runCount; run++)
            {
                if (redrawn[run])
                    runPictures[run].Begin(target, Display.Size, default);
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

    /// <summary>A picture that none of the first <paramref name="count"/> chosen runs holds.</summary>
    private PictureCache UnusedPicture(int count)
    {
        foreach (var picture in pictures)
        {
            if (Array.IndexOf(chosenPictures, picture, 0, count) < 0)
                return picture;
        }

        throw new InvalidOperationException("More runs than pictures.");
    }
}
