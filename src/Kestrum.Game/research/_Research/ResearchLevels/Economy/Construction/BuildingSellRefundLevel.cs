/*
 * Carries the share refunded for a sold building at one research level; only the old value goes
 * without a plus sign.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class BuildingSellRefundLevel() : EconomyResearchLevel(
    Bonus with { OldSign = "" }, icons => icons.CashIcon, () => Research_Economy_BuildingSellRefund_Effect)
{
    // A fraction: 0.25 means 25 percent.
    public required double BuildingSellRefundPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Building Sell Refund: +{Value:P0}";
}
