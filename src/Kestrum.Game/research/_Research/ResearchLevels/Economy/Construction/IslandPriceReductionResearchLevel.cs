/*
 * Holds an island discount as a fraction for the inherited detail row; 0.25 is captioned "Island
 * Cost: -25 %", the minus being literal.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class IslandPriceReductionResearchLevel() : EconomyResearchLevel(
    Reduction, icons => icons.CashIcon, () => Research_Economy_IslandPriceReduction_Effect)
{
    public required double IslandPriceReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Island Cost: -{Value:P0}";
}
