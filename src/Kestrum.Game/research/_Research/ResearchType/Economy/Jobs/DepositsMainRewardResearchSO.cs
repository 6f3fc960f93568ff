/*
 * Gives the current level's deposit reward bonus, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class DepositsMainRewardResearchSO : EconomyResearchSO<DepositsMainRewardLevel>
{
    public double MainRewardBonusPercentage => Value;
}
