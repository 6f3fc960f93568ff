namespace Brenvik;

/// <summary>Shows progress from 0 to 1.</summary>
public sealed class Bar : Slider
{
    private const float StripesPerSecond = -1.5f;

    public Bar(Color color, float height = Theme.BarHeight)
        : base(Theme.Panels.Track, Theme.Panels.BarFill(color)) => Height = height;

    /// <summary>Sends stripes along the filled part, for work that is under way.</summary>
    public Bar Striped()
    {
        float height = Height ?? Theme.BarHeight;
        var stripes = new TiledImage(Sprite.Named("interface/stripes"), new Vector2(height))
        {
            Margin = Insets.Symmetric(height / 2, 0),
        };
        Filled.Add(stripes).Attach(new SliderPatternScroll(stripes) { ScrollSpeed = StripesPerSecond });
        return this;
    }
}
