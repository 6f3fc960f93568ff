namespace Brenvik;

public sealed class ContractMainRewardResearchSO : EconomyResearchSO<ContractMainRewardLevel>
{
    public double MainRewardBonusPercentage => Value;
}

public sealed class ContractSlotsResearchSO : EconomyResearchSO<ContractSlotsLevel>
{
    public int BaseSlots { get => (int)ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public int ContractSlots => (int)Value;
}

public sealed class ContractTimeReductionResearchSO : EconomyResearchSO<ContractTimeReductionLevel>
{
    public double TimeReductionPercentage => Value;
}

public sealed class DepositsMainRewardResearchSO : EconomyResearchSO<DepositsMainRewardLevel>
{
    public double MainRewardBonusPercentage => Value;
}

public sealed class DepositsSlotsResearchSO : EconomyResearchSO<DepositsSlotsResearchLevel>
{
    public int BaseSlots { get => (int)ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public int DepositSlots => (int)Value;
}

public sealed class DepositsTimeReductionResearchSO : EconomyResearchSO<DepositsTimeReductionResearchLevel>
{
    public double TimeReductionPercentage => Value;
}

public sealed class FreeSpeedupResearchSO : EconomyResearchSO<FreeSpeedupTimeResearchLevel>
{
    /// <summary>A timer with no more than this left can be finished free, before any research.</summary>
    public const double BaseSpeedupSeconds = 300;

    public FreeSpeedupResearchSO() => ValueBeforeResearch = BaseSpeedupSeconds;

    public double SpeedupSeconds => Value;
}

public sealed class VideoAdSpeedupTimeResearchSO : EconomyResearchSO<VideoAdSpeedupTimeResearchLevelSO>
{
    /// <summary>What one video takes off a timer, before any research.</summary>
    public const double BaseSpeedupSeconds = 600;

    public VideoAdSpeedupTimeResearchSO() => ValueBeforeResearch = BaseSpeedupSeconds;

    public double SpeedupSeconds => Value;
}
