/*
 * Names the single number of each contract, deposit and speedup research. Each result is the
 * inherited Value, so it follows the current level and falls back to ValueBeforeResearch while
 * locked. Slot counts are stored as doubles like the rest and cast to int on reading.
 */
namespace Brenvik;

public sealed class ContractMainRewardResearchSO : EconomyResearchSO<ContractMainRewardLevel>
{
    public double MainRewardBonusPercentage => Value;
}

public sealed class ContractSlotsResearchSO : EconomyResearchSO<ContractSlotsLevel>
{
    public int BaseSlots { get => (int)ValueBeforeResearch; init => ValueBeforeResearch = value; }

    /// <summary>
    /// The cast drops the fraction: a level value of 2.9 gives 2 slots.
    /// </summary>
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

    /// <summary>
    /// Cut to a whole number towards zero, as with the contract slots.
    /// </summary>
    public int DepositSlots => (int)Value;
}

public sealed class DepositsTimeReductionResearchSO : EconomyResearchSO<DepositsTimeReductionResearchLevel>
{
    public double TimeReductionPercentage => Value;
}

public sealed class FreeSpeedupResearchSO : EconomyResearchSO<FreeSpeedupTimeResearchLevel>
{
    /// <summary>
    /// The locked research starts from the speedup's own base constant, so the two cannot drift
    /// apart.
    /// </summary>
    public FreeSpeedupResearchSO() => ValueBeforeResearch = FreeSpeedupSO.BaseSpeedupSeconds;

    public double SpeedupSeconds => Value;
}

public sealed class VideoAdSpeedupTimeResearchSO : EconomyResearchSO<VideoAdSpeedupTimeResearchLevelSO>
{
    public VideoAdSpeedupTimeResearchSO() => ValueBeforeResearch = VideoAdSpeedupSO.BaseSpeedupSeconds;

    public double SpeedupSeconds => Value;
}
