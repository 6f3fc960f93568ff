using SkiaSharp;

namespace Kestrum.Floor;

/// <summary>
/// Sprites of one atlas laid over the picture in rows, as tiles are, each drifting with a loop of 4 s so that no two
/// frames are alike; all of them handed to Skia in one call. As in the game, the atlas lies on the card alone, and its
/// sprites are drawn at about the size they were painted at.
/// </summary>
internal sealed class SpriteField : IDisposable
{
    private const int Cell = 256;
    private const int CellsPerSide = 4;
    private const double Loop = 4;

    private readonly SKImage atlas;
    private readonly SKRect[] sources;
    private readonly SKRotationScaleMatrix[] placements;
    private readonly SKColor[] tints;
    private readonly SKPoint[] homes;
    private readonly float scale;

    public SpriteField(FloorOptions options, GRContext card)
    {
        sources = new SKRect[options.Sprites];
        placements = new SKRotationScaleMatrix[options.Sprites];
        tints = new SKColor[options.Sprites];
        homes = new SKPoint[options.Sprites];

        // Each sprite as large as makes them cover the pixels asked for, laid in a grid stretched over the picture, and
        // painted at that size where a cell has room for it.
        float side = (float)Math.Sqrt(options.Pictures * options.Width * options.Height / options.Sprites);
        int painted = Math.Clamp((int)Math.Ceiling(side), 1, Cell);
        atlas = Paint(painted, card);
        scale = side / painted;
        int columns = Math.Max(1, (int)Math.Round(Math.Sqrt(options.Sprites * (double)options.Width / options.Height)));
        int rows = (options.Sprites + columns - 1) / columns;
        for (int i = 0; i < options.Sprites; i++)
        {
            int cell = i % (CellsPerSide * CellsPerSide);
            sources[i] = SKRect.Create(cell % CellsPerSide * Cell, cell / CellsPerSide * Cell, painted, painted);
            tints[i] = SKColors.White;
            homes[i] = new SKPoint(
                (i % columns + 0.5f) * options.Width / columns - side / 2,
                (i / columns + 0.5f) * options.Height / rows - side / 2);
        }
    }

    public void Draw(SKCanvas canvas, double seconds)
    {
        float drift = (float)(Math.Sin(seconds % Loop / Loop * 2 * Math.PI) * 4);
        for (int i = 0; i < placements.Length; i++)
            placements[i] = new SKRotationScaleMatrix(scale, 0, homes[i].X + drift, homes[i].Y);

        canvas.Clear(new SKColor(0x1C, 0x6E, 0x9C));
        canvas.DrawAtlas(atlas, sources, placements, tints, SKBlendMode.Modulate, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose() => atlas.Dispose();

    /// <summary>
    /// Sixteen round sprites in as many colours, each as wide as <paramref name="side"/> at the corner of its cell, their
    /// edges smoothed, as the game's atlas holds its art; handed to the card, with nothing kept in memory.
    /// </summary>
    private static SKImage Paint(int side, GRContext card)
    {
        using var bitmap = new SKBitmap(Cell * CellsPerSide, Cell * CellsPerSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            for (int cell = 0; cell < CellsPerSide * CellsPerSide; cell++)
            {
                paint.Color = SKColor.FromHsl(cell * 360f / 16, 60, 55, 230);
                canvas.DrawCircle(cell % CellsPerSide * Cell + side / 2f, cell / CellsPerSide * Cell + side / 2f, Math.Max(1, side / 2f - 2), paint);
            }
        }

        using var inMemory = SKImage.FromBitmap(bitmap);
        return inMemory.ToTextureImage(card) ?? throw new InvalidOperationException("The card does not take the atlas.");
    }
}
