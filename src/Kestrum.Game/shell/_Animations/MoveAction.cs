/*
 * Puts the target at a start position and moves it to a fixed or random end, both measured from
 * one origin: zero in Absolute mode, the target's own place in Relative mode.
 */
namespace Brenvik;

public sealed class MoveAction : AnimationAction
{
    public enum MoveMode
    {
        Absolute,
        Relative,
    }

    public MoveMode Mode { get; init; } = MoveMode.Relative;

    public Vector2 StartPosition { get; init; }

    public bool UseRandomEndPosition { get; init; }

    public Vector2 EndPosition { get; init; }

    public Vector2 RandomMin { get; init; }

    public Vector2 RandomMax { get; init; }

    /// <summary>A widget always moves from the place that its layout gives it, whatever this says.</summary>
    public bool UseLocalPosition { get; init; } = true;

    protected override Tween Begin(Node target)
    {
        // Null means that points are already in the parent's space; otherwise they are world
        // points, which Local converts through the parent.
        var space = UseLocalPosition || target is Widget ? null : target.Parent;
        var origin = Mode == MoveMode.Absolute ? Vector2.Zero : space == null ? target.Position : target.WorldPosition;
        var end = UseRandomEndPosition ? RandomBetween(RandomMin, RandomMax) : EndPosition;

        // The origin was read before this line moves the target. Relative from (10, 0), with start
        // (0, 5) and end (0, 20), it goes from (10, 5) to (10, 20).
        target.Position = Local(origin + StartPosition);
        return target.MoveTo(Local(origin + end), Duration, EaseType);

        Vector2 Local(Vector2 point) => space?.ToLocal(point) ?? point;
    }
}
