/*
 * Gives the current level's contract time reduction, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class ContractTimeReductionResearchSO : EconomyResearchSO<ContractTimeReductionLevel>
{
    public double TimeReductionPercentage => Value;
}
