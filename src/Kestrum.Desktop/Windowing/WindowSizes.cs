namespace Kestrum.Desktop.Windowing;

internal static class WindowSizes
{
    public static readonly PixelSize Smallest = new(360, 640);

    /// <summary>The shape of a phone, at nine tenths of a display's height.</summary>
    public static PixelSize ForDisplay(int displayHeight)
    {
        int height = Math.Max(Smallest.Height, displayHeight * 9 / 10);
        return new PixelSize(height * 9 / 16, height);
    }

    public static bool IsAllowed(PixelSize size) => size.Width >= Smallest.Width && size.Height >= Smallest.Height;
}
