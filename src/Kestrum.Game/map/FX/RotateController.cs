/*
 * Holds a current speed that tweens change and OnUpdate turns into rotation. Starting and stopping
 * both set out from the speed of the moment, so either may interrupt the other without a jump.
 */
namespace Brenvik;

/// <summary>A rotor that spins up and runs down. No two take quite the same time, so a field of them falls out of step.</summary>
public sealed class RotateController : Component
{
    public const float UsualRpm = 35;

    private Tween? speedChange;

    public float TargetRpm { get; init; } = UsualRpm;

    public bool Clockwise { get; init; }

    public float Acceleration { get; init; } = 18;

    public float AccelerationVariance { get; init; } = 2;

    public float Deceleration { get; init; } = 12;

    public float DecelerationVariance { get; init; } = 2;

    public float CurrentRpm { get; private set; }

    public void StartRotate(float speed01 = 1) =>
        ChangeSpeed(TargetRpm * Math.Clamp(speed01, 0, 1), Acceleration, AccelerationVariance, Ease.OutSine);

    public void StopRotate() => ChangeSpeed(0, Deceleration, DecelerationVariance, Ease.InSine);

    /// <summary>
    /// Turns a minute become degrees a frame: 35 rpm is 210 degrees a second.
    /// </summary>
    protected override void OnUpdate() =>
        Node.Rotation = (Node.Rotation + (Clockwise ? -CurrentRpm : CurrentRpm) / 60 * 360 * Time.Delta) % 360;

    private void ChangeSpeed(float rpm, float rate, float variance, Ease ease)
    {
        // Two live tweens would both write CurrentRpm.
        speedChange?.Kill();
        // The time rests on TargetRpm, not on the change in speed: by default a start takes 35 /
        // 20 to 35 / 16, about 1.75 to 2.19 seconds, even at half speed.
        if (rpm != CurrentRpm)
            speedChange = Node.Animate(() => CurrentRpm, to => CurrentRpm = to, rpm, TargetRpm / (rate + Chance.Between(-variance, variance)), ease);
    }
}
