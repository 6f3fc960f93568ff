using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>A surface as large as the screen, and what it was drawn for, once it is drawn in full.</summary>
internal sealed class PictureCache : IDisposable
{
    private SKSurface? surface;
    private SKNoDrawCanvas? nowhere;
    private Vector2 size;
    private double pixels;

    /// <summary>The world as seen when it was begun, and what was in it then, as <see cref="KeptPicture"/> tells them.</summary>
    public (Matrix3x2 View, int Content) DrawnFor { get; private set; }

    /// <summary>Whether it was drawn in full.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>Whether it is being drawn, or has been.</summary>
    public bool IsBegun { get; private set; }

    /// <summary>The canvas that <see cref="Begin"/> gave, to go on with.</summary>
    public SKCanvas Canvas => nowhere ?? surface!.Canvas;

    /// <summary>
    /// A clear canvas: on the graphics card when the screen is, and one that draws nothing when the screen's does not,
    /// as a benchmark's, which so measures what the game does for its picture.
    /// </summary>
    public SKCanvas Begin(SKCanvas screenCanvas, Vector2 screen, (Matrix3x2, int) drawnFor)
    {
        Forget();
        (DrawnFor, IsBegun) = (drawnFor, true);
        pixels = (double)screen.X * screen.Y;
        if (screenCanvas is SKNoDrawCanvas)
            return nowhere ??= new SKNoDrawCanvas((int)screen.X, (int)screen.Y);

        nowhere?.Dispose();
        nowhere = null;
        if (surface == null || size != screen)
        {
            surface?.Dispose();
            var info = new SKImageInfo((int)MathF.Ceiling(screen.X), (int)MathF.Ceiling(screen.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (screenCanvas.Context is { } card ? SKSurface.Create(card, true, info) : null) ?? SKSurface.Create(info);
            size = screen;
        }

        surface.Canvas.Clear(SKColors.Transparent);
        return surface.Canvas;
    }

    public void End() => IsDrawn = true;

    public void Forget() => IsDrawn = IsBegun = false;

    /// <param name="sampling">How its pixels are read; smooth where none is given.</param>
    /// <returns>The pixels covered.</returns>
    public double DrawOn(SKCanvas canvas, SKSamplingOptions? sampling = null)
    {
        // Straight from the surface: a snapshot of it would be an object made with every picture.
        canvas.ResetMatrix();
        if (nowhere == null)
            surface!.Draw(canvas, 0, 0, sampling ?? Painter.Smooth, null);
        return pixels;
    }

    public void Dispose()
    {
        surface?.Dispose();
        nowhere?.Dispose();
    }
}
