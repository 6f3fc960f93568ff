/*
 * Research levels for contracts, deposits and timer skips. An initializer sets a named property,
 * which writes the inherited Value; the base class then builds the detail row from Value with the
 * format, icon and text passed to its constructor. Icon and text are passed as functions, so they
 * are looked up when a row is built, not when the level is created. Percentages are fractions,
 * while slots are whole numbers kept in a double.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ContractMainRewardLevel() : EconomyResearchLevel(
    Bonus, icons => icons.ResearchPointIcon, () => Research_Economy_ContractMainReward_Effect)
{
    public required double MainRewardBonusPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Contract Main Reward: +{Value:P0}";
}

public sealed class ContractSlotsLevel() : EconomyResearchLevel(
    Count, icons => icons.ContractIcon, () => Research_Economy_ContractSlots_Effect)
{
    /// <summary>
    /// The int survives the trip through the double Value unchanged, so the cast back loses
    /// nothing.
    /// </summary>
    public required int ContractSlots { get => (int)Value; init => Value = value; }

    protected override FormattableString Caption => $"Contract Slots: {Value}";
}

public sealed class ContractTimeReductionLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ContractIcon, () => Research_Economy_ContractTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    /// <summary>
    /// P0 multiplies by 100 and rounds to whole percents: 0.155 is captioned as 16 %, though Value
    /// keeps the exact fraction.
    /// </summary>
    protected override FormattableString Caption => $"Contract Time Reduction: -{Value:P0}";
}

/// <summary>
/// The changed BaseSign marks the old value in the first level's row; the with expression copies
/// Bonus, so other users of it are unaffected.
/// </summary>
public sealed class DepositsMainRewardLevel() : EconomyResearchLevel(
    Bonus with { BaseSign = "+" }, icons => icons.CashIcon, () => Research_Economy_DepositsInterest_Effect)
{
    public required double MainRewardBonusPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Deposits Reward: +{Value:P0}";
}

public sealed class DepositsSlotsResearchLevel() : EconomyResearchLevel(
    Count, icons => icons.DepositIcon, () => Research_Economy_DepositsSlots_Effect)
{
    public required int DepositSlots { get => (int)Value; init => Value = value; }

    protected override FormattableString Caption => $"Deposit Slots: {Value}";
}

public sealed class DepositsTimeReductionResearchLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ClockIcon, () => Research_Economy_DepositsTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Deposit Time: -{Value:P0}";
}

public sealed class FreeSpeedupTimeResearchLevel() : EconomyResearchLevel(
    Duration, icons => icons.ClockIcon, () => Research_Economy_FreeSpeedupTime_Effect)
{
    public required double SpeedupSeconds { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Free Skip Time: {Written}";

    /// <summary>
    /// The first level is compared with the skip's built-in seconds, not with the research's
    /// ValueBeforeResearch.
    /// </summary>
    protected override double FirstOldValue => FreeSpeedupSO.BaseSpeedupSeconds;
}

public sealed class VideoAdSpeedupTimeResearchLevelSO() : EconomyResearchLevel(
    Duration, icons => icons.ClockIcon, () => Research_Economy_AdSpeedupTime_Effect)
{
    public required double SpeedupSeconds { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Ad Skip Time: {Written}";

    /// <summary>
    /// Uses the ad skip's own base, which is separate from the free skip's.
    /// </summary>
    protected override double FirstOldValue => VideoAdSpeedupSO.BaseSpeedupSeconds;
}
