/*
 * Holds an extra demand amount; the caption adds its own plus, while BaseSign marks the old value
 * in the first level's row.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class CityExtraDemandBonusResearchLevel() : EconomyResearchLevel(
    ExtraAmount with { BaseSign = "+" }, icons => icons.EnergyIcon, () => Research_Economy_CityExtraDemandBonus_Effect)
{
    public required double ExtraDemandBonus { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Extra Demand: +{Written}";
}
