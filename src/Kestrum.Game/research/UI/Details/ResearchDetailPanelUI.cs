/*
 * Fills the panel from the active research and keeps it current while it is enabled.
 * SetupResearchUI takes the research and its timer record, then redraws the title, the action
 * section, the requirements and the rewards; events for language, active research, start and apply
 * lead back to it. SetupUpgradeSection picks one of four states from the next level and the
 * record: final, ready, running or idle. Ticks refresh the running state, while requirement and
 * currency changes refresh the start conditions. Two lists hold what the panel listens to, so that
 * a redraw can release old subscriptions before adding new ones.
 */
using static System.FormattableString;

namespace Brenvik;

/// <summary>
/// One research: what its next level asks and gives, and the way through it. It is started here, followed while it
/// runs, cut short or finished at once for coins, and activated when its time is up.
/// </summary>
public sealed partial class ResearchDetailPanelUI : LatestComponent<ResearchDetailPanelUI>
{
    public const string NodeName = "ResearchDetails";
    public const string FromTreeNodeName = "ResearchDetailsFromTree";

    /// <summary>
    /// The very objects subscribed to, kept because GetRequirementsForNext answers for another
    /// level once one is applied, and the old ones must still be released.
    /// </summary>
    private readonly List<Requirement> _subscribedRequirements = [];
    private readonly List<CurrencySO> _subscribedCurrencies = [];
    private ResearchSO? _currentResearch;
    private OngoingResearchData? _currentOngoingData;

    public IReadOnlyList<RequirementUI> RequirementRows => _requirementUis.Rows;

    private bool IsOngoing => _currentOngoingData is { IsCompleted: false };

    private static ResearchManagerSO Manager => ResearchManagerSO.Instance;

    public static View Create() => new ResearchDetailPanelUI().view;

    /// <summary>
    /// The record is fetched before the sections are filled because the requirement rows are told
    /// whether the research is running. A full redraw also scrolls back to the top.
    /// </summary>
    public void SetupResearchUI()
    {
        if (ActiveResearchSO.Data is not { } research)
            return;

        _currentResearch = research;
        _currentOngoingData = Manager.GetResearchData(research);
        SetupBasicInfo();
        SetupUpgradeSection();
        SetupRequirements();
        SetupRewards();
        rows.Offset = 0;
    }

    public void SetupBasicInfo()
    {
        if (_currentResearch is not { } research)
            return;

        titleText.Text = research.Name.Text;
        researchDescriptionText.Text = research.Description.Text;
        headerIcon.Sprite = research.Icon;
        // Levels reached, as the card counts them: a research at its last level reads 5/5, not one short.
        levelIcon.SetResearchLevel(research.Icon, research.CurrentLevel + 1, research.LevelsCount, null);
    }

    /// <summary>
    /// The missing next level is tested first, so it wins over any record. Currency handlers are
    /// dropped for all states, and only the idle branch gets them back, through
    /// UpdatePreUpgradeSection.
    /// </summary>
    public void SetupUpgradeSection()
    {
        if (_currentResearch is not { } research)
            return;

        _currentOngoingData = Manager.GetResearchData(research);
        UnsubscribeFromCurrencies();
        if (research.GetNext() is not { } next)
        {
            SetButtonStates(instant: false, start: false, speedUp: false, progress: false, apply: false);
            ShowDescription(new Term("ResearchUI_FinalLevel").Text);
        }
        else if (_currentOngoingData is { IsCompleted: true })
        {
            SetButtonStates(instant: false, start: false, speedUp: false, progress: false, apply: true);
            // CurrentLevel counts from zero and still names the level held, so the ready one reads
            // two higher: at CurrentLevel 0, which the level icon counts as 1, this says 2.
            ShowDescription(researchReadyLoc.Format(Invariant($"{research.Name.Text} {LocalizedTerms.General_Lv} {research.CurrentLevel + 2}")));
        }
        else if (_currentOngoingData != null)
        {
            SetButtonStates(instant: false, start: false, speedUp: true, progress: true, apply: false);
            ShowDescription(null);
            UpdateOngoingSection();
        }
        else
        {
            // Level times are in minutes and ToTimeSpan is given seconds: 90 minutes become 5400.
            standardResearchTimeText.Text = TimeTools.FormatShort(TimerFormulas.ToTimeSpan(next.ResearchTimeMinutes * 60.0));
            var price = InstantPrice(next);
            // Finishing at once needs a price with a currency and at least one research completed
            // before, so a player's first one can only be started on the timer.
            bool offered = price is { Currency: not null } && PlayerStatsSO.Instance.TotalResearchCompleted > 0;
            if (offered)
                instantResearchCostText.Text = price!.Value.ToString(color: true);
            SetButtonStates(instant: offered, start: true, speedUp: false, progress: false, apply: false);
            ShowDescription("");
            UpdatePreUpgradeSection();
        }
    }

