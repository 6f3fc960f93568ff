/*
 * Flattens a slot and its contract into plain values, with the contract type reduced to its asset
 * name and the bonus to its place in the type's pool. ContractSlot.Restore takes the index, state
 * and times back from it, and is given the contract separately.
 */
namespace Brenvik;

/// <summary>All that is saved of a contract slot. Its type is known by the asset's name.</summary>
[Serializable]
public struct ContractSlotSaveData
{
    public int SlotIndex;
    public string? ContractId;
    public string? ContractTypeName;
    public double DurationMinutes;
    public double BaseDurationMinutes;
    public double TimeReductionApplied;
    public CostSaveData MainReward;
    /// <summary>
    /// Counts from 0 in the type's BonusRewardPool, so reordering that pool changes which bonus a
    /// saved contract points at.
    /// </summary>
    public int BonusRewardIndex;
    public DateTime DrawnDate;
    public ContractState State;
    public DateTime StartTime;
    public DateTime EndTime;
    public double AppliedSpeedupSeconds;

    public static ContractSlotSaveData FromSlot(ContractSlot slot)
    {
        var contract = slot.Contract;
        // An empty slot keeps its index, state and times; its bonus index is -1, as 0 would mean
        // the first pool entry.
        return new()
        {
            SlotIndex = slot.SlotIndex,
            ContractId = contract?.ContractId,
            ContractTypeName = contract?.ContractType.AssetName,
            DurationMinutes = contract?.DurationMinutes ?? 0,
            BaseDurationMinutes = contract?.BaseDurationMinutes ?? 0,
            TimeReductionApplied = contract?.TimeReductionApplied ?? 0,
            MainReward = CostSaveData.FromCost(contract?.MainReward),
            BonusRewardIndex = contract?.BonusRewardIndex ?? -1,
            DrawnDate = contract?.DrawnDate ?? default,
            State = slot.State,
            StartTime = slot.StartTime,
            EndTime = slot.EndTime,
            AppliedSpeedupSeconds = slot.AppliedSpeedupSeconds,
        };
    }
}
