/*
 * Sets the target's alpha to StartAlpha at once and fades it to EndAlpha, by default from 1 to 0.
 */
namespace Brenvik;

public sealed class FadeAction : AnimationAction
{
    public float StartAlpha { get; init; } = 1;

    public float EndAlpha { get; init; }

    protected override Tween Begin(Node target)
    {
        target.Alpha = StartAlpha;
        return target.FadeTo(EndAlpha, Duration, EaseType);
    }
}
