/*
 * Stores a whole slot count in the inherited double Value and casts it back on reading, which is
 * exact for ints.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ContractSlotsLevel() : EconomyResearchLevel(
    Count, icons => icons.ContractIcon, () => Research_Economy_ContractSlots_Effect)
{
    public required int ContractSlots { get => (int)Value; init => Value = value; }

    protected override FormattableString Caption => $"Contract Slots: {Value}";
}
