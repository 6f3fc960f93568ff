/*
 * Gives the current level's demand price bonus, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class CityDemandPriceResearchSO : EconomyResearchSO<CityDemandPriceResearchLevel>
{
    public double DemandPriceBonusPercentage => Value;
}
