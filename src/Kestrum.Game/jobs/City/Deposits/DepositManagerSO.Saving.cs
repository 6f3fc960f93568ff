/*
 * Turns the deposit row into save records and back. Reading copies each slot through FromSlot;
 * writing finds each record's type by name, rebuilds its deposit in Restored and hands the slots
 * to the inherited Restore, with a factory for empty ones.
 */
namespace Brenvik;

public sealed partial class DepositManagerSO
{
    /// <summary>The row by the names of the types. A slot whose type has left the draw table comes back empty.</summary>
    [Save]
    public DepositManagerSaveData SaveData
    {
        get => new() { LastRefreshDate = LastRefreshDate, Slots = [.. Slots.Select(DepositSlotSaveData.FromSlot)] };
        set
        {
            if (value.Slots is not { Count: > 0 } records)
            {
                ClearRow();
                return;
            }

            var types = TypesByName();
            Restore(value.LastRefreshDate, records.Select(record => Restored(record, types)), index => DepositSlot.Create(index, null));
        }
    }

    private static DepositSlot Restored(DepositSlotSaveData record, Dictionary<string, DepositTypeSO> types)
    {
        // The record still goes to the slot, so its state, times and locked reward are restored
        // without a deposit.
        if (string.IsNullOrEmpty(record.DepositTypeName) || !types.TryGetValue(record.DepositTypeName, out var type))
            return DepositSlot.Restore(record, null);

        string what = $"The {type.AssetName} deposit of slot {record.SlotIndex}";
        // Kept in a local because it also stands in for a missing base length: 90 minutes with a
        // saved base of 0 gives a base of 90.
        double minutes = SavedBounds.Minutes(record.DurationMinutes, what + "'s length");
        var deposit = new DepositData(record.DepositId ?? DepositData.NewId(), type, SavedBounds.NotAfter(record.DrawnDate, BVKTime.Now, what + "'s draw"))
        {
            DurationMinutes = minutes,
            BaseDurationMinutes = record.BaseDurationMinutes > 0 ? SavedBounds.Minutes(record.BaseDurationMinutes, what + "'s base length") : minutes,
            TimeReductionApplied = SavedBounds.Within(record.TimeReductionApplied, 0, 1, what + "'s cut"),
        };
        return DepositSlot.Restore(record, deposit);
    }
}
