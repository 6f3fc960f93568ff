namespace Kestrum.Engine.Graphics;

/// <summary>The picture that the game is drawn into. Screen points are its pixels, from the bottom left.</summary>
public static class Display
{
    /// <summary>The screen that the interface is designed for.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public static readonly RunEvent Resized = new();

    public static Vector2 Size => Run.Current.DisplaySize;

    /// <summary>Pixels per interface unit: the largest at which the reference screen fits.</summary>
    public static float Scale => Math.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);
}
