/*
 * Holds the cash cap in Value; the caption prints the plain number, while the detail row writes it
 * through Amount.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class CashCapResearchLevel() : EconomyResearchLevel(
    Amount, icons => icons.CashIcon, () => Research_Economy_CashCap_Effect)
{
    public required double CashCap { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Cash Cap: {Value}";
}
