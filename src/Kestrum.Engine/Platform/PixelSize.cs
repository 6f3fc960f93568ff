using System.Globalization;

namespace Kestrum.Engine.Platform;

/// <summary>The size of a window or a picture, as a command line gives it.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int LargestSide = 16384;

    /// <summary>Reads "540x960".</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        size = text.Split('x', 'X') is [var width, var height] ? new PixelSize(Side(width), Side(height)) : default;
        return size is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide };

        static int Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int side) ? side : 0;
    }
}
