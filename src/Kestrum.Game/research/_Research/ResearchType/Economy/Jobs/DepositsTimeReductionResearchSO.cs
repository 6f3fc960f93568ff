/*
 * Gives the current level's deposit time reduction, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class DepositsTimeReductionResearchSO : EconomyResearchSO<DepositsTimeReductionResearchLevel>
{
    public double TimeReductionPercentage => Value;
}
