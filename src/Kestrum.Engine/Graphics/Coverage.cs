using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// The pixels that a run of drawing touches, as one strip to each band of rows of the screen: a picture of an
/// interface with bars at the top and at the bottom is so put on the screen over those bars alone, not all between.
/// </summary>
internal sealed class Coverage
{
    private const int BandHeight = 32;

    private readonly List<SKRect> bands = [];
    private readonly List<SKRect> strips = [];
    private Vector2 screen;

    /// <summary>The touched part of each band, bands with the same left and right ends as one; in screen pixels.</summary>
    public IReadOnlyList<SKRect> Strips => strips;

    /// <summary>The whole pixels around all the strips, once all is added; empty where nothing is touched.</summary>
    public SKRectI Bounds { get; private set; }

    public void Clear(Vector2 screenSize)
    {
        screen = screenSize;
        bands.Clear();
        strips.Clear();
        for (int band = 0; band * BandHeight < screen.Y; band++)
            bands.Add(SKRect.Empty);
    }

    public void Add(Rect pixels)
    {
        var area = pixels.Intersection(new Rect(Vector2.Zero, screen));
        if (!(area.Width > 0 && area.Height > 0))
            return;

        for (int band = (int)(area.Min.Y / BandHeight); band < bands.Count && band * BandHeight < area.Max.Y; band++)
        {
            var part = new SKRect(
                MathF.Floor(area.Min.X), MathF.Max(band * BandHeight, MathF.Floor(area.Min.Y)),
                MathF.Ceiling(area.Max.X), MathF.Min((band + 1) * BandHeight, MathF.Ceiling(area.Max.Y)));
            bands[band] = bands[band].IsEmpty ? part : SKRect.Union(bands[band], part);
        }
    }

    /// <summary>Joins the bands into <see cref="Strips"/> once all is added.</summary>
    /// <returns>The pixels that the strips cover.</returns>
    public double End()
    {
        double pixels = 0;
        var bounds = SKRect.Empty;
        foreach (var band in bands)
        {
            if (band.IsEmpty)
                continue;

            pixels += band.Width * band.Height;
            bounds = bounds.IsEmpty ? band : SKRect.Union(bounds, band);
            if (strips.Count > 0 && strips[^1] is var last && last.Left == band.Left && last.Right == band.Right
                && last.Bottom == band.Top)
                strips[^1] = last with { Bottom = band.Bottom };
            else
                strips.Add(band);
        }

        Bounds = SKRectI.Round(bounds);
        return pixels;
    }
}
