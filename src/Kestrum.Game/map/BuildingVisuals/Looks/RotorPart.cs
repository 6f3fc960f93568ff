namespace Brenvik;

/// <summary>Drawn face-on. It spins, and is then squashed onto a roof or slanted onto a wall.</summary>
public sealed class RotorPart : StillPart
{
    /// <summary>Positive turns clockwise.</summary>
    public required float Rpm { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>0.5 lays it on a left wall and -0.5 on a right one.</summary>
    public float Skew { get; init; }

    public override Node Build(Sprite body)
    {
        // A quick fan takes no longer to reach its speed than a slow one.
        float rpm = Math.Abs(Rpm), pace = rpm / RotateController.UsualRpm;
        var controller = new RotateController
        {
            TargetRpm = rpm,
            Clockwise = Rpm > 0,
            Acceleration = 18 * pace,
            AccelerationVariance = 2 * pace,
            Deceleration = 12 * pace,
            DecelerationVariance = 2 * pace,
        };
        var rotor = new SpriteRenderer(Sprite) { Components = [controller] };
        return new Node { Position = PointOn(body, At), Scale = Scale, Shear = -Skew, Children = [rotor] };
    }
}
