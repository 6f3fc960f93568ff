namespace Brenvik;

/// <summary>
/// The bank's deposits: a row drawn each day from the weighted types, two running at a time unless configured
/// otherwise, a paid refresh of the whole row, and the research that adds slots, raises the interest and shortens the
/// time. A deposit's cash is fixed when it starts.
/// </summary>
[AssetPath(nameof(DepositManagerSO))]
public sealed partial class DepositManagerSO : TimedJobBoardSO<DepositManagerSO, DepositSlot, DepositData, DepositTypeSO>
{
    public event Action<DepositSlot>? OnDepositStarted
    {
        add => SlotStarted += value;
        remove => SlotStarted -= value;
    }

    /// <summary>A running deposit's time ran out, and its slot waits to be claimed.</summary>
    public event Action<DepositSlot>? OnDepositCompleted
    {
        add => SlotCompleted += value;
        remove => SlotCompleted -= value;
    }

    public event Action<DepositSlot>? OnDepositClaimed
    {
        add => SlotClaimed += value;
        remove => SlotClaimed -= value;
    }

    /// <summary>The row or the rewards changed as a whole.</summary>
    public event Action? OnDepositsRefreshed
    {
        add => SlotsRefreshed += value;
        remove => SlotsRefreshed -= value;
    }

    /// <summary>Every timer update, and after every speedup of a deposit.</summary>
    public event Action? OnDepositTick
    {
        add => Tick += value;
        remove => Tick -= value;
    }

    public DepositsSlotsResearchSO? DepositsSlotsResearch { get; init; }

    public IReadOnlyList<DepositSlotConfig> DepositTypeWeights { get; init; } = [];

    public int MaxActiveDeposits { get; init; } = 2;

    public DepositsMainRewardResearchSO? DepositsMainRewardResearch { get; init; }

    public DepositsTimeReductionResearchSO? DepositsTimeReductionResearch { get; init; }

    public SpeedupGroupSO? DepositSpeedupGroup { get; init; }

    public List<DepositSlot> DepositSlots => Slots;

    public override int SlotCount => DepositsSlotsResearch?.DepositSlots ?? 0;

    public int BaseSlotCount => DepositsSlotsResearch?.BaseSlots ?? 0;

    /// <summary>The best the city has paid in a minute, on which every deposit's interest is counted.</summary>
    public double PeakCashIncomePerMinute => PlayerStatsSO.Instance?.PeakCashIncomePerMinute ?? 0;

    public double MainRewardBonusPercentage => DepositsMainRewardResearch?.MainRewardBonusPercentage ?? 0;

    public double TimeReductionPercentage => DepositsTimeReductionResearch?.TimeReductionPercentage ?? 0;

    public int AllowedActiveDeposits => MaxActiveDeposits;

    public bool CanStartMoreDeposits => RemainingActiveSlots > 0;

    public bool CanRequestNewDeposits => CanRequestRefresh;

    public string PeakIncomeSummary => $"Peak: {PeakCashIncomePerMinute:0.##}/min | Bonus: +{MainRewardBonusPercentage:P0}";

    protected override int MaxActive => MaxActiveDeposits;

    protected override IEnumerable<ITimedJobWeight<DepositTypeSO>?> Weights => DepositTypeWeights;

    protected override string Kind => "deposit";

    protected override double TimeReduction => TimeReductionPercentage;

    public bool CanStartDeposit(DepositSlot? slot) => CanStart(slot);

    public DepositSlot? GetSlotByDeposit(DepositData? deposit) =>
        deposit == null ? null : Slots.Find(slot => slot.Deposit == deposit);

    public bool StartDeposit(DepositSlot? slot) => Start(slot);

    public bool ClaimDeposit(DepositSlot? slot, Widget? rewardAnchor) => Claim(slot, rewardAnchor);

    public bool RequestNewDeposits() => RequestRefresh();

    public void UpdateDepositTimers() => UpdateTimers();

    public void RefreshDailyDepositsIfNeeded() => RefreshDailyIfNeeded();

    public DepositTypeSO? DrawRandomDepositType() => DrawRandomType();

    public void RecalculateDepositDurations() => RecalculateDurations();

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        Follow(DepositsMainRewardResearch, OnMainRewardResearchChanged, subscribe: true);
        Follow(DepositsSlotsResearch, SyncSlotsWithResearch, subscribe: true);
        Follow(DepositsTimeReductionResearch, RecalculateDepositDurations, subscribe: true);
    }

    public override void UnregisterSaveHandlers()
    {
        base.UnregisterSaveHandlers();
        Follow(DepositsMainRewardResearch, OnMainRewardResearchChanged, subscribe: false);
        Follow(DepositsSlotsResearch, SyncSlotsWithResearch, subscribe: false);
        Follow(DepositsTimeReductionResearch, RecalculateDepositDurations, subscribe: false);
    }

    protected override DepositData? DrawJob() => DepositData.CreateFromType(DrawRandomType());

    protected override DepositSlot NewSlot(int index, DepositData? job) => DepositSlot.Create(index, job);

    protected override bool StartSlot(DepositSlot slot) => slot.Start();

    protected override void ClaimSlot(DepositSlot slot, Widget? rewardAnchor) => slot.ClaimReward(rewardAnchor);

    protected override void CountClaim() => PlayerStatsSO.Instance.IncrementDepositsCompleted();

    /// <summary>Rewards not yet locked are read live, so the cards only need to draw again.</summary>
    private void OnMainRewardResearchChanged() => RaiseRefreshed();
}
