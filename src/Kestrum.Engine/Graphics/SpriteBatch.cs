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

    /// <param name="origin">Where the canvas's corner lies on the screen, to be taken from each sprite's place.</param>
    public void Draw(SKCanvas canvas, SKPointI origin = default)
    {
        for (int done = 0; done < sprites.Count;)
        {
            var chunk = chunks[Math.Min(LargestChunk, int.Log2(sprites.Count - done))];
            for (int i = 0; i < chunk.Sources.Length; i++)
            {
                var (source, placement, tint) = sprites[done++];
                (placement.TX, placement.TY) = (placement.TX - origin.X, placement.TY - origin.Y);
                (chunk.Sources[i], chunk.Placements[i], chunk.Tints[i]) = (source, placement, tint);
            }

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
