/*
 * Sets a start angle at once and turns the target to a fixed or random end angle, both counted
 * from one origin that the mode selects.
 */
namespace Brenvik;

/// <summary>Turns by the shortest way. Angles are degrees, counter-clockwise.</summary>
public sealed class RotateAction : AnimationAction
{
    public enum RotationMode
    {
        Absolute,
        Relative,
    }

    public RotationMode Mode { get; init; } = RotationMode.Relative;

    public float StartRotation { get; init; }

    public bool UseRandomEndRotation { get; init; }

    public float EndRotation { get; init; }

    public float RandomMin { get; init; }

    public float RandomMax { get; init; }

    /// <summary>
    /// Matters in Absolute mode only; Relative mode starts from the target's own rotation either
    /// way.
    /// </summary>
    public bool UseLocalRotation { get; init; } = true;

    protected override Tween Begin(Node target)
    {
        // For absolute world angles the origin cancels the turn of the ancestors: if theirs add up
        // to 30, it is -30, and a start of 0 stands upright in the world.
        float origin = Mode == RotationMode.Relative ? target.Rotation : UseLocalRotation ? 0 : -WorldRotation(target.Parent);
        float end = UseRandomEndRotation ? Chance.Between(RandomMin, RandomMax) : EndRotation;

        target.Rotation = origin + StartRotation;
        // The remainder lies between -180 and 180: from 10 to 350 the difference of 340 becomes
        // -20, and a full turn of 360 becomes 0.
        return target.RotateTo(target.Rotation + float.Ieee754Remainder(end - StartRotation, 360), Duration, EaseType);
    }

    private static float WorldRotation(Node? node) => node == null ? 0 : node.Rotation + WorldRotation(node.Parent);
}
