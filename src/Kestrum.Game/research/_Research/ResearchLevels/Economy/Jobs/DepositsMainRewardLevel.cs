/*
 * Keeps the deposit bonus as a fraction, and changes the sign of the first level's old value on a
 * copy of Bonus.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class DepositsMainRewardLevel() : EconomyResearchLevel(
    Bonus with { BaseSign = "+" }, icons => icons.CashIcon, () => Research_Economy_DepositsInterest_Effect)
{
    public required double MainRewardBonusPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Deposits Reward: +{Value:P0}";
}
