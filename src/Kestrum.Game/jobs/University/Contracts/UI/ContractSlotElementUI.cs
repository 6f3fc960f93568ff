namespace Brenvik;

/// <summary>A contract's card: the research points it pays and its bonus, if it has one.</summary>
public sealed class ContractSlotElementUI : TimedJobCardUI<ContractSlot>
{
    private ContractSlotElementUI()
        : base(ContractManagerSO.Instance, new RarityMarks(SpritesDB.Instance.PencilIcon, SpritesDB.Instance.PencilIconBlack), rewardRows: 2)
    {
    }

    /// <summary>The rewards are shown on the reward screen, from the claim button.</summary>
    protected override Widget? ClaimAnchor => ClaimButton;

    public static ContractSlotElementUI Create()
    {
        var card = new ContractSlotElementUI();
        card.BuildLayout();
        return card;
    }

    protected override IReadOnlyList<Reward?> Rewards(ContractSlot slot) =>
        [slot.MainReward is { } main ? new CostReward(main) : null, slot.BonusReward];
}
