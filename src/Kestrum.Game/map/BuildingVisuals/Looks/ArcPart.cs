/*
 * Draws lightning between two pixels of the body's picture, inactive until BuildingVisuals starts
 * it along with the building's work.
 */
namespace Brenvik;

public sealed class ArcPart : BuildingPart
{
    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    public required Color Color { get; init; }

    public override Node Build(Sprite body) =>
        new LightningArc(PointOn(body, From), PointOn(body, To)) { MainColor = Color, CapScale = 0.6f, StartInactive = true }
            .CreateNode();
}