    /// <summary>
    /// Judges both ways to begin anew, during setup and after a requirement or currency change. The
    /// currency handlers are rebuilt along with it, as they follow the current price and costs.
    /// </summary>
    public void UpdatePreUpgradeSection()
    {
        if (_currentResearch?.GetNext() is not { } next)
            return;

        var requirements = _currentResearch.GetRequirementsForNext();
        // TrueForAll is true for an empty list, so a research that asks nothing counts as having
        // everything met.
        bool all = requirements.TrueForAll(requirement => requirement.IsMet);
        UnsubscribeFromCurrencies();
        var price = InstantPrice(next);
        bool affordable = price is { } cost && cost.CanAfford();
        // Costs are left out, as the instant button is weighed against its own price. With a cost
        // of 500 unmet, the other requirements met and the instant price affordable, all is false
        // and others is true, so the two buttons get opposite answers.
        bool others = requirements.TrueForAll(requirement => requirement is CostRequirement || requirement.IsMet);
        if (price is { } known)
        {
            SubscribeToCurrency(known.Currency);
            // SubscribeToCurrency skips a currency already held, so a cost in the currency of the
            // instant price adds no second handler.
            foreach (var needed in requirements.OfType<CostRequirement>())
                SubscribeToCurrency(needed.Cost.Currency);
        }

        instantResearchButton.Setup(affordable && others);
        startResearchButton.Setup(all);
        ShowDescription(all ? allRequirementsMetLoc.Text : notAllRequirementsMetLoc.Text);
    }

    public void UpdateOngoingSection()
    {
        if (_currentOngoingData is not { IsCompleted: false } record)
            return;

        speedupButtonUI.SetSpeedupable(record);
        progressSlider.Value = (float)record.ProgressPercent;
        progressText.Text = TimeTools.FormatShort(TimerFormulas.ToTimeSpan(record.RemainingTimeSeconds));
    }

    public void UpdateOngoingProgress()
    {
        if (_currentResearch is not { } research || Manager.GetResearchData(research) is not { } record)
            return;

        _currentOngoingData = record;
        // On the first tick after completion the activate button is still hidden, so the section
        // is rebuilt once and shows it; later ticks find it up and do nothing.
        if (record.IsCompleted && !applyResearchButton.Button.Active)
            SetupUpgradeSection();
        else if (!record.IsCompleted)
            UpdateOngoingSection();
    }

    /// <summary>
    /// Old handlers go first, so a repeated call does not leave the panel notified twice for one
    /// change. Without a next level the rows are cleared and the well is hidden.
    /// </summary>
    public void SetupRequirements()
    {
        UnsubscribeFromRequirements();
        if (_currentResearch is not { } research || research.GetNext() == null)
        {
            _requirementUis.Clear();
            requirementsWell.Active = false;
            return;
        }

        var requirements = research.GetRequirementsForNext();
        _requirementUis.Show(requirements, (row, requirement) => row.SetRequirement(requirement, IsOngoing));
        requirementsWell.Active = requirements.Count > 0;
        foreach (var requirement in requirements)
        {
            requirement.OnValueChanged += OnRequirementChanged;
            requirement.Subscribe();
        }

        _subscribedRequirements.AddRange(requirements);
    }

