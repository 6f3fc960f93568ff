/*
 * Keeps a research time cut as a positive fraction, so 0.1 is captioned -10 %; the base class
 * builds the detail row.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ResearchBuildingReduceTimeLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ClockIcon, () => Research_Economy_ResearchBuildingTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Research Time (Powe Plants): -{Value:P0}";
}
