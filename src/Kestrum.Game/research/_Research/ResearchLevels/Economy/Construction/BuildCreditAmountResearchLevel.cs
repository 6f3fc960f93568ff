/*
 * Carries the credit limit of one research level, written as a plain amount.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class BuildCreditAmountResearchLevel() : EconomyResearchLevel(
    Amount, icons => icons.CashIcon, () => Research_Economy_BuildCreditAmount_Effect)
{
    /// <summary>
    /// Stored in the base class's Value, which the shared code reads.
    /// </summary>
    public required double CreditAmount { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Credit Limit: {Written}";

    protected override double FirstOldValue => 0;
}
