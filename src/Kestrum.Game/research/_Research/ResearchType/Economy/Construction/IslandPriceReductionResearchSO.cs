/*
 * Gives the current level's island price reduction, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class IslandPriceReductionResearchSO : EconomyResearchSO<IslandPriceReductionResearchLevel>
{
    public double IslandPriceReductionPercentage => Value;
}
