using System.Globalization;

namespace Kestrum.Desktop.Windowing;

internal readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(360, 640);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>The shape of a phone, at nine tenths of a display's height.</summary>
    public static WindowSize ForDisplay(int displayHeight)
    {
        int height = Math.Max(Smallest.Height, displayHeight * 9 / 10);
        return new WindowSize(height * 9 / 16, height);
    }

    /// <summary>Reads "WxH". Null unless that is a size that the window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && ParseSide(across, Smallest.Width, Largest.Width) is { } width
        && ParseSide(down, Smallest.Height, Largest.Height) is { } height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? ParseSide(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side >= least && side <= most
            ? side
            : null;
}
