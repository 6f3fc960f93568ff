namespace Brenvik;

/// <summary>A running deposit's row, with the cash it was promised and a claim button once its time is up.</summary>
public sealed class ProcessingDepositElementUI : TimedJobRowUI<DepositSlot>
{
    private ProcessingDepositElementUI()
        : base(DepositManagerSO.Instance, marks: null, claimable: true)
    {
    }

    public static ProcessingDepositElementUI Create()
    {
        var row = new ProcessingDepositElementUI();
        row.BuildLayout();
        return row;
    }

    protected override Cost? Reward(DepositSlot slot) => slot.MainReward;
}
