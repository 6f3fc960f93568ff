/*
 * Keeps the cut in research point prices as a positive fraction, so 0.2 is captioned -20 % with a
 * minus from the caption.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ResearchResearchPointsCostReductionLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ResearchPointIcon, () => Research_Economy_ResearchPointsCostReduction_Effect)
{
    public required double CostReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Technology Cost: -{Value:P0}";
}
