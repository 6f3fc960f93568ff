/*
 * Carries the cut in construction cost at one research level, written with a minus sign.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class BuildingPriceReductionResearchLevel() : EconomyResearchLevel(
    Reduction, icons => icons.CashIcon, () => Research_Economy_BuildingPriceReduction_Effect)
{
    /// <summary>
    /// A fraction: 0.15 is captioned as 15 percent.
    /// </summary>
    public required double BuildingPriceReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Construction Cost: -{Value:P0}";
}
