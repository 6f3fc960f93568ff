using SkiaSharp;

namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>A kept picture lands pixel on pixel, at a whole pixel, and is read so, without smoothing: under
    /// software OpenGL that is a fraction of the work.</summary>
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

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
