/*
 * Gives the current level's contract slots, or BaseSlots while locked, with fractions cut off.
 */
namespace Brenvik;

public sealed class ContractSlotsResearchSO : EconomyResearchSO<ContractSlotsLevel>
{
    public int BaseSlots { get => (int)ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public int ContractSlots => (int)Value;
}
