namespace Brenvik.Water;

/// <summary>
/// A motion of the sea over one loop of <see cref="GlobalWaterAnimator"/>: for each axis a curve over the loop's
/// phase, remapped from its 0 and 1 to two vectors.
/// </summary>
public sealed class WaterAnimationProfile : Asset
{
    /// <summary>The loop that the motion was made for. The animator keeps a loop of its own, which all profiles share.</summary>
    public float Duration { get; init; } = 4;

    public Curve PositionCurveX { get; init; } = Flat();

    public Curve PositionCurveY { get; init; } = Flat();

    public Vector2 PositionRemapZero { get; init; } = Vector2.Zero;

    public Vector2 PositionRemapOne { get; init; } = Vector2.One;

    public Curve ScaleCurveX { get; init; } = Flat();

    public Curve ScaleCurveY { get; init; } = Flat();

    public Vector2 ScaleRemapZero { get; init; } = Vector2.One;

    public Vector2 ScaleRemapOne { get; init; } = new(2);

    /// <summary>The offset from its resting place at a phase from 0 to 1.</summary>
    public Vector2 EvaluatePosition(float normalizedTime) => new(
        EvaluateAndRemap(PositionCurveX, normalizedTime, PositionRemapZero.X, PositionRemapOne.X),
        EvaluateAndRemap(PositionCurveY, normalizedTime, PositionRemapZero.Y, PositionRemapOne.Y));

    /// <summary>The scale itself, not a factor of the resting one, at a phase from 0 to 1.</summary>
    public Vector2 EvaluateScale(float normalizedTime) => new(
        EvaluateAndRemap(ScaleCurveX, normalizedTime, ScaleRemapZero.X, ScaleRemapOne.X),
        EvaluateAndRemap(ScaleCurveY, normalizedTime, ScaleRemapZero.Y, ScaleRemapOne.Y));

    public static float EvaluateAndRemap(Curve curve, float normalizedTime, float remapZero, float remapOne) =>
        remapZero + (remapOne - remapZero) * curve.Evaluate(normalizedTime);

    /// <summary>Still: the motion of an axis that is not given.</summary>
    private static Curve Flat() => Curve.EaseInOut(0, 0, 1, 0);
}
