namespace Brenvik;

/// <summary>A bar whose stripes run along it as fast as energy flows through it, and stand still when none does.</summary>
public sealed class FlowBar : Box
{
    private const float StillAlpha = 0.35f;

    public FlowBar(Color color)
        : base(Theme.Panels.BarFill(color))
    {
        Height = Theme.BarHeightLarge;
        var stripes = new TiledImage(Sprite.Named("interface/stripes"), new Vector2(Theme.BarHeightLarge))
        {
            Margin = Insets.Symmetric(Theme.BarHeightLarge / 2, 0),
        };
        Add(stripes);
        Scroller = stripes.Attach(new RawImageUVScroller(stripes) { SpeedY = 0 });
        Speed = 0;
    }

    public RawImageUVScroller Scroller { get; }

    /// <summary>Stripes per second along the bar. A bar through which nothing flows is faded.</summary>
    public float Speed
    {
        get => Scroller.SpeedX;
        set => (Scroller.SpeedX, Alpha) = (value, value > 0 ? 1 : StillAlpha);
    }
}
