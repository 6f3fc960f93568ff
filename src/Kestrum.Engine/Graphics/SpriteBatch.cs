using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>Gathers sprites from one atlas page, to hand them to Skia in one call.</summary>
internal sealed unsafe partial class SpriteBatch
{
    private readonly List<SKRect> sources = [];
    private readonly List<SKRotationScaleMatrix> placements = [];
    private readonly List<SKColor> tints = [];

    public AtlasPage? Page { get; private set; }

    public void Add(AtlasPage page, SKRect source, SKRotationScaleMatrix placement, SKColor tint)
    {
        Page = page;
        sources.Add(source);
        placements.Add(placement);
        tints.Add(tint);
    }

    public void Draw(SKCanvas canvas)
    {
        var (image, sampling) = (Page!.Image, Painter.Smooth);
        fixed (SKRect* from = CollectionsMarshal.AsSpan(sources))
        fixed (SKRotationScaleMatrix* to = CollectionsMarshal.AsSpan(placements))
        fixed (SKColor* colors = CollectionsMarshal.AsSpan(tints))
        {
            DrawAtlas(
                canvas.Handle, image.Handle, to, from, (uint*)colors, sources.Count, SKBlendMode.Modulate, &sampling, null, 0);
        }

        GC.KeepAlive(canvas);
        GC.KeepAlive(image);
        Clear();
    }

    /// <summary>Forgets the sprites gathered, undrawn.</summary>
    public void Clear()
    {
        sources.Clear();
        placements.Clear();
        tints.Clear();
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
