namespace Kestrum.Engine.Interface;

/// <summary>What a <see cref="Row"/> and a <see cref="Column"/> share: children in a line, with a gap between them.</summary>
public abstract class Stack(float gap, Align align) : Widget
{
    public float Gap => gap;

    /// <summary>Where children go across the line.</summary>
    public Align Align { get; init; } = align;

    /// <summary>Where the children go along the line when none of them grows.</summary>
    public Align Justify { get; init; }

    /// <summary>
    /// The length that children and gaps take along an axis, and the sum of the children's <see cref="Widget.Grow"/>.
    /// </summary>
    private protected (float Taken, float Grow) Tally(float maxWidth, int axis, bool growersTakeRoom)
    {
        float taken = -gap, grow = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            taken += gap + (child.Grow == 0 || growersTakeRoom ? child.Measure(maxWidth)[axis] : 0);
            grow += child.Grow;
        }

        return (Math.Max(0, taken), grow);
    }

    private protected float SharePerGrow(float length, float maxWidth, int axis) =>
        Tally(maxWidth, axis, growersTakeRoom: false) is (var taken, > 0 and var grow) ? Math.Max(0, length - taken) / grow : 0;

    /// <summary>The room left free before the first child.</summary>
    private protected float Lead(float length, float maxWidth, int axis) =>
        Tally(maxWidth, axis, growersTakeRoom: false) is (var taken, 0) ? (length - taken) * Justify.Share() : 0;
}
