namespace Kestrum.Engine.Interface;

/// <summary>What a <see cref="Row"/> and a <see cref="Column"/> share: children in a line, with a gap between them.</summary>
public abstract class Stack(float gap, Align align) : Widget
{
    public float Gap => gap;

    /// <summary>Where children go across the line.</summary>
    public Align Align { get; init; } = align;

    /// <summary>Where the children go along the line when none of them grows.</summary>
    public Align Justify { get; init; }

    /// <param name="axis">0 for widths, 1 for heights.</param>
    private protected Demand Tally(float maxWidth, int axis)
    {
        float rigid = 0, natural = 0, grow = 0, perGrow = 0, gaps = 0, nextGap = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            float length = child.Measure(maxWidth)[axis];
            (rigid, gaps, nextGap) = (rigid + nextGap, gaps + nextGap, gap);
            if (child.Grow > 0)
                (grow, perGrow) = (grow + child.Grow, Math.Max(perGrow, length / child.Grow));
            else if ((axis == 0 ? child.Width : child.Height) is null)
                natural += length;
            else
                rigid += length;
        }

        return new Demand(rigid, natural, grow, perGrow, gaps);
    }

    /// <summary>What the children ask for along the line.</summary>
    /// <param name="Rigid">The gaps, and the children of a fixed length.</param>
    /// <param name="Natural">The children that are as long as their content.</param>
    /// <param name="Grow">The sum of the growing children's shares.</param>
    /// <param name="PerGrow">The length per share at which every growing child has room for its content.</param>
    /// <param name="Gaps">The part of <paramref name="Rigid"/> that is gaps.</param>
    private protected readonly record struct Demand(float Rigid, float Natural, float Grow, float PerGrow, float Gaps)
    {
        public float Total => Rigid + Natural + Grow * PerGrow;

        /// <summary>The length per share in a line of a given length.</summary>
        public float ShareOf(float length) => Grow > 0 ? Math.Max(0, length - Rigid - Natural) / Grow : 0;

        /// <summary>The room that stays empty in a line of a given length.</summary>
        public float SpareIn(float length) => Grow > 0 ? 0 : length - Total;
    }
}
