/*
 * Sets a start scale at once and scales the target to a fixed or random end, both being factors of
 * one unit.
 */
namespace Brenvik;

public sealed class ScaleAction : AnimationAction
{
    public enum ScaleMode
    {
        Absolute,
        Relative,
    }

    public ScaleMode Mode { get; init; } = ScaleMode.Relative;

    public Vector2 StartScale { get; init; } = Vector2.One;

    public bool UseRandomEndScale { get; init; }

    public Vector2 EndScale { get; init; } = new(1.1f);

    public Vector2 RandomMin { get; init; } = Vector2.One;

    public Vector2 RandomMax { get; init; } = new(1.2f);

    protected override Tween Begin(Node target)
    {
        // Read before the target is rescaled below, so both ends share it: at scale 2 the defaults
        // go from 2 to 2.2 in Relative mode, but from 1 to 1.1 in Absolute mode.
        var unit = Mode == ScaleMode.Relative ? target.Scale : Vector2.One;
        var end = UseRandomEndScale ? RandomBetween(RandomMin, RandomMax) : EndScale;

        target.Scale = unit * StartScale;
        return target.ScaleTo(unit * end, Duration, EaseType);
    }
}
