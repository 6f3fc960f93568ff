namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    /// <summary>The sizes that a growing text is drawn at: this many to each doubling.</summary>
    private const float SizesPerDoubling = 32;

    /// <summary>
    /// Skia lays out the glyphs of a text once for one size and for places whole pixels apart, and for any other place
    /// or size lays them out anew and keeps that too: a text that rises or swells did so every frame, and every draw of
    /// it looked through all that it had kept. So while a text moves, its local space is moved to put the anchor on a
    /// whole pixel, and while it grows, to one of a few sizes, at most about a hundredth off. Still text is left as it is.
    /// </summary>
    /// <param name="anchor">The local point that lands on a whole pixel, and about which the size changes.</param>
    public void SnapForMotion(TextMotion motion, Vector2 anchor)
    {
        if (motion == TextMotion.None)
            return;

        if (motion == TextMotion.Grows)
        {
            float scale = LargerScale(localToPixels);
            float snapped = MathF.Pow(2, MathF.Round(MathF.Log2(scale) * SizesPerDoubling) / SizesPerDoubling);
            if (scale > Tiny)
                localToPixels = Matrix3x2.CreateScale(snapped / scale, anchor) * localToPixels;
        }

        var landing = Vector2.Transform(anchor, localToPixels);
        localToPixels.Translation += new Vector2(MathF.Round(landing.X), MathF.Round(landing.Y)) - landing;
    }

    /// <summary>Puts the local space back where <see cref="LocalToPixels"/> said it was.</summary>
    public void ReturnTo(in Matrix3x2 placement) => localToPixels = placement;
}
