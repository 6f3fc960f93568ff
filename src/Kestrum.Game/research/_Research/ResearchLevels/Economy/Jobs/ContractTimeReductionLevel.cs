/*
 * Keeps the contract time cut as a positive fraction; the caption supplies the minus, so 0.3 reads
 * as -30 %.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ContractTimeReductionLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ContractIcon, () => Research_Economy_ContractTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Contract Time Reduction: -{Value:P0}";
}
