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
        if (string.IsNullOrEmpty(record.DepositTypeName) || !types.TryGetValue(record.DepositTypeName, out var type))
            return DepositSlot.Restore(record, null);

        var deposit = new DepositData(record.DepositId ?? DepositData.NewId(), type, record.DrawnDate)
        {
            DurationMinutes = record.DurationMinutes,
            BaseDurationMinutes = record.BaseDurationMinutes > 0 ? record.BaseDurationMinutes : record.DurationMinutes,
            TimeReductionApplied = record.TimeReductionApplied,
        };
        return DepositSlot.Restore(record, deposit);
    }
}
