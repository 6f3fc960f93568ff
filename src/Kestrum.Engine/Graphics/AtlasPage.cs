using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// One texture of rasterised sprites, each in the free area it fits best. Given a graphics card, it lies there alone:
/// each sprite is rasterised on its own and copied in, where a page in memory would be copied whole to the card after
/// each change, and under software OpenGL would be held twice in the game's memory. There its texture is only as high
/// as its sprites need, growing by steps as they fill it, since software OpenGL holds every texel in the game's memory,
/// filled or not.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>The height that a texture on the card starts at, short of a page's own.</summary>
    private const int FirstHeight = 256;

    /// <summary>A texture on the card grows by at least a quarter, so that a page copies itself a few times as it fills,
    /// and to a whole number of these rows: one that doubled would hold up to half of its texels empty.</summary>
    private const int GrowthRows = 64;

    private readonly int width;
    private readonly int height;
    private readonly SKBitmap? pixels;
    private readonly GRRecordingContext? card;
    private readonly FreeAreas free;
    private SKSurface? texture;
    private int textureHeight;
    private SKImage? image;

    /// <param name="card">The graphics card to keep it on, if any.</param>
    public AtlasPage(int width, int height, GRRecordingContext? card)
    {
        (this.width, this.height, this.card) = (width, height, card);
        free = new FreeAreas(width, height);
        texture = card != null ? CreateClear(card, Math.Min(height, FirstHeight)) : null;
        if (texture == null)
            pixels = CreateClear(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public long Bytes => 4L * width * height;

    /// <summary>Whether it was made for one sprite too large to share a page.</summary>
    public bool HoldsOneSprite { get; init; }

    /// <summary>The atlas's count of frames when one last drew from it.</summary>
    public int LastDrawnFrame { get; set; }

    /// <summary>Made anew after each change: in memory, that is what makes the graphics card fetch the pixels again.</summary>
    public SKImage Image => image ??= texture?.Snapshot() ?? SKImage.FromPixels(pixels!.Info, pixels.GetPixels());

    public SKRectI? Reserve(int areaWidth, int areaHeight) => free.Take(areaWidth, areaHeight);

    public void Rasterise(SKPicture picture, SKRectI area, float scale)
    {
        // Let go first, so that drawing on the card's texture does not copy it for a picture still held.
        image?.Dispose();
        image = null;
        if (texture == null)
        {
            using var canvas = new SKCanvas(pixels);
            canvas.ClipRect(area);
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
            return;
        }

        if (area.Bottom > textureHeight)
            Grow(area.Bottom);

        // Rasterised in memory all the same, so that the card's texels are those of a page in memory.
        using var sprite = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        sprite.Canvas.Clear(SKColors.Transparent);
        sprite.Canvas.Scale(scale);
        sprite.Canvas.DrawPicture(picture);
        using var texels = sprite.Snapshot();

        // Drawn over, not copied: onto clear texels that comes to the same, and it is the one way of drawing an image
        // that the kept pictures use too, where copying would take a program of its own.
        texture.Canvas.DrawImage(texels, area.Left, area.Top, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        image?.Dispose();
        pixels?.Dispose();
        texture?.Dispose();
    }

    /// <summary>Copies the texture into a higher one: the page's places stay where they are, measured from its top.</summary>
    private void Grow(int neededHeight)
    {
        int grown = Math.Max(neededHeight, textureHeight + textureHeight / 4);
        grown = (grown + GrowthRows - 1) / GrowthRows * GrowthRows;

        var higher = CreateClear(card!, Math.Min(height, grown))
            ?? throw new InvalidOperationException($"The graphics card has no room for an atlas page of {width} by {grown}.");
        using (var old = texture!.Snapshot())
            higher.Canvas.DrawImage(old, 0, 0, SKSamplingOptions.Default);
        texture.Dispose();
        texture = higher;
    }

    private SKSurface? CreateClear(GRRecordingContext on, int ofHeight)
    {
        var surface = SKSurface.Create(on, true, new SKImageInfo(width, ofHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface?.Canvas.Clear(SKColors.Transparent);
        textureHeight = ofHeight;
        return surface;
    }

    private static SKBitmap CreateClear(SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
