namespace Kestrum.Engine.Tweening;

/// <summary>The stock motions of attention effects and views.</summary>
public static class Motions
{
    private const float EnterSeconds = 0.28f;
    private const float LeaveSeconds = 0.16f;

    /// <summary>Breathes in and out for ever.</summary>
    public static Motion Pulse(float factor = 1.08f, float seconds = 0.6f) =>
        node => node.ScaleTo(node.Scale * factor, seconds, Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);

    /// <summary>Swells once and settles.</summary>
    public static Motion Punch(float factor = 1.2f, float seconds = 0.12f) =>
        node => node.ScaleTo(node.Scale * factor, seconds).Looped(2, LoopType.Yoyo);

    /// <summary>Floats to an offset and back for ever.</summary>
    public static Motion Bob(Vector2 offset, float seconds) =>
        node => node.MoveTo(node.Position + offset, seconds, Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);

    /// <summary>Turns for ever.</summary>
    public static Motion Spin(float secondsPerTurn) =>
        node => node.RotateTo(node.Rotation - 360, secondsPerTurn, Ease.Linear).Looped(Tween.Forever);

    public static Tween FadeIn(Node node)
    {
        float rest = node.Alpha;
        node.Alpha = 0;
        return node.FadeTo(rest, EnterSeconds);
    }

    public static Tween FadeOut(Node node) => node.FadeTo(0, LeaveSeconds, Ease.InQuad);
}
