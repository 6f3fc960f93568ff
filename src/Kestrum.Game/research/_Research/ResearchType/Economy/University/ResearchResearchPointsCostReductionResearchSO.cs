/*
 * Gives the current level's cut in research prices, 0 by default while locked.
 */
namespace Brenvik;

public sealed class ResearchResearchPointsCostReductionResearchSO : EconomyResearchSO<ResearchResearchPointsCostReductionLevel>
{
    public double CostReductionPercentage => Value;
}
