/*
 * Gives the current level's cash cap, or BaseCashCap while no level is reached.
 */
namespace Brenvik;

public sealed class CashCapResearchSO : EconomyResearchSO<CashCapResearchLevel>
{
    public double BaseCashCap { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double CashCap => Value;
}
