using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// A surface for a picture of the screen, or of an area of it, and what it was drawn for, once it is drawn in full.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    /// <summary>In pixels: a picture of an area is held on a surface as large as the area rounded up to this, so that an
    /// area that grows or shrinks by a little keeps its surface.</summary>
    private const int AreaStep = 32;

    /// <summary>A surface for an area is much too large where it holds more than this many times the pixels that the
    /// area needs.</summary>
    private const int MostWasted = 2;

    /// <summary>A surface much too large for the areas of this many pictures in a row is made anew: one that is so now
    /// and then, as for a run cut short while a text comes and goes, keeps its size for the run's whole area to come back.</summary>
    private const int WastefulPictures = 3;

    private SKSurface? surface;
    private SKNoDrawCanvas? nowhere;
    private SKSizeI held;
    private double pixels;
    private int wastefulInARow;

    /// <summary>The pixels of the surface that the area last begun needs; 0 for the whole screen.</summary>
    private long neededPixels;

    /// <summary>The world as seen when it was begun, and what was in it then, as <see cref="KeptPicture"/> tells them.</summary>
    public (Matrix3x2 View, int Content) DrawnFor { get; private set; }

    /// <summary>Whether it was drawn in full.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>Whether it is being drawn, or has been.</summary>
    public bool IsBegun { get; private set; }

    /// <summary>The screen pixel that its corner stands for: the picture's pixels are the screen's less this.</summary>
    public SKPointI Origin { get; private set; }

    /// <summary>The canvas that <see cref="Begin(SKCanvas, Vector2, ValueTuple{Matrix3x2, int})"/> gave, to go on with.</summary>
    public SKCanvas Canvas => nowhere ?? surface!.Canvas;

    /// <summary>
    /// A clear canvas as large as the screen: on the graphics card when the screen is, and one that draws nothing when
    /// the screen's does not, as a benchmark's, which so measures what the game does for its picture.
    /// </summary>
    public SKCanvas Begin(SKCanvas screenCanvas, Vector2 screen, (Matrix3x2, int) drawnFor)
    {
        var size = new SKSizeI((int)MathF.Ceiling(screen.X), (int)MathF.Ceiling(screen.Y));
        var canvas = Begin(screenCanvas, SKRectI.Create(size), size, (double)screen.X * screen.Y);
        (DrawnFor, neededPixels) = (drawnFor, 0);
        return canvas;
    }

    /// <summary>
    /// A clear canvas for an area of the screen, whose corner stands at <see cref="Origin"/>: whoever draws on it moves
    /// what they draw by that much. Its surface is kept while it holds the area, unless it was much too large for
    /// several pictures in a row.
    /// </summary>
    public SKCanvas Begin(SKCanvas screenCanvas, SKRectI area)
    {
        var needed = Needed(area);
        bool wasteful = Holds(area) && HeldPixels > MostWasted * PixelsOf(needed);
        wastefulInARow = wasteful ? wastefulInARow + 1 : 0;
        bool keeps = Holds(area) && wastefulInARow < WastefulPictures;
        var canvas = Begin(screenCanvas, area, keeps ? held : needed, (double)area.Width * area.Height);
        (DrawnFor, neededPixels) = (default, PixelsOf(needed));
        return canvas;
    }

    /// <summary>Whether the surface held is large enough for a picture of that area.</summary>
    public bool Holds(SKRectI area) => surface != null && held.Width >= area.Width && held.Height >= area.Height;

    /// <summary>The pixels of the surface held; none before one is made.</summary>
    public long HeldPixels => surface == null ? 0 : PixelsOf(held);

    /// <summary>Whether the picture lies on a surface much too large for the area that it was begun for.</summary>
    public bool IsWasteful => neededPixels > 0 && HeldPixels > MostWasted * neededPixels;

    /// <summary>How many times in a row <see cref="NoteWatched"/> found its surface wasted: much too large for the run
    /// that it pictures, or held for none.</summary>
    public int WastedWatches { get; private set; }

    public void NoteWatched(bool picturesRun) =>
        WastedWatches = (picturesRun ? IsWasteful : surface != null) ? WastedWatches + 1 : 0;

    public void End() => IsDrawn = true;

    public void Forget() => IsDrawn = IsBegun = false;

    /// <summary>Gives back its surface, for the next picture to make one anew.</summary>
    public void LetGo()
    {
        Forget();
        surface?.Dispose();
        (surface, held, wastefulInARow, neededPixels, WastedWatches) = (null, default, 0, 0, 0);
    }

    /// <summary>Puts the picture on a canvas at <see cref="Origin"/>.</summary>
    /// <param name="sampling">How its pixels are read; smooth where none is given.</param>
    /// <returns>The pixels covered.</returns>
    public double DrawOn(SKCanvas canvas, SKSamplingOptions? sampling = null)
    {
        // Straight from the surface: a snapshot of it would be an object made with every picture.
        canvas.ResetMatrix();
        if (nowhere == null)
            surface!.Draw(canvas, Origin.X, Origin.Y, sampling ?? Painter.Smooth, null);
        return pixels;
    }

    public void Dispose()
    {
        surface?.Dispose();
        nowhere?.Dispose();
    }

    /// <param name="size">Of the surface, which is made anew where the one held is of another.</param>
    private SKCanvas Begin(SKCanvas screenCanvas, SKRectI area, SKSizeI size, double covers)
    {
        Forget();
        WastedWatches = 0;
        (IsBegun, Origin, pixels) = (true, area.Location, covers);
        if (screenCanvas is SKNoDrawCanvas)
            return nowhere ??= new SKNoDrawCanvas(size.Width, size.Height);

        nowhere?.Dispose();
        nowhere = null;
        if (surface == null || held != size)
        {
            surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (screenCanvas.Context is { } card ? SKSurface.Create(card, true, info) : null) ?? SKSurface.Create(info);
            (held, wastefulInARow) = (size, 0);
        }

        surface.Canvas.Clear(SKColors.Transparent);
        return surface.Canvas;
    }

    private static long PixelsOf(SKSizeI size) => (long)size.Width * size.Height;

    /// <summary>The area rounded up to whole steps, at least one, so that an area of nothing still has a surface.</summary>
    private static SKSizeI Needed(SKRectI area)
    {
        return new SKSizeI(RoundedUp(area.Width), RoundedUp(area.Height));

        static int RoundedUp(int length) => Math.Max(1, (length + AreaStep - 1) / AreaStep) * AreaStep;
    }
}
