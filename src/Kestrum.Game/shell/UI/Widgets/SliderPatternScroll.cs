namespace Brenvik;

/// <summary>Runs the pattern of a bar sideways, by so many tiles a second.</summary>
public sealed class SliderPatternScroll(TiledImage patternImage) : Component
{
    public float ScrollSpeed { get; init; } = 0.25f;

    protected override void OnUpdate() => patternImage.Offset += new Vector2(ScrollSpeed * Time.Delta, 0);
}
