namespace Brenvik;

/// <summary>A deposit's card. Until it starts, its cash follows the best income, so it is drawn again at each update.</summary>
public sealed class DepositSlotElementUI : TimedJobCardUI<DepositSlot>
{
    private DepositSlotElementUI()
        : base(DepositManagerSO.Instance, new RarityMarks(SpritesDB.Instance.ScrollIcon, SpritesDB.Instance.ScrollIconBlack), rewardRows: 1)
    {
    }

    /// <summary>From the card the cash goes to the reward screen; from the running row it rises from the button.</summary>
    protected override Widget? ClaimAnchor => null;

    protected override bool FollowsTick => true;

    public static DepositSlotElementUI Create()
    {
        var card = new DepositSlotElementUI();
        card.BuildLayout();
        return card;
    }

    protected override IReadOnlyList<Reward?> Rewards(DepositSlot slot) => [slot.MainReward is { } cash ? new CostReward(cash) : null];
}
