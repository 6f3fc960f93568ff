namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>The most runs of calls kept as pictures: each covers the screen once, and takes the memory of the area
    /// that its calls touch.</summary>
    private const int MostKept = 4;

    /// <summary>A run of fewer calls is drawn as itself: its picture would cover more than its calls do.</summary>
    private const int FewestKept = 8;

    /// <summary>In pixels: the parts of a run that lie at least this far apart up or down the screen are kept as runs of
    /// their own, so that no picture holds the empty rows between them, as one of the top bar and the bottom bar would.</summary>
    private const float ApartRows = 64;

    private readonly PictureCache[] pictures = [.. Enumerable.Range(0, MostKept).Select(_ => new PictureCache())];
    private readonly (int First, int End)[] runs = new (int, int)[MostKept];

    /// <summary>The picture of each run, and whether it is being drawn anew in the pass that draws runs.</summary>
    private readonly PictureCache[] runPictures = new PictureCache[MostKept];
    private readonly PictureCache[] chosenPictures = new PictureCache[MostKept];
    private readonly bool[] redrawn = new bool[MostKept];

    /// <summary>The pixels that each run's calls may touch, where its picture goes on the screen.</summary>
    private readonly Coverage[] runCovers = [.. Enumerable.Range(0, MostKept).Select(_ => new Coverage())];
    private readonly double[] runPixels = new double[MostKept];
    private readonly (int First, int End)[] chosen = new (int, int)[MostKept];
    private int runCount;

    /// <summary>The pixels of the surfaces that the interface's kept pictures hold.</summary>
    public long KeptInterfacePixels
    {
        get
        {
            long held = 0;
            foreach (var picture in pictures)
                held += picture.HeldPixels;
            return held;
        }
    }

    private bool KeptRunsHold()
    {
        if (!KeptForThisFrame())
            return false;

        for (int run = 0; run < runCount; run++)
        {
            if (!CallsHold(run))
                return false;
        }

        return true;
    }

    /// <summary>Whether a kept run's calls are all as they were when its picture was drawn.</summary>
    private bool RunHolds(int run) => KeptForThisFrame() && CallsHold(run);

    /// <summary>Whether the kept pictures were drawn for a screen of this size, from as many calls as this frame's:
    /// only then does a call of this frame stand at the same place among them as a kept one.</summary>
    private bool KeptForThisFrame() => keptFor == Display.Size && kept.Calls == heard.Calls;

    private bool CallsHold(int run)
    {
        for (int i = runs[run].First; i < runs[run].End; i++)
        {
            if (!heard.SameCall(i, kept, i))
                return false;
        }

        return true;
    }

    private bool InRun(int call)
    {
        for (int run = 0; run < runCount; run++)
        {
            if (call >= runs[run].First && call < runs[run].End)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Chooses into <see cref="chosen"/> the longest runs of calls that <paramref name="live"/> leaves out, in their
    /// order. A run begins where no clip is open, since its picture goes on the screen unclipped.
    /// </summary>
    /// <returns>How many it chose.</returns>
    private int Choose(List<bool> live)
    {
        int count = 0;
        for (int first = 0; first < live.Count;)
        {
            while (first < live.Count && (live[first] || heard.IsPlain(first) || heard.ClipsAt(first) > 0))
                first++;
            int end = first;
            while (end < live.Count && !live[end] && !heard.IsPlain(end))
                end++;
            if (end - first >= FewestKept)
                count = OfferApart((first, end), count);
            first = end;
        }

        chosen.AsSpan(0, count).Sort(static (a, b) => a.First.CompareTo(b.First));
        return count;
    }

    /// <summary>Offers a run, or its parts where they lie <see cref="ApartRows"/> apart and each is long enough to keep.
    /// A part begins where no clip is open, as a run does.</summary>
    private int OfferApart((int First, int End) run, int count)
    {
        int start = run.First;
        float top = float.PositiveInfinity, bottom = float.NegativeInfinity;
        for (int call = run.First; call < run.End; call++)
        {
            var cover = heard.CoverAt(call);
            if (!(cover.Width > 0 && cover.Height > 0))
                continue;

            bool apart = cover.Min.Y >= bottom + ApartRows || cover.Max.Y <= top - ApartRows;
            if (apart && call - start >= FewestKept && run.End - call >= FewestKept && heard.ClipsAt(call) == 0)
            {
                count = Offer((start, call), count);
                (start, top, bottom) = (call, cover.Min.Y, cover.Max.Y);
            }
            else
            {
                (top, bottom) = (MathF.Min(top, cover.Min.Y), MathF.Max(bottom, cover.Max.Y));
            }
        }

        return Offer((start, run.End), count);
    }

    /// <summary>Adds a run to the chosen ones, in place of the shortest where they are full.</summary>
    private int Offer((int First, int End) run, int count)
    {
        if (count < MostKept)
        {
            chosen[count] = run;
            return count + 1;
        }

        int shortest = 0;
        for (int i = 1; i < count; i++)
        {
            if (chosen[i].End - chosen[i].First < chosen[shortest].End - chosen[shortest].First)
                shortest = i;
        }

        if (run.End - run.First > chosen[shortest].End - chosen[shortest].First)
            chosen[shortest] = run;
        return count;
    }

    private static int KeptCalls((int First, int End)[] of, int count)
    {
        int calls = 0;
        for (int run = 0; run < count; run++)
            calls += of[run].End - of[run].First;
        return calls;
    }
}
