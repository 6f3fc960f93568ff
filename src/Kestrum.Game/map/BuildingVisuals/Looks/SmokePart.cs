/*
 * Emits smoke from one pixel of the body's picture. Size is in pixels too, hence the division by
 * PixelsPerUnit.
 */
namespace Brenvik;

public sealed class SmokePart : BuildingPart
{
    public required Vector2 At { get; init; }

    public Color Color { get; init; } = Color.White;

    public required float Size { get; init; }

    /// <summary>Puffs a second.</summary>
    public required float Rate { get; init; }

    public override Node Build(Sprite body) =>
        new ParticleEmitter(BuildingParticles.Smoke(Color, Size / Sprite.PixelsPerUnit, Rate)) { Position = PointOn(body, At) };
}
