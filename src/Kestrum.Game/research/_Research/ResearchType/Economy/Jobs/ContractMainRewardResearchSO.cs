/*
 * Gives the current level's contract reward bonus, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class ContractMainRewardResearchSO : EconomyResearchSO<ContractMainRewardLevel>
{
    public double MainRewardBonusPercentage => Value;
}
