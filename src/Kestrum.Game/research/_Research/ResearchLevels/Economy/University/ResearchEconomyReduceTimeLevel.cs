/*
 * Keeps the economy research time cut as a positive fraction; 0.15 is captioned -15 %, and the row
 * uses the Reduction format.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ResearchEconomyReduceTimeLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ClockIcon, () => Research_Economy_ResearchEconomyTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Reserch Time (Economy): -{Value:P0}";
}
