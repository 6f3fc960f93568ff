namespace Kestrum.Tests.Engine.Graphics;

/// <summary>How a picture kept and put on the screen compares with the same drawn there as itself.</summary>
internal static class KeptPixels
{
    /// <summary>A picture drawn on a clear one and then on the screen rounds twice where one drawn there rounds once.</summary>
    public const int Rounding = 2;

    /// <summary>The largest difference in any channel of any pixel.</summary>
    public static int Difference(byte[] one, byte[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Max();
}
