using SkiaSharp;

namespace Kestrum.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Side = 256;

    public static unsafe void Set(GameWindow window, Sprite art)
    {
        using var drawn = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear();
            art.Draw(canvas, SKRect.Create(Side, Side));
        }

        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, drawn.GetPixels(), drawn.RowBytes);
        SDL_SetWindowIcon(window.Handle, icon);
        SDL_DestroySurface(icon);
    }
}
