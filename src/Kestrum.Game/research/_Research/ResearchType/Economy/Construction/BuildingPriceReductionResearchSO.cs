/*
 * Gives the current level's price reduction, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class BuildingPriceReductionResearchSO : EconomyResearchSO<BuildingPriceReductionResearchLevel>
{
    public double BuildingPriceReductionPercentage => Value;
}
