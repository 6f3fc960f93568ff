namespace Brenvik;

/// <summary>Drifts a pattern, by so many tiles a second.</summary>
public sealed class RawImageUVScroller(TiledImage image) : Component
{
    public float SpeedX { get; set; } = 0.1f;

    public float SpeedY { get; set; } = 0.1f;

    protected override void OnUpdate() => image.Offset += new Vector2(SpeedX, SpeedY) * Time.Delta;
}
