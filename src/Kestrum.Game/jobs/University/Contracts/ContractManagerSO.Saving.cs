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

        var contract = new ContractData(record.ContractId ?? ContractData.NewId(), type, record.DrawnDate)
        {
            DurationMinutes = record.DurationMinutes,
            TimeReductionApplied = record.TimeReductionApplied,
            BonusRewardIndex = record.BonusRewardIndex,
            BonusReward = type.GetBonusReward(record.BonusRewardIndex),
        };
        contract.BaseDurationMinutes = record.BaseDurationMinutes > 0 ? record.BaseDurationMinutes : contract.InferBaseDuration();
        if (record.MainReward.CurrencyName is { Length: > 0 } name && name == points.AssetName)
        {
            double bonus = MainRewardBonusPercentage;
            contract.MainReward = new Cost(points, record.MainReward.Amount);
            contract.BaseMainRewardAmount = record.MainReward.Amount / Math.Max(1, Math.Max(0, bonus) + 1);
            contract.MainRewardBonusApplied = bonus;
        }

        return ContractSlot.Restore(record, contract);
    }
}
