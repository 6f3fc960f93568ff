namespace Brenvik;

/// <summary>Lets a glow swell and brighten, and sink back, for as long as it is enabled.</summary>
public sealed class GlowPulse(Image glowImage) : Component
{
    private Tween? pulse;

    public float ScaleUp { get; init; } = 1.05f;

    public float MinAlpha { get; init; } = 0.6f;

    public float MaxAlpha { get; init; } = 1;

    public float Dur { get; init; } = 0.9f;

    protected override void OnEnable()
    {
        (glowImage.Scale, glowImage.Alpha) = (Vector2.One, MinAlpha);
        pulse = new Sequence(glowImage)
            .Join(glowImage.ScaleTo(ScaleUp, Dur, Ease.InOutSine))
            .Join(glowImage.FadeTo(MaxAlpha, Dur, Ease.InOutSine))
            .Looped(Tween.Forever, LoopType.Yoyo)
            .Unscaled();
    }

    protected override void OnDisable() => pulse?.Kill();
}
