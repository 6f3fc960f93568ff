namespace Brenvik;

/// <summary>
/// A piece of a building that moves while it works. Its measures are pixels of the body's picture, y downwards.
/// </summary>
public abstract class BuildingPart
{
    public abstract Node Build(Sprite body);

    protected static Vector2 PointOn(Sprite body, Vector2 pixel) => Offset(pixel - body.Pivot);

    protected static Vector2 Offset(Vector2 pixels) => pixels with { Y = -pixels.Y } / Sprite.PixelsPerUnit;

    /// <summary>A little off, so that neighbours do not move in step.</summary>
    protected static float About(float seconds) => seconds * Chance.Between(0.9f, 1.1f);
}