    public void SetupRewards()
    {
        if (_currentResearch is not { } research || research.GetNext() is not { } next)
        {
            _rewardDisplayUis.Clear();
            _detailedRewardDisplayUis.Clear();
            (rewardsHeading.Active, rewardsWell.Active) = (false, false);
            return;
        }

        // The level itself leads the list, by its index from zero: at CurrentLevel 2 the reward is
        // for index 3, the fourth level.
        List<Reward> rewards = [new ResearchLevelReward(research, research.CurrentLevel + 1), .. next.Rewards];
        _detailedRewardDisplayUis.Show(rewards.Where(reward => reward.HasDetails), (row, reward) => row.SetReward(reward));
        // Made a list because it is both shown and counted. The level reward guarantees an entry
        // overall, so the heading stays up even when all rewards are detailed and the well is
        // hidden.
        var plain = rewards.Where(reward => !reward.HasDetails).ToList();
        _rewardDisplayUis.Show(plain, (row, reward) => row.SetReward(reward));
        (rewardsHeading.Active, rewardsWell.Active) = (true, plain.Count > 0);
    }

    /// <summary>
    /// Callers state all five at once, so nothing of the former state stays up. The time label
    /// follows the start button.
    /// </summary>
    public void SetButtonStates(bool instant, bool start, bool speedUp, bool progress, bool apply)
    {
        instantResearchButton.Button.Active = instant;
        startResearchButton.Button.Active = start;
        standardResearchTimeText.Active = start;
        speedUpButton.Active = speedUp;
        progressGroup.Active = progress;
        applyResearchButton.Button.Active = apply;
    }

    public void SubscribeToCurrency(CurrencySO currency)
    {
        if (_subscribedCurrencies.Contains(currency))
            return;

        currency.OnCurrencyChanged += OnCurrencyChanged;
        _subscribedCurrencies.Add(currency);
    }

    public void UnsubscribeFromCurrencies()
    {
        foreach (var currency in _subscribedCurrencies)
            currency.OnCurrencyChanged -= OnCurrencyChanged;
        _subscribedCurrencies.Clear();
    }

    /// <summary>
    /// Emptying the list keeps a second call, such as OnDisable after a redraw without
    /// requirements, from unsubscribing the same requirement again.
    /// </summary>
    public void UnsubscribeFromRequirements()
    {
        foreach (var requirement in _subscribedRequirements)
        {
            requirement.OnValueChanged -= OnRequirementChanged;
            requirement.Unsubscribe();
        }

        _subscribedRequirements.Clear();
    }

    public void OnStartResearchClick()
    {
        // A refusal from the manager leaves the panel as it was; only a successful start redraws
        // it and returns to the HUD.
        if (_currentResearch is not { } research || !Manager.StartResearch(research))
            return;

        SetupResearchUI();
        UIManager.ShowHudUI();
    }

    public void OnInstantResearchClick()
    {
        if (_currentResearch is not { } research || !Manager.InstantCompleteResearch(research))
            return;

        SetupResearchUI();
        UIManager.ShowHudUI();
    }

    public void OnApplyResearchClick()
    {
        if (_currentResearch is not { } research)
            return;

        if (!Manager.ApplyResearchUpgrade(research))
        {
            Log.Warning("Failed to apply research upgrade - research may not be completed yet");
            return;
        }

        // No redraw is made at this point: OnResearchStateChanged does it when the manager reports
        // the applied level.
        UIManager.ShowHudUI();
    }

