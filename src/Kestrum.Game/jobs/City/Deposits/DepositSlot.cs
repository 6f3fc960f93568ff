namespace Brenvik;

/// <summary>A place in the bank's row, holding one deposit and its timer. Its cash is fixed when it starts.</summary>
public sealed class DepositSlot : TimedJobSlot<DepositData>
{
    private DepositSlot(int slotIndex, DepositData? deposit)
        : base(slotIndex, deposit)
    {
    }

    public DepositData? Deposit => Job;

    public DepositState State => (DepositState)Phase;

    /// <summary>The cash promised at the start; 0 before.</summary>
    public double LockedRewardAmount { get; private set; }

    public override SpeedupGroupSO? SpeedupGroup => DepositManagerSO.Instance.DepositSpeedupGroup;

    public override ContractRarity Rarity => Deposit?.Rarity ?? ContractRarity.Basic;

    public override Sprite? Icon => Deposit?.Icon;

    public override Color RarityColor => Deposit?.DepositType.RarityColor ?? Color.White;

    public override TimeSpan Duration => Deposit?.Duration ?? TimeSpan.Zero;

    /// <summary>What was promised once started, what it would pay now before; none for an empty slot.</summary>
    public Cost? MainReward => !IsAvailable && LockedRewardAmount > 0
        ? new Cost(CityManagerSO.Instance.CashCurrency, LockedRewardAmount)
        : Deposit?.MainReward;

    protected override string Kind => "deposit";

    protected override string JobName => Deposit!.DisplayName;

    protected override string? JobId => Deposit?.DepositId;

    protected override string? TypeName => Deposit?.DepositType.AssetName;

    public static DepositSlot Create(int slotIndex, DepositData? deposit) => new(slotIndex, deposit);

    public void AssignDeposit(DepositData? deposit) => Put(deposit);

    public void Clear() => Put(null);

    /// <summary>Fixes the cash at what it is worth now. The limit on running deposits is the manager's.</summary>
    public bool Start() =>
        Deposit is { } deposit && BeginTimer(deposit.DurationMinutes, () => LockedRewardAmount = deposit.MainReward.Amount);

    /// <param name="rewardAnchor">The button that was pressed, for the cash to rise from; none for the reward screen.</param>
    public void ClaimReward(Widget? rewardAnchor) => Close(rewardAnchor);

    internal static DepositSlot Restore(DepositSlotSaveData record, DepositData? deposit)
    {
        var slot = new DepositSlot(record.SlotIndex, deposit)
        {
            LockedRewardAmount = SavedBounds.Amount(record.LockedRewardAmount, $"The locked reward of deposit slot {record.SlotIndex}"),
        };
        slot.RestoreTimer((TimedJobState)record.State, record.StartTime, record.EndTime, record.AppliedSpeedupSeconds);
        return slot;
    }

    protected override void OnPut() => LockedRewardAmount = 0;

    protected override void Pay(Widget? rewardAnchor)
    {
        if (MainReward is not { } cash)
            return;

        var reward = new CostReward(cash);
        if (rewardAnchor != null)
            RewardHelper.ShowReward(reward, rewardAnchor, forceFullUI: false);
        else
            RewardHelper.ShowReward(reward);
    }

    protected override void RaiseOwnerTick() => DepositManagerSO.Instance.RaiseTick();

    protected override void AddStartedParameters(Dictionary<string, object?> parameters)
    {
        parameters["duration_minutes"] = Deposit!.DurationMinutes;
        parameters["locked_reward_amount"] = LockedRewardAmount;
    }

    protected override void AddCompletedParameters(Dictionary<string, object?> parameters) =>
        parameters["locked_reward_amount"] = LockedRewardAmount;

    protected override void AddClaimedParameters(Dictionary<string, object?> parameters)
    {
        parameters["reward_amount"] = MainReward?.Amount ?? 0.0;
        parameters["reward_currency"] = MainReward?.Currency.AssetName ?? "";
    }
}
