/*
 * Gives the current level's credit amount, or the base amount while no level is reached.
 */
namespace Brenvik;

public sealed class BuildCreditAmountResearchSO : EconomyResearchSO<BuildCreditAmountResearchLevel>
{
    public double BaseCreditAmount { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double CreditAmount => Value;
}
