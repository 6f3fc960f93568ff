namespace Brenvik;

/// <summary>
/// The university's contracts: a row drawn each day from the weighted types, one running at a time unless more are
/// allowed, a paid refresh of the whole row, and the research that adds slots, raises the pay and shortens the time.
/// </summary>
[AssetPath(nameof(ContractManagerSO))]
public sealed partial class ContractManagerSO : TimedJobBoardSO<ContractManagerSO, ContractSlot, ContractData, ContractTypeSO>
{
    public event Action<ContractSlot>? OnContractStarted
    {
        add => SlotStarted += value;
        remove => SlotStarted -= value;
    }

    /// <summary>A running contract's time ran out, and its slot waits to be claimed.</summary>
    public event Action<ContractSlot>? OnContractCompleted
    {
        add => SlotCompleted += value;
        remove => SlotCompleted -= value;
    }

    public event Action<ContractSlot>? OnContractClaimed
    {
        add => SlotClaimed += value;
        remove => SlotClaimed -= value;
    }

    /// <summary>The row or its contracts changed as a whole: draws, refreshes, research.</summary>
    public event Action? OnContractsRefreshed
    {
        add => SlotsRefreshed += value;
        remove => SlotsRefreshed -= value;
    }

    /// <summary>Every timer update, and after every speedup of a contract.</summary>
    public event Action? OnContractTick
    {
        add => Tick += value;
        remove => Tick -= value;
    }

    public ContractSlotsResearchSO? ContractSlotsResearch { get; init; }

    /// <summary>Watched only: more room or income changes what a contract is worth.</summary>
    public ResearchPointsCapResearchSO? CapResearch { get; init; }

    public ResearchPointsIncomeResearchSO? IncomeResearch { get; init; }

    public ContractMainRewardResearchSO? MainRewardResearch { get; init; }

    public ContractTimeReductionResearchSO? TimeReductionResearch { get; init; }

    public IReadOnlyList<ContractSlotConfig> ContractTypeWeights { get; init; } = [];

    public int MaxActiveContracts { get; init; } = 1;

    public SpeedupGroupSO? ContractSpeedupGroup { get; init; }

    public List<ContractSlot> ContractSlots => Slots;

    public override int SlotCount => ContractSlotsResearch?.ContractSlots ?? 0;

    public int BaseSlots => ContractSlotsResearch?.BaseSlots ?? 0;

    public int AllowedActiveContracts => MaxActiveContracts;

    public bool CanStartMoreContracts => RemainingActiveSlots > 0;

    public bool CanRequestNewContracts => CanRequestRefresh;

    public double TimeReductionPercentage => TimeReductionResearch?.TimeReductionPercentage ?? 0;

    public double MainRewardBonusPercentage => MainRewardResearch?.MainRewardBonusPercentage ?? 0;

    protected override int MaxActive => MaxActiveContracts;

    protected override IEnumerable<ITimedJobWeight<ContractTypeSO>?> Weights => ContractTypeWeights;

    protected override string Kind => "contract";

    protected override double TimeReduction => TimeReductionPercentage;

    public bool CanStartContract(ContractSlot? slot) => CanStart(slot);

    public ContractSlot? GetSlotByContract(ContractData? contract) =>
        contract == null ? null : Slots.Find(slot => slot.Contract == contract);

    public bool StartContract(ContractSlot? slot) => Start(slot);

    public bool ClaimContract(ContractSlot? slot, Widget? rewardAnchor) => Claim(slot, rewardAnchor);

    public bool RequestNewContracts() => RequestRefresh();

    public void UpdateContractTimers() => UpdateTimers();

    public void RefreshDailyContractsIfNeeded() => RefreshDailyIfNeeded();

    public ContractTypeSO? DrawRandomContractType() => DrawRandomType();

    /// <summary>A contract of the type, with today's bonus on its pay.</summary>
    public ContractData? CreateContract(ContractTypeSO? type)
    {
        var contract = ContractData.CreateFromType(type);
        contract?.ApplyMainRewardBonus(MainRewardBonusPercentage);
        return contract;
    }

    /// <summary>
    /// Prices the contracts not yet started at today's income. Those running, done or claimed keep what they were
    /// promised, and without an income nothing changes.
    /// </summary>
    public void RecalculateContractRewards()
    {
        if (ContractTypeSO.IncomePerSecond(out _) is not { } income)
            return;

        foreach (var contract in Slots.Where(slot => slot.IsAvailable).Select(slot => slot.Contract))
        {
            if (contract?.MainReward == null)
                continue;

            double minutes = contract.BaseDurationMinutes > 0 ? contract.BaseDurationMinutes : contract.DurationMinutes;
            contract.BaseMainRewardAmount = contract.ContractType.RewardAmount(income, minutes);
            contract.ApplyMainRewardBonus(MainRewardBonusPercentage);
        }

        RaiseRefreshed();
    }

    public void RecalculateContractDurations() => RecalculateDurations();

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        Follow(ContractSlotsResearch, SyncSlotsWithResearch, subscribe: true);
        Follow(MainRewardResearch, RecalculateContractRewards, subscribe: true);
        Follow(TimeReductionResearch, RecalculateContractDurations, subscribe: true);
        Follow(CapResearch, RecalculateContractRewards, subscribe: true);
        Follow(IncomeResearch, RecalculateContractRewards, subscribe: true);
    }

    public override void UnregisterSaveHandlers()
    {
        base.UnregisterSaveHandlers();
        Follow(ContractSlotsResearch, SyncSlotsWithResearch, subscribe: false);
        Follow(MainRewardResearch, RecalculateContractRewards, subscribe: false);
        Follow(TimeReductionResearch, RecalculateContractDurations, subscribe: false);
        Follow(CapResearch, RecalculateContractRewards, subscribe: false);
        Follow(IncomeResearch, RecalculateContractRewards, subscribe: false);
    }

    protected override ContractData? DrawJob() => CreateContract(DrawRandomType());

    protected override ContractSlot NewSlot(int index, ContractData? job) => ContractSlot.Create(index, job);

    protected override bool StartSlot(ContractSlot slot) => slot.Start();

    protected override void ClaimSlot(ContractSlot slot, Widget? rewardAnchor) => slot.ClaimRewards(rewardAnchor);

    protected override void CountClaim() => PlayerStatsSO.Instance.IncrementContractsCompleted();

    protected override void OnDailyRefreshed(int activeBefore, int completedBefore) =>
        TelemetryManager.Instance?.LogAnalyticsEvent("contracts_daily_refreshed", new()
        {
            ["active_before"] = activeBefore,
            ["completed_before"] = completedBefore,
            ["slots_added"] = SlotCount,
            ["active_after"] = ActiveCount,
            ["completed_after"] = CompletedSlots.Count,
            ["total_slots_after"] = Slots.Count,
        });

    protected override void OnRowLoaded() => RecalculateContractRewards();
}
