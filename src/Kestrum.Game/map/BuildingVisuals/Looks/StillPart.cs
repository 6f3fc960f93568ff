/*
 * Sets a sprite at a pixel of the body; glows and pistons animate the result.
 */
namespace Brenvik;

/// <summary>Covers a part that moves.</summary>
public class StillPart : BuildingPart
{
    public required Sprite Sprite { get; init; }

    public required Vector2 At { get; init; }

    public override Node Build(Sprite body) => new SpriteRenderer(Sprite) { Position = PointOn(body, At) };
}
