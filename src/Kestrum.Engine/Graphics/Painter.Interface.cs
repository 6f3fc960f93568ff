using SkiaSharp;

namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>The frames over which a call must stay as it was to be kept again once it changed.</summary>
    private const int SettlingFrames = 30;

    /// <summary>The most runs of calls kept as pictures: each covers the screen once, and takes a screen's memory.</summary>
    private const int MostKept = 3;

    /// <summary>A run of fewer calls is drawn as itself: its picture would cover more than its calls do.</summary>
    private const int FewestKept = 8;

    /// <summary>A fill of one colour over more than this share of the screen is drawn as itself.</summary>
    private const float PlainShare = 8;

    /// <summary>How far beyond its shape a call may touch pixels, by smoothing its edges.</summary>
    private const float EdgePixels = 2;

    /// <summary>A picture as large as the screen lands pixel on pixel, and is read so, without smoothing: under
    /// software OpenGL that is a fraction of the work.</summary>
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly PictureCache[] pictures = [new(), new(), new()];
    private readonly (int First, int End)[] runs = new (int, int)[MostKept];

    /// <summary>The picture of each run, and whether it is being drawn anew in the pass that draws runs.</summary>
    private readonly PictureCache[] runPictures = new PictureCache[MostKept];
    private readonly PictureCache[] chosenPictures = new PictureCache[MostKept];
    private readonly bool[] redrawn = new bool[MostKept];

    /// <summary>The pixels that each run's calls may touch, where its picture goes on the screen.</summary>
    private readonly Coverage[] runCovers = [new(), new(), new()];
    private readonly double[] runPixels = new double[MostKept];
    private readonly (int First, int End)[] chosen = new (int, int)[MostKept];
    private int runCount;

    /// <summary>What the kept pictures were drawn from, on a screen of that size.</summary>
    private readonly DrawingNotes kept = new();
    private Vector2 keptFor;

    private DrawingNotes? notes;
    private DrawingNotes heard = new();
    private DrawingNotes heardBefore = new();

    /// <summary>Which calls changed since the frame before.</summary>
    private readonly List<bool> changed = [];

    /// <summary>Which calls changed from one frame to the next since <see cref="framesWatched"/> frames.</summary>
    private readonly List<bool> churned = [];
    private int framesWatched;

    /// <summary>Whether a pass draws the kept runs into their pictures, or the rest on the screen.</summary>
    private bool drawsRuns;
    private bool isRouting;
    private int callIndex;
    private int nextRun;

    /// <summary>The canvases of a routed pass, each once, for a clip to reach them all.</summary>
    private readonly SKCanvas[] routed = new SKCanvas[MostKept + 2];
    private int routedCount;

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

    private bool IsRoutedNowhere => isRouting && canvas == nowhere;

    /// <summary>
    /// Draws the interface over the world. Under software OpenGL its boxes, shadows and texts cost as much as all the
    /// rest of a frame, yet little of it changes from one frame to the next. So it is first drawn nowhere, only noting
    /// each call. The runs of calls that stayed as they were are kept as pictures, which go on the screen each as one
    /// image in their place among the calls between them; those are drawn as themselves every frame. So a pulse or a
    /// rising text moves as before, and where a kept call changes, a press or a new number, the runs are cut anew
    /// around what changed in that same frame. A call that then stays as it was for a while is kept again.
    /// </summary>
    public void DrawInterface(Action<Painter> draw)
    {
        // A pass that only gathers new sprites for the atlas draws nothing worth keeping.
        if (canvas != target)
        {
            draw(this);
            return;
        }

        Flush();
        if (!Listen(draw))
            return;

        NoteChanges();
        if (!KeptRunsHold())
        {
            // What was drawn as itself stays so: the runs around the change are cut as they were, and keep their pictures.
            if (kept.Calls == heard.Calls)
            {
                for (int i = 0; i < changed.Count; i++)
                    changed[i] |= !InRun(i);
            }

            Cut(draw, changed);
        }
        else
        {
            for (int i = 0; i < changed.Count; i++)
                churned[i] |= changed[i];
            if (++framesWatched < SettlingFrames)
            {
                Show(draw);
            }
            else
            {
                // Calls drawn as themselves that stayed as they were all this while are kept again.
                if (KeptCalls(chosen, Choose(churned)) > KeptCalls(runs, runCount))
                    Cut(draw, churned);
                else
                    Show(draw);
                Watch();
            }
        }

        (heard, heardBefore) = (heardBefore, heard);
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

    /// <summary>Marks the calls that differ from the frame before's: one by one where both made as many, else all
    /// from the first that differs to the last.</summary>
    private void NoteChanges()
    {
        int calls = heard.Calls;
        changed.Clear();
        if (heardBefore.Calls == calls)
        {
            for (int i = 0; i < calls; i++)
                changed.Add(!heard.SameCall(i, heardBefore, i));
            return;
        }

        int first = heard.SameFromStart(heardBefore);
        int last = heard.SameAtEnd(heardBefore, calls - first);
        for (int i = 0; i < calls; i++)
            changed.Add(i >= first && i < calls - last);
    }

    private bool KeptRunsHold()
    {
        for (int run = 0; run < runCount; run++)
        {
            if (!RunHolds(run))
                return false;
        }

        return keptFor == Display.Size && kept.Calls == heard.Calls;
    }

    /// <summary>Whether a kept run's calls are all as they were when its picture was drawn.</summary>
    private bool RunHolds(int run)
    {
        if (keptFor != Display.Size || kept.Calls != heard.Calls)
            return false;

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

    /// <summary>Begins to watch for calls that stay as they were.</summary>
    private void Watch()
    {
        churned.Clear();
        for (int i = 0; i < changed.Count; i++)
            churned.Add(false);
        framesWatched = 0;
    }

    /// <summary>The kept pictures in their places, and the calls between them as themselves.</summary>
    private void Show(Action<Painter> draw)
    {
        if (KeptCalls(runs, runCount) < heard.Calls)
        {
            Route(draw, drawingRuns: false);
            return;
        }

        for (int run = 0; run < runCount; run++)
            Drawn = Drawn.With(ShowRun(run));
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
                count = Offer((first, end), count);
            first = end;
        }

        chosen.AsSpan(0, count).Sort(static (a, b) => a.First.CompareTo(b.First));
        return count;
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

    private static int KeptCalls((int First, int End)[] of, int count)
    {
        int calls = 0;
        for (int run = 0; run < count; run++)
            calls += of[run].End - of[run].First;
        return calls;
    }

    /// <summary>Draws the interface once more, each call where its place among the calls sends it: in a pass that
    /// draws the runs, those into their pictures and the rest nowhere; else the runs nowhere, each picture going on the
    /// screen where its run begins, and the rest on the screen.</summary>
    private void Route(Action<Painter> draw, bool drawingRuns)
    {
        routedCount = 0;
        routed[routedCount++] = nowhere;
        if (drawingRuns)
        {
            for (int run = 0; run < runCount; run++)
            {
                if (redrawn[run])
                    routed[routedCount++] = runPictures[run].Canvas;
            }
        }
        else
        {
            routed[routedCount++] = target;
        }

        (drawsRuns, isRouting, callIndex, nextRun, canvas) = (drawingRuns, true, 0, 0, nowhere);
        draw(this);
        Flush();
        nowhere.RestoreToCount(1);
        (isRouting, canvas) = (false, target);
        Array.Clear(routed);
    }

    /// <summary>The canvases that a clip applies to.</summary>
    private ReadOnlySpan<SKCanvas> Canvases() => isRouting ? routed.AsSpan(0, routedCount) : new ReadOnlySpan<SKCanvas>(ref canvas);

    /// <summary>Notes a call where the interface is listened to, and sends it to its canvas where it is routed.</summary>
    private void StartCall(Call call)
    {
        if (notes != null)
        {
            notes.BeginCall(outerClips.Count);
            notes.Add((int)call);
        }

        if (!isRouting)
            return;

        int index = callIndex++;
        while (nextRun < runCount && index >= runs[nextRun].End)
            nextRun++;
        bool inRun = nextRun < runCount && index >= runs[nextRun].First;
        if (inRun && index == runs[nextRun].First && !drawsRuns)
        {
            Flush();
            Drawn = Drawn.With(ShowRun(nextRun));
        }

        var next = !drawsRuns ? (inRun ? nowhere : target) : inRun && redrawn[nextRun] ? runPictures[nextRun].Canvas : nowhere;
        if (next != canvas && call is not (Call.Clip or Call.Unclip))
        {
            Flush();
            canvas = next;
        }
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

    /// <summary>Puts a kept run's picture on the screen where its calls touched it.</summary>
    /// <returns>The pixels covered.</returns>
    private double ShowRun(int run)
    {
        target.ResetMatrix();
        var strips = runCovers[run].Strips;
        for (int i = 0; i < strips.Count; i++)
        {
            target.Save();
            target.ClipRect(strips[i]);
            runPictures[run].DrawOn(target, PixelForPixel);
            target.Restore();
        }

        return runPixels[run];
    }
}
