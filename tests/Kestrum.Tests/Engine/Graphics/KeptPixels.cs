namespace Kestrum.Tests.Engine.Graphics;

/// <summary>How a picture kept and put on the screen compares with the same drawn there as itself.</summary>
internal static class KeptPixels
{
    /// <summary>A picture drawn on a clear one and then on the screen rounds twice where one drawn there rounds once.</summary>
    public const int Rounding = 2;

    /// <summary>Frames enough for an interface that holds still to be kept, and kept again after a change.</summary>
    public const int SettlingFrames = 40;

    /// <summary>The largest difference in any channel of any pixel.</summary>
    public static int Difference(byte[] one, byte[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Max();

    /// <summary>That the game's next frame looks as <paramref name="expected"/>, but for rounding.</summary>
    public static void AssertNextFrame(HeadlessGame game, byte[] expected)
    {
        using var picture = game.Step().Screenshot();
        Assert.InRange(Difference(expected, picture.Bytes), 0, Rounding);
    }

    /// <summary>Frames enough for a surface wasted for ten watches of thirty frames each to be given back, with the frame
    /// that cuts the runs anew.</summary>
    public const int GivingBackFrames = 11 * 30;

    /// <summary>Plays until what holds still is kept, or for so many frames.</summary>
    public static void Settle(HeadlessGame game, int frames = SettlingFrames)
    {
        for (int frame = 0; frame < frames; frame++)
            game.Step().Screenshot().Dispose();
    }

    /// <summary>A box with a rim and a shadow, drawn with three calls.</summary>
    public static BoxStyle RimmedBox(uint fill) =>
        new(Color.Hex(fill), 8) { Rim = new(Color.Hex(0xFFFFFF, 0.5f), 2), Shadow = new(Color.Hex(0, 0.4f), 4) };
}
