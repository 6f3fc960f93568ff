/*
 * Gives the current level's time reduction for building researches, which is 0 by default while
 * locked.
 */
namespace Brenvik;

public sealed class ResearchBuildingTimeReductionResearchSO : EconomyResearchSO<ResearchBuildingReduceTimeLevel>
{
    public double TimeReductionPercentage => Value;
}
