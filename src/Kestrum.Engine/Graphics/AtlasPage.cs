using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>One texture of rasterised sprites, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int width, int height) : IDisposable
{
    private readonly SKBitmap pixels = CreateClear(width, height);
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private SKImage? image;
    private int usedHeight;

    public long Bytes => 4L * width * height;

    /// <summary>Made anew after each change, which is what makes the graphics card fetch the pixels again.</summary>
    public SKImage Image => image ??= SKImage.FromPixels(pixels.Info, pixels.GetPixels());

    public SKRectI? Reserve(int areaWidth, int areaHeight)
    {
        // A shelf much higher than the sprite would waste the space above it.
        int index = shelves.FindIndex(s => areaHeight <= s.Height && areaHeight * 2 > s.Height && s.Used + areaWidth <= width);
        if (index < 0)
        {
            if (usedHeight + areaHeight > height || areaWidth > width)
                return null;

            index = shelves.Count;
            shelves.Add((usedHeight, areaHeight, 0));
            usedHeight += areaHeight;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + areaWidth };
        return SKRectI.Create(shelf.Used, shelf.Top, areaWidth, areaHeight);
    }

    public void Rasterise(SKPicture picture, SKRectI area, float scale)
    {
        image?.Dispose();
        image = null;

        using var canvas = new SKCanvas(pixels);
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
    }

    public void Dispose()
    {
        image?.Dispose();
        pixels.Dispose();
    }

    private static SKBitmap CreateClear(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
