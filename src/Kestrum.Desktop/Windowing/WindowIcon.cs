using SkiaSharp;

namespace Kestrum.Desktop.Windowing;

/// <summary>Drawn in the background while the window opens, which need not wait for it.</summary>
internal sealed class WindowIcon(Sprite art) : IDisposable
{
    private const int Side = 256;

    private readonly Task<byte[]> pixels = Task.Run(() => Draw(art));
    private bool isOn;

    /// <summary>
    /// Puts it on the window once it is drawn; until then the window goes without, so that the loading screen never
    /// waits for it.
    /// </summary>
    public void PutOnWhenDrawn(GameWindow window)
    {
        if (isOn || !pixels.IsCompleted)
            return;

        isOn = true;
        PutOn(window);
    }

    private unsafe void PutOn(GameWindow window)
    {
        fixed (byte* start = pixels.GetAwaiter().GetResult())
        {
            var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)start, pitch: Side * 4);
            SDL_SetWindowIcon(window.Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>The icon for the desktop's notices; none until it is drawn.</summary>
    public NoticeImage? Picture() => pixels.IsCompletedSuccessfully ? new NoticeImage(Side, pixels.Result) : null;

    /// <inheritdoc cref="ContentWarmUp.Dispose"/>
    public void Dispose() => Task.WaitAny(pixels);

    private static byte[] Draw(Sprite art)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Draw(canvas, SKRect.Create(Side, Side));
        return bitmap.Bytes;
    }
}
