/*
 * Bobs a still sprite by Travel, in picture pixels: (0, 10) heads downwards, as Offset flips y.
 */
namespace Brenvik;

/// <summary>Moves to and fro.</summary>
public sealed class PistonPart : StillPart
{
    public required Vector2 Travel { get; init; }

    public required float Seconds { get; init; }

    public override Node Build(Sprite body) =>
        base.Build(body).Attach(new Feedback(node => Motions.Bob(Offset(Travel), About(Seconds))(node))).Node;
}
