/*
 * Fits a contract to the shared timed-job slot: the base class holds the job, its phase and its
 * timer, and this class reads them as contract values and passes changes on through Put,
 * BeginTimer and Close. Create makes a slot from an index and a contract, while Restore builds one
 * from a saved record and then puts its timer back. Pay gathers the main reward and the bonus into
 * one list for the reward screen. An empty slot answers most questions with a neutral value or
 * null, but JobName and AddStartedParameters need a contract.
 */
namespace Brenvik;

/// <summary>A place in the university's row, holding one contract and its timer.</summary>
public sealed class ContractSlot : TimedJobSlot<ContractData>
{
    private ContractSlot(int slotIndex, ContractData? contract)
        : base(slotIndex, contract)
    {
    }

    public ContractData? Contract => Job;

    /// <summary>
    /// The cast holds because ContractState takes its values from TimedJobState; a step added there
    /// needs its twin here.
    /// </summary>
    public ContractState State => (ContractState)Phase;

    public override SpeedupGroupSO? SpeedupGroup => ContractManagerSO.Instance.ContractSpeedupGroup;

    public override ContractRarity Rarity => Contract?.Rarity ?? ContractRarity.Basic;

    public override Sprite? Icon => Contract?.Icon;

    public override Color RarityColor => Contract?.ContractType.RarityColor ?? Color.White;

    public override TimeSpan Duration => Contract?.Duration ?? TimeSpan.Zero;

    public Cost? MainReward => Contract?.MainReward;

    public Reward? BonusReward => Contract?.BonusReward;

    protected override string Kind => "contract";

    protected override string JobName => Contract!.DisplayName;

    protected override string? JobId => Contract?.ContractId;

    protected override string? TypeName => Contract?.ContractType.AssetName;

    public static ContractSlot Create(int slotIndex, ContractData? contract) => new(slotIndex, contract);

    public void AssignContract(ContractData? contract) => Put(contract);

    public void Clear() => Put(null);

    /// <summary>The limit on running contracts is the manager's.</summary>
    public bool Start() => Contract is { } contract && BeginTimer(contract.DurationMinutes);

    /// <summary>Grants the research points and the bonus at once, and shows them on the reward screen.</summary>
    /// <param name="rewardAnchor">The button that was pressed.</param>
    public void ClaimRewards(Widget? rewardAnchor) => Close(rewardAnchor);

    internal static ContractSlot Restore(ContractSlotSaveData record, ContractData? contract)
    {
        // The caller has already looked up the contract; with null the slot is empty, yet still
        // takes the saved state and times.
        var slot = new ContractSlot(record.SlotIndex, contract);
        slot.RestoreTimer((TimedJobState)record.State, record.StartTime, record.EndTime, record.AppliedSpeedupSeconds);
        return slot;
    }

    protected override void Pay(Widget? rewardAnchor)
    {
        List<Reward?> rewards = [];
        if (MainReward is { } main)
            rewards.Add(new CostReward(main));
        if (BonusReward is { } bonus)
            rewards.Add(bonus);
        // Both can be missing: a type gives no main reward while the university has no income, and
        // no bonus when its pool is empty.
        if (rewards.Count == 0)
            return;

        if (rewardAnchor != null)
            RewardHelper.ShowRewards(rewards, rewardAnchor, forceFullUI: true);
        else
            RewardHelper.ShowRewards(rewards);
    }

    protected override void RaiseOwnerTick() => ContractManagerSO.Instance.RaiseTick();

    protected override void AddStartedParameters(Dictionary<string, object?> parameters) =>
        parameters["duration_minutes"] = Contract!.DurationMinutes;

    protected override void AddClaimedParameters(Dictionary<string, object?> parameters)
    {
        // A missing main reward is reported as 0 with an empty currency name, so the keys are
        // there for every claim.
        parameters["main_reward_amount"] = MainReward?.Amount ?? 0.0;
        parameters["main_reward_currency"] = MainReward?.Currency.AssetName ?? "";
        parameters["has_bonus_reward"] = BonusReward != null;
    }
}
