/*
 * Holds the surplus price bonus as a fraction, which the caption writes through the Bonus format
 * behind a literal plus.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class CitySurplusPriceResearchLevel() : EconomyResearchLevel(
    Bonus, icons => icons.CashIcon, () => Research_Economy_CitySurplusPriceBonus_Effect)
{
    public required double SurplusPriceBonusPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Surplus Price: +{Written}";
}
