/*
 * Carries what a city buys at one research level: the energy it demands, the price for that energy
 * and the price for the surplus, with a detail row for each of the three.
 */
using System.ComponentModel.DataAnnotations;

namespace Brenvik;

public sealed class CityResearchLevel : ResearchLevel
{
    /// <summary>The energy for which the city pays the demand price in each tick.</summary>
    [Range(0, double.MaxValue)]
    public required double EnergyDemand { get; init; }

    [Range(0, double.MaxValue)]
    public required double DemandPrice { get; init; }

    [Range(0, double.MaxValue)]
    public required double SurplusPrice { get; init; }

    /// <summary>
    /// Optional, and without a detail row, so a change of model alone does not show among the rows.
    /// </summary>
    public CityModel? CityPrefab { get; init; }

    public override string ListTitle => "City Level";

    public override IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous)
    {
        // Without a previous city level the old values are null, not 0.
        var (icons, old) = (SpritesDB.Instance, previous as CityResearchLevel);
        yield return AmountRow(icons.EnergyIcon, LocalizedTerms.CityUI_Demand, EnergyDemand, old?.EnergyDemand);
        yield return AmountRow(icons.CashIcon, LocalizedTerms.Research_City_DemandPrice_Effect, DemandPrice, old?.DemandPrice);
        yield return AmountRow(icons.CashIcon, LocalizedTerms.Research_City_SurplusPrice_Effect, SurplusPrice, old?.SurplusPrice);
    }
}
