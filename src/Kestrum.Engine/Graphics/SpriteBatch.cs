using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>Gathers sprites from one atlas page, to hand them to Skia in one call.</summary>
internal sealed unsafe partial class SpriteBatch
{
    private SKRect[] sources = new SKRect[64];
    private SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[64];
    private SKColor[] tints = new SKColor[64];
    private int count;

    public AtlasPage? Page { get; private set; }

    public void Add(AtlasPage page, SKRect source, SKRotationScaleMatrix placement, SKColor tint)
    {
        Page = page;
        if (count == sources.Length)
        {
            Array.Resize(ref sources, 2 * count);
            Array.Resize(ref placements, 2 * count);
            Array.Resize(ref tints, 2 * count);
        }

        (sources[count], placements[count], tints[count]) = (source, placement, tint);
        count++;
    }

    public void Draw(SKCanvas canvas)
    {
        var (image, sampling) = (Page!.Image, Painter.Smooth);
        fixed (SKRect* from = sources)
        fixed (SKRotationScaleMatrix* to = placements)
        fixed (SKColor* colors = tints)
            DrawAtlas(canvas.Handle, image.Handle, to, from, (uint*)colors, count, SKBlendMode.Modulate, &sampling, null, 0);

        GC.KeepAlive(canvas);
        GC.KeepAlive(image);
        Clear();
    }

    /// <summary>Forgets the sprites gathered, undrawn.</summary>
    public void Clear()
    {
        count = 0;
        Page = null;
    }

    /// <summary>
    /// Skia's own call, which the binding wraps for whole arrays only. Every call is a drawing operation that Skia
    /// builds, and then merges with the one before, so a batch goes out in one of the length that it has.
    /// </summary>
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_atlas")]
    private static partial void DrawAtlas(
        nint canvas, nint atlas, SKRotationScaleMatrix* placements, SKRect* sources, uint* colors, int count, SKBlendMode mode,
        SKSamplingOptions* sampling, SKRect* cull, nint paint);
}
