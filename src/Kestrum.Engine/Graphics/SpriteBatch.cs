using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>Gathers sprites from one atlas page, to hand them to Skia in a few calls.</summary>
internal sealed class SpriteBatch
{
    private const int LargestChunk = 8;

    // Skia's binding takes whole arrays only, so a batch goes out in chunks whose lengths are powers of two.
    private readonly Chunk[] chunks = [.. Enumerable.Range(0, LargestChunk + 1).Select(power => new Chunk(1 << power))];
    private readonly List<(SKRect Source, SKRotationScaleMatrix Placement, SKColor Tint)> sprites = [];

    public AtlasPage? Page { get; private set; }

    public void Add(AtlasPage page, SKRect source, SKRotationScaleMatrix placement, SKColor tint)
    {
        Page = page;
        sprites.Add((source, placement, tint));
    }

    public void Draw(SKCanvas canvas)
    {
        for (int done = 0; done < sprites.Count;)
        {
            var chunk = chunks[Math.Min(LargestChunk, int.Log2(sprites.Count - done))];
            for (int i = 0; i < chunk.Sources.Length; i++)
                (chunk.Sources[i], chunk.Placements[i], chunk.Tints[i]) = sprites[done++];
            canvas.DrawAtlas(Page!.Image, chunk.Sources, chunk.Placements, chunk.Tints, SKBlendMode.Modulate, Painter.Smooth);
        }

        Clear();
    }

    /// <summary>Forgets the sprites gathered, undrawn.</summary>
    public void Clear()
    {
        sprites.Clear();
        Page = null;
    }

    private sealed class Chunk(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Tints { get; } = new SKColor[length];
    }
}
