namespace Brenvik;

/// <summary>The university's row as it is saved.</summary>
[Serializable]
public struct ContractManagerSaveData
{
    public DateTime LastRefreshDate;
    public List<ContractSlotSaveData>? Slots;
}
