/*
 * Research levels about credit, construction cost, sell refunds and island cost, which keep their
 * number in the inherited Value and add a caption. EconomyResearchLevel turns that number into one
 * detail row. It compares with the previous level only if that has exactly the same type, and
 * otherwise with FirstOldValue.
 */
using System.ComponentModel.DataAnnotations;
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class BuildCreditAmountResearchLevel() : EconomyResearchLevel(
    Amount, icons => icons.CashIcon, () => Research_Economy_BuildCreditAmount_Effect)
{
    public required double CreditAmount { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Credit Limit: {Written}";

    /// <summary>
    /// Holds the first level against no credit rather than the research's ValueBeforeResearch, so a
    /// limit of 500 shows a gain of 500.
    /// </summary>
    protected override double FirstOldValue => 0;
}

public sealed class BuildingPriceReductionResearchLevel() : EconomyResearchLevel(
    Reduction, icons => icons.CashIcon, () => Research_Economy_BuildingPriceReduction_Effect)
{
    public required double BuildingPriceReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Construction Cost: -{Value:P0}";
}

/// <summary>
/// An initializer may leave the multiplier out, which then stays at the 1.2 passed here.
/// </summary>
public sealed class BuildingsCostMultiplierLevel() : EconomyResearchLevel(
    Amount with { Sign = "x", BaseSign = "x" },
    icons => icons.ResearchPointIcon,
    () => Research_Economy_BuildingsCostMultiplier_Effect,
    newValue: 1.2)
{
    [Range(0.01, 100.0)]
    public double BuildCostMultiplier { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Next Building Cost Multiplier: x{Value:0.##}";

    // Replaces only the difference of the base row: from 1.5 to 1.2 it writes the size, 0.3,
    // behind a fixed minus.
    protected override RewardDetailItem Row(double old, string oldSign) =>
        base.Row(old, oldSign) with { Difference = $"-(x{Amount.Number(Math.Abs(Value - old))})" };
}

/// <summary>
/// OldSign serves levels after the first; the first still takes BaseSign from Bonus.
/// </summary>
public sealed class BuildingSellRefundLevel() : EconomyResearchLevel(
    Bonus with { OldSign = "" }, icons => icons.CashIcon, () => Research_Economy_BuildingSellRefund_Effect)
{
    public required double BuildingSellRefundPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Building Sell Refund: +{Value:P0}";
}

public sealed class IslandPriceReductionResearchLevel() : EconomyResearchLevel(
    Reduction, icons => icons.CashIcon, () => Research_Economy_IslandPriceReduction_Effect)
{
    public required double IslandPriceReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Island Cost: -{Value:P0}";
}
