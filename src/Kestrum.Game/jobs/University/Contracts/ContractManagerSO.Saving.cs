/*
 * Turns the contract row into save records and back. Reading copies each slot through FromSlot.
 * Writing finds the types by name and the research points currency once, rebuilds each contract in
 * Restored and passes the slots to the inherited Restore. OnRowLoaded then reprices the contracts
 * not yet started, while the others keep their saved amount.
 */
namespace Brenvik;

public sealed partial class ContractManagerSO
{
    /// <summary>
    /// The row by the names of the types. A slot whose type has left the draw table comes back empty, with its state
    /// and times, and a reward in another currency than research points comes back as none.
    /// </summary>
    [Save]
    public ContractManagerSaveData SaveData
    {
        get => new() { LastRefreshDate = LastRefreshDate, Slots = [.. Slots.Select(ContractSlotSaveData.FromSlot)] };
        set
        {
            if (value.Slots is not { Count: > 0 } records)
            {
                // A null list and an empty one both end here, so Restore gets at least one record.
                ClearRow();
                return;
            }

            var types = TypesByName();
            var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
            Restore(value.LastRefreshDate, records.Select(record => Restored(record, types, points)), index => ContractSlot.Create(index, null));
        }
    }

    private ContractSlot Restored(ContractSlotSaveData record, Dictionary<string, ContractTypeSO> types, CurrencySO points)
    {
        if (string.IsNullOrEmpty(record.ContractTypeName) || !types.TryGetValue(record.ContractTypeName, out var type))
            return ContractSlot.Restore(record, null);

        string what = $"The {type.AssetName} contract of slot {record.SlotIndex}";
        // The bonus reward is saved only as its place in the type's pool, so reordering that pool
        // changes what a saved contract pays.
        var contract = new ContractData(record.ContractId ?? ContractData.NewId(), type, SavedBounds.NotAfter(record.DrawnDate, BVKTime.Now, what + "'s draw"))
        {
            DurationMinutes = SavedBounds.Minutes(record.DurationMinutes, what + "'s length"),
            TimeReductionApplied = SavedBounds.Within(record.TimeReductionApplied, 0, 1, what + "'s cut"),
            BonusRewardIndex = record.BonusRewardIndex,
            BonusReward = type.GetBonusReward(record.BonusRewardIndex),
        };
        // Set after the initializer because InferBaseDuration is called on the contract itself,
        // once its length and cut are in place.
        contract.BaseDurationMinutes = record.BaseDurationMinutes > 0
            ? SavedBounds.Minutes(record.BaseDurationMinutes, what + "'s base length")
            : contract.InferBaseDuration();
        if (record.MainReward.CurrencyName is { Length: > 0 } name && name == points.AssetName)
        {
            double bonus = MainRewardBonusPercentage;
            double amount = SavedBounds.Amount(record.MainReward.Amount, what + "'s reward");
            contract.MainReward = new Cost(points, amount);
            // The saved amount includes the bonus, so the base is divided out with today's: 120 at
            // a bonus of 0.2 gives 100. A negative bonus counts as 0.
            contract.BaseMainRewardAmount = amount / Math.Max(1, Math.Max(0, bonus) + 1);
            contract.MainRewardBonusApplied = bonus;
        }

        return ContractSlot.Restore(record, contract);
    }
}
