/*
 * Draws the running game into a bitmap of the current window size, which Resize changes, and can
 * write it out as a PNG; neither method steps the game.
 */
using SkiaSharp;

namespace Kestrum.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Draws the game as it stands.</summary>
    public SKBitmap Screenshot()
    {
        // Ownership passes to the caller, who has to dispose the bitmap, as SaveScreenshot does.
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Run.Draw(canvas);
        return picture;
    }

    public void SaveScreenshot(string path)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file already at the path; the folder must exist, or this throws.
        File.WriteAllBytes(path, png.AsSpan());
    }
}