    public void OnInfoClick()
    {
        if (_currentResearch is IResearchWithLevels withLevels)
            withLevels.ShowLevelChangesModal();
        else
            Log.Warning("Current research is not a ResearchSO<ResearchLevel>");
    }

    /// <summary>
    /// Click handlers last from creation to destruction, while the data events are held only
    /// between OnEnable and OnDisable, so a disabled panel does not refresh on them.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        startResearchButton.OnClick += OnStartResearchClick;
        instantResearchButton.OnClick += OnInstantResearchClick;
        applyResearchButton.OnClick += OnApplyResearchClick;
        infoButton.OnClick += OnInfoClick;
        closeButton.OnClick += UIManager.CloseResearchDetailsUI;
    }

    protected override void OnDestroy()
    {
        startResearchButton.OnClick -= OnStartResearchClick;
        instantResearchButton.OnClick -= OnInstantResearchClick;
        applyResearchButton.OnClick -= OnApplyResearchClick;
        infoButton.OnClick -= OnInfoClick;
        closeButton.OnClick -= UIManager.CloseResearchDetailsUI;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(SetupResearchUI);
        ActiveResearchSO.OnActiveDataChanged.Subscribe(ActiveResearchChanged);
        Manager.OnResearchStarted += OnResearchStateChanged;
        Manager.OnResearchApplied += OnResearchStateChanged;
        Manager.OnResearchTick += UpdateOngoingProgress;
        // Changes missed while disabled are made good by a full redraw, which also takes up the
        // requirement and currency handlers that OnDisable released.
        SetupResearchUI();
        // The start button pulses for a player with no more than one research completed, and only
        // when this one can be upgraded.
        if (_currentResearch is { } research && PlayerStatsSO.Instance.TotalResearchCompleted <= 1 && research.CanUpgrade())
            tutorialHintStandardButtonFeedback.Play();
    }

    /// <summary>
    /// Must mirror OnEnable, and release what the redraws subscribed to; the manager, requirements
    /// and currencies would otherwise go on calling a disabled panel.
    /// </summary>
    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(SetupResearchUI);
        ActiveResearchSO.OnActiveDataChanged.Unsubscribe(ActiveResearchChanged);
        Manager.OnResearchStarted -= OnResearchStateChanged;
        Manager.OnResearchApplied -= OnResearchStateChanged;
        Manager.OnResearchTick -= UpdateOngoingProgress;
        UnsubscribeFromRequirements();
        UnsubscribeFromCurrencies();
    }

    private static Cost? InstantPrice(ResearchLevel next) =>
        ResearchInstantCostCalculator.CalculateInstantCost(next, Manager.ResearchSpeedupGroup);

    private void ActiveResearchChanged()
    {
        // The same research set again is ignored, which keeps the scroll position.
        if (ActiveResearchSO.Data != _currentResearch)
            SetupResearchUI();
    }

    private void OnResearchStateChanged(OngoingResearchData record)
    {
        if (record.Research == _currentResearch)
            SetupResearchUI();
    }

    /// <summary>While the research runs, what it asked has been paid and no longer matters.</summary>
    private bool IsIdle => _currentOngoingData is null or { IsCompleted: true };

    /// <summary>
    /// Ignored while the research runs, because UpdatePreUpgradeSection would bring back the
    /// description that the running state hides.
    /// </summary>
    private void OnRequirementChanged()
    {
        if (IsIdle)
            UpdatePreUpgradeSection();
    }

    private void OnCurrencyChanged(double amount, CurrencyChangeType type)
    {
        if (_currentResearch != null && IsIdle)
            UpdatePreUpgradeSection();
    }

    /// <param name="text">None hides the line.</param>
    private void ShowDescription(string? text)
    {
        // An empty text keeps the line up but blank, whereas null takes it away.
        upgradeSectionDescriptionText.Active = text != null;
        upgradeSectionDescriptionText.Text = text ?? "";
    }
}
