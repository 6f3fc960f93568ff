namespace Brenvik;

/// <summary>Shows progress from 0 to 1.</summary>
public sealed class Bar : Slider
{
    public Bar(Color color, float height = Theme.BarHeight)
        : base(Theme.Panels.Track, Theme.Panels.BarFill(color)) => Height = height;
}
