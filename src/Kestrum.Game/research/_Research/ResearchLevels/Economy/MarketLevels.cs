/*
 * Research levels for the cash cap, city prices, extra demand and offline earnings. The numeric
 * ones put their figure in the inherited Value and let EconomyResearchLevel compare it with the
 * level before. Offline earnings has no figure, so it derives from ResearchLevel and builds its
 * own row.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class CashCapResearchLevel() : EconomyResearchLevel(
    Amount, icons => icons.CashIcon, () => Research_Economy_CashCap_Effect)
{
    public required double CashCap { get => Value; init => Value = value; }

    /// <summary>
    /// Prints the bare number in the invariant culture, so 50000 stays "50000"; the detail row uses
    /// the Amount format instead.
    /// </summary>
    protected override FormattableString Caption => $"Cash Cap: {Value}";
}

public sealed class CityDemandPriceResearchLevel() : EconomyResearchLevel(
    Bonus, icons => icons.CashIcon, () => Research_Economy_CityDemandPriceBonus_Effect)
{
    public required double DemandPriceBonusPercentage { get => Value; init => Value = value; }

    /// <summary>
    /// Written comes from the same format as the row, so a change to Bonus alters both.
    /// </summary>
    protected override FormattableString Caption => $"Demand Price: +{Written}";
}

public sealed class CitySurplusPriceResearchLevel() : EconomyResearchLevel(
    Bonus, icons => icons.CashIcon, () => Research_Economy_CitySurplusPriceBonus_Effect)
{
    public required double SurplusPriceBonusPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Surplus Price: +{Written}";
}

public sealed class CityExtraDemandBonusResearchLevel() : EconomyResearchLevel(
    ExtraAmount with { BaseSign = "+" }, icons => icons.EnergyIcon, () => Research_Economy_CityExtraDemandBonus_Effect)
{
    public required double ExtraDemandBonus { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Extra Demand: +{Written}";
}

public sealed class OfflineEarningsResearchLevel : ResearchLevel
{
    public override string ListTitle => "Offline Earnings";

    /// <summary>
    /// Ignores the previous level, since being on has no degrees to compare.
    /// </summary>
    public override IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous)
    {
        yield return new(
            SpritesDB.Instance.ClockIcon, Research_Economy_OfflineEarnings_Effect, General_On, General_Off, General_On, IsPositive: true);
    }
}
