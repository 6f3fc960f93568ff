/*
 * Passes a whole number of deposit slots through the inherited double Value, from which the base
 * class builds the detail row.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class DepositsSlotsResearchLevel() : EconomyResearchLevel(
    Count, icons => icons.DepositIcon, () => Research_Economy_DepositsSlots_Effect)
{
    public required int DepositSlots { get => (int)Value; init => Value = value; }

    protected override FormattableString Caption => $"Deposit Slots: {Value}";
}
