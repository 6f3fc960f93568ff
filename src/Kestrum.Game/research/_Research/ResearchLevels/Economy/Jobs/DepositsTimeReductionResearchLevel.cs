/*
 * Keeps the deposit time cut as a positive fraction, where 0.5 means half and is captioned -50 %
 * with a literal minus.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class DepositsTimeReductionResearchLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ClockIcon, () => Research_Economy_DepositsTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Deposit Time: -{Value:P0}";
}
