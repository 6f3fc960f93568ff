/*
 * Gives the current level's time reduction for economy researches, which is 0 by default while
 * locked.
 */
namespace Brenvik;

public sealed class ResearchEconomyTimeReductionResearchSO : EconomyResearchSO<ResearchEconomyReduceTimeLevel>
{
    public double TimeReductionPercentage => Value;
}
