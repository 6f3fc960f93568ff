using SkiaSharp;

namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>Whether a pass draws the kept runs into their pictures, or the rest on the screen.</summary>
    private bool drawsRuns;
    private bool isRouting;
    private int callIndex;
    private int nextRun;

    /// <summary>The canvases of a routed pass, each once, for a clip to reach them all.</summary>
    private readonly SKCanvas[] routed = new SKCanvas[MostKept + 2];
    private int routedCount;

    private bool IsRoutedNowhere => isRouting && canvas == nowhere;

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

    /// <summary>The screen pixel at the corner of a canvas: a kept run's picture holds only what its calls touch.</summary>
    private SKPointI OriginOf(SKCanvas on)
    {
        if (isRouting && drawsRuns)
        {
            for (int run = 0; run < runCount; run++)
            {
                if (redrawn[run] && runPictures[run].Canvas == on)
                    return runPictures[run].Origin;
            }
        }

        return default;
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
}
