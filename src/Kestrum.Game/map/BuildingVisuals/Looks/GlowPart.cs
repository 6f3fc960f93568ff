/*
 * Fades and swells a still sprite back and forth for as long as its feedback plays.
 */
namespace Brenvik;

/// <summary>A flame or a lamp, which is only there while the building works.</summary>
public sealed class GlowPart : StillPart
{
    public required float Seconds { get; init; }

    public float Dimmest { get; init; } = 1;

    public float Swell { get; init; } = 1;

    public override Node Build(Sprite body)
    {
        var glow = base.Build(body);
        // Invisible until the feedback first plays and Pulse sets the alpha.
        glow.Alpha = 0;
        return glow.Attach(new Feedback(Pulse)).Node;
    }

    private Tween Pulse(Node glow)
    {
        float seconds = About(Seconds);
        glow.Alpha = Dimmest;
        // With Dimmest 0.6 and Swell 1.1, alpha and scale rise together to 1 and 1.1, then return.
        return new Sequence(glow)
            .Append(glow.FadeTo(1, seconds, Ease.InOutSine))
            .Join(glow.ScaleTo(Swell, seconds, Ease.InOutSine))
            .Looped(Tween.Forever, LoopType.Yoyo);
    }
}
