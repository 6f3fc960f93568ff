namespace Brenvik;

/// <summary>A running contract's row. It is claimed from its card, once the update has completed it.</summary>
public sealed class ProcessingContractElementUI : TimedJobRowUI<ContractSlot>
{
    private ProcessingContractElementUI()
        : base(ContractManagerSO.Instance, marks: null, claimable: false)
    {
    }

    public static ProcessingContractElementUI Create()
    {
        var row = new ProcessingContractElementUI();
        row.BuildLayout();
        return row;
    }
}
