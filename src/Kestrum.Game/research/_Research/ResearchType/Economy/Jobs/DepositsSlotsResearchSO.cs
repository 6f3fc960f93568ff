/*
 * Gives the current level's deposit slots, or BaseSlots while locked, with fractions cut off.
 */
namespace Brenvik;

public sealed class DepositsSlotsResearchSO : EconomyResearchSO<DepositsSlotsResearchLevel>
{
    public int BaseSlots { get => (int)ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public int DepositSlots => (int)Value;
}
