namespace Brenvik;

/// <summary>The bank's row as it is saved.</summary>
[Serializable]
public struct DepositManagerSaveData
{
    public DateTime LastRefreshDate;
    public List<DepositSlotSaveData>? Slots;
}
