namespace Brenvik;

/// <summary>A piece of a building that moves while it works. Its measures are pixels of the body's picture, y downwards.</summary>
public abstract class BuildingPart
{
    public abstract Node Build(Sprite body);

    protected static Vector2 PointOn(Sprite body, Vector2 pixel) => Offset(pixel - body.Pivot);

    protected static Vector2 Offset(Vector2 pixels) => pixels with { Y = -pixels.Y } / Sprite.PixelsPerUnit;

    /// <summary>A little off, so that neighbours do not move in step.</summary>
    protected static float About(float seconds) => seconds * Chance.Between(0.9f, 1.1f);
}

/// <summary>Covers a part that moves.</summary>
public class StillPart : BuildingPart
{
    public required Sprite Sprite { get; init; }

    public required Vector2 At { get; init; }

    public override Node Build(Sprite body) => new SpriteRenderer(Sprite) { Position = PointOn(body, At) };
}

/// <summary>Moves to and fro.</summary>
public sealed class PistonPart : StillPart
{
    public required Vector2 Travel { get; init; }

    public required float Seconds { get; init; }

    public override Node Build(Sprite body) =>
        base.Build(body).Attach(new Feedback(node => Motions.Bob(Offset(Travel), About(Seconds))(node))).Node;
}

/// <summary>A flame or a lamp, which is only there while the building works.</summary>
public sealed class GlowPart : StillPart
{
    public required float Seconds { get; init; }

    public float Dimmest { get; init; } = 1;

    public float Swell { get; init; } = 1;

    public override Node Build(Sprite body)
    {
        var glow = base.Build(body);
        glow.Alpha = 0;
        return glow.Attach(new Feedback(Pulse)).Node;
    }

    private Tween Pulse(Node glow)
    {
        float seconds = About(Seconds);
        glow.Alpha = Dimmest;
        return new Sequence(glow)
            .Append(glow.FadeTo(1, seconds, Ease.InOutSine))
            .Join(glow.ScaleTo(Swell, seconds, Ease.InOutSine))
            .Looped(Tween.Forever, LoopType.Yoyo);
    }
}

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

public sealed class ArcPart : BuildingPart
{
    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    public required Color Color { get; init; }

    public override Node Build(Sprite body) =>
        new LightningArc(PointOn(body, From), PointOn(body, To)) { MainColor = Color, CapScale = 0.6f, StartInactive = true }
            .CreateNode();
}
