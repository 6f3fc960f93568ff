/*
 * Names what each market research gives. The numeric ones read the inherited Value, which falls
 * back to ValueBeforeResearch while locked; offline earnings only ask whether a level is reached.
 */
namespace Brenvik;

public sealed class CashCapResearchSO : EconomyResearchSO<CashCapResearchLevel>
{
    public double BaseCashCap { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double CashCap => Value;
}

public sealed class CityDemandPriceResearchSO : EconomyResearchSO<CityDemandPriceResearchLevel>
{
    public double DemandPriceBonusPercentage => Value;
}

public sealed class CitySurplusPriceResearchSO : EconomyResearchSO<CitySurplusPriceResearchLevel>
{
    public double SurplusPriceBonusPercentage => Value;
}

public sealed class CityExtraDemandBonusResearchSO : EconomyResearchSO<CityExtraDemandBonusResearchLevel>
{
    public double ExtraDemandBonus => Value;
}

/// <summary>A switch: it has one level and no number.</summary>
public sealed class OfflineEarningsResearchSO : ResearchSO<OfflineEarningsResearchLevel>
{
    /// <summary>
    /// Stated here because this research does not derive from EconomyResearchSO, which sets it for
    /// the others.
    /// </summary>
    public override ResearchDomain Domain => ResearchDomain.Economy;

    public bool OfflineEarningsActive => IsUnlocked;
}
