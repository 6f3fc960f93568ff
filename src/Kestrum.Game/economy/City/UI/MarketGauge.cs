namespace Brenvik;

/// <summary>A half dial of production, from none on the left to well past the demand on the right, with a needle.</summary>
public sealed class MarketGauge : Widget
{
    // Where the arc lies in its pictures, in their pixels, from their upper left.
    private static readonly Vector2 PictureSize = new(480, 276);
    private static readonly Vector2 ArcCentre = new(240, 240);
    private const float ArcRadius = 198;
    private const float NeedleLength = 220;
    private const float NeedleWidth = 44;
    private const float NeedleHub = 22;

    public MarketGauge()
    {
        (Width, Height) = (PictureSize.X, PictureSize.Y);
        var hub = new Vector2(ArcCentre.X / PictureSize.X, 1 - ArcCentre.Y / PictureSize.Y);
        Fill = new Image(Sprite.Named("market/dial-fill"));
        Needle = new Image(Sprite.Named("market/needle"))
        {
            Width = NeedleLength,
            Height = NeedleWidth,
            Anchor = new Anchor(hub, hub, new Vector2(NeedleHub / NeedleLength, 0.5f)),
        };
        Add(new Image(Sprite.Named("market/dial")));
        Add(Fill);
        Add(Needle);
    }

    public Image Fill { get; }

    public Image Needle { get; }

    /// <summary>Turns the needle to a share of the scale, from 180 degrees at none to 0 at all of it.</summary>
    public void Show(float share, Color needleColor)
    {
        Needle.Rotation = 180 - 180 * share;
        Needle.Color = needleColor;

        // The fill is cut upright where the needle meets the middle of the arc.
        float cut = ArcCentre.X - ArcRadius * float.CosPi(share);
        Fill.Fill = share <= 0 ? 0 : share >= 1 ? 1 : cut / PictureSize.X;
    }
}
