/*
 * Holds the demand price bonus as a fraction; caption and detail row both write it through the
 * Bonus format.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class CityDemandPriceResearchLevel() : EconomyResearchLevel(
    Bonus, icons => icons.CashIcon, () => Research_Economy_CityDemandPriceBonus_Effect)
{
    public required double DemandPriceBonusPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Demand Price: +{Written}";
}
