/*
 * Flattens a slot and its deposit into plain values; FromSlot fills them, and the manager's
 * Restored and DepositSlot.Restore read them back.
 */
namespace Brenvik;

/// <summary>All that is saved of a deposit slot. Its type is known by the asset's name.</summary>
[Serializable]
public struct DepositSlotSaveData
{
    public int SlotIndex;
    public string? DepositId;
    /// <summary>
    /// Null for an empty slot; a name that is not found on loading brings the slot back without its
    /// deposit.
    /// </summary>
    public string? DepositTypeName;
    public double DurationMinutes;
    /// <summary>
    /// On loading, a value not above zero is replaced by DurationMinutes.
    /// </summary>
    public double BaseDurationMinutes;
    public double TimeReductionApplied;
    /// <summary>
    /// Taken from the slot, not the deposit, so it outlives a type that is gone.
    /// </summary>
    public double LockedRewardAmount;
    public DateTime DrawnDate;
    public DepositState State;
    public DateTime StartTime;
    public DateTime EndTime;
    public double AppliedSpeedupSeconds;

    public static DepositSlotSaveData FromSlot(DepositSlot slot)
    {
        var deposit = slot.Deposit;
        return new()
        {
            SlotIndex = slot.SlotIndex,
            DepositId = deposit?.DepositId,
            DepositTypeName = deposit?.DepositType.AssetName,
            DurationMinutes = deposit?.DurationMinutes ?? 0,
            BaseDurationMinutes = deposit?.BaseDurationMinutes ?? 0,
            TimeReductionApplied = deposit?.TimeReductionApplied ?? 0,
            LockedRewardAmount = slot.LockedRewardAmount,
            DrawnDate = deposit?.DrawnDate ?? DateTime.MinValue,
            State = slot.State,
            StartTime = slot.StartTime,
            EndTime = slot.EndTime,
            AppliedSpeedupSeconds = slot.AppliedSpeedupSeconds,
        };
    }
}
