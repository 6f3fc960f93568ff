namespace Brenvik;

/// <summary>
/// Feeding the mascot: its level and how far the next one is, and a row for each snack. After every feed the panel
/// makes room for the mascot's reaction, checks for one level step and hands over that level's gift.
/// </summary>
public sealed partial class FeedingPanelUI : LatestComponent<FeedingPanelUI>
{
    public const string NodeName = GraphControllerHelper.FeedingPanelNodeName;
    public const string OpenEvent = "OpenFeedingPanelUI";

    private readonly MascotManagerSO mascot;
    private bool _isInAnimationSequence;
    private float _originalPanelHeight;
    private bool _hasStoredOriginalHeight;
    private float _authoredMaxHeight;

    /// <summary>A gift granted with its level step and not yet on the reward screen.</summary>
    private Reward? _unshownReward;

    public IReadOnlyList<CurrencySO> CurrenciesToSubscribe { get; init; } = [];

    public float FeedAnimationDuration { get; init; } = 1;

    public float LevelUpAnimationDuration { get; init; } = 1.5f;

    public float HpProgressAnimationDuration { get; init; } = 0.5f;

    public Ease HpProgressEase { get; init; } = Ease.OutQuad;

    public float MinimizedHeightMultiplier { get; init; } = 0.5f;

    public float PanelHeightAnimationDuration { get; init; } = 0.3f;

    public Ease PanelHeightEase { get; init; } = Ease.InOutQuad;

    public bool IsInAnimationSequence => _isInAnimationSequence;

    public IReadOnlyList<SnackElementUI> SnackElements => snackElements.Rows;

    /// <summary>The rows follow the currencies that snacks are priced in.</summary>
    public static View Create()
    {
        var mascot = MascotManagerSO.Instance;
        List<CurrencySO> prices = [.. mascot.AvailableSnacks.Select(snack => snack.BuyCost?.Currency).OfType<CurrencySO>().Distinct()];
        return new FeedingPanelUI(mascot) { CurrenciesToSubscribe = prices }.view;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _authoredMaxHeight = panelRectTransform.MaxHeight;
        closeButton.OnClick += UIManager.ShowHudUI;
    }

    protected override void OnDestroy() => closeButton.OnClick -= UIManager.ShowHudUI;

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(OnLanguageChanged);
        mascot.OnHPChanged += OnHPChanged;
        mascot.OnLevelUp += OnLevelUp;
        mascot.OnFed += OnFed;
        RestoreHeightAtOnce();
        foreach (var currency in CurrenciesToSubscribe)
            currency.OnCurrencyChanged += OnCurrencyChanged;

        RebuildSnackElements();
        RefreshUI();
        StoreHeight();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(OnLanguageChanged);
        mascot.OnHPChanged -= OnHPChanged;
        mascot.OnLevelUp -= OnLevelUp;
        mascot.OnFed -= OnFed;
        foreach (var currency in CurrenciesToSubscribe)
            currency.OnCurrencyChanged -= OnCurrencyChanged;

        StopRoutines();
        _isInAnimationSequence = false;
        ShowUnshownReward();
        hpProgressBar.KillTweens();
        RestoreHeightAtOnce();
        RefreshSnackElements();
    }

    public void RefreshUI()
    {
        // The title stops the level's abbreviation with a point, unless the language's own has one already.
        mascotNameLevelText.Text = $"{mascot.Name.Text} - {LocalizedTerms.General_Lv.TrimEnd('.')}. {mascot.DisplayLevel}";
        hpProgressBar.KillTweens();
        hpProgressBar.Animate(() => hpProgressBar.Value, to => hpProgressBar.Value = to, (float)mascot.LevelProgress,
            HpProgressAnimationDuration, HpProgressEase);
        bool hasNext = !mascot.IsMaxLevel && mascot.NextLevelData != null;

        // The bar runs from this level's threshold to the next one's, and its ends say so; her plate tells her own HP.
        double start = hasNext ? mascot.CurrentLevelData?.RequiredHP ?? 0 : mascot.CurrentHP;
        hpText.Text = SpriteFont.HP + NumbersTools.FormatShort(start);
        hpToNextLevelText.Text = hasNext
            ? SpriteFont.HP + NumbersTools.FormatShort(mascot.HPForNextLevel)
            : LocalizedTerms.General_MaxLevel;
        var reward = hasNext ? mascot.NextLevelData!.Reward : null;
        rewardText.Text = reward?.ShortDescription ?? "";
        rewardRow.Active = reward != null;
    }

    public void RefreshSnackElements()
    {
        foreach (var row in snackElements.Rows.Where(row => row.Node.Active))
        {
            row.Refresh();
            if (_isInAnimationSequence)
                row.SetInteractable(false);
        }
    }

    /// <summary>
    /// Waits for the reaction, then checks for one level. A level's gift is granted with its step, in the same frame,
    /// so that closing the panel or the game before the gift is shown can neither lose it nor give it twice. Only a
    /// feed checks: a step that a closed panel did not get to check comes with the check after the next feed.
    /// </summary>
    public IEnumerator<Wait> HandleFeedSequence()
    {
        _isInAnimationSequence = true;
        SetButtonsInteractable(_ => false);
        ResizePanel(_originalPanelHeight * MinimizedHeightMultiplier);
        yield return Wait.Seconds(FeedAnimationDuration);

        var info = mascot.CheckAndApplyLevelUpDelayed();
        if (info.LevelUpOccurred)
        {
            info.Reward?.Grant();
            _unshownReward = info.Reward;
            yield return Wait.Seconds(LevelUpAnimationDuration);
            ShowUnshownReward();
            while (RewardSequenceManagerSO.Instance.IsDisplaying)
                yield return Wait.NextFrame;
        }

        if (info.ShouldShowRatingPrompt)
            mascot.RequestRatingPrompt();

        ResizePanel(_originalPanelHeight).Then(() => panelRectTransform.MaxHeight = _authoredMaxHeight);
        _isInAnimationSequence = false;
        RefreshSnackElements();
        SetButtonsInteractable(row => row.CanUseSnack());
    }

    private void ShowUnshownReward()
    {
        if (_unshownReward is not { } reward)
            return;

        _unshownReward = null;
        RewardSequenceManagerSO.Instance.Present([reward]);
    }

    private void RebuildSnackElements() => snackElements.Show(mascot.AvailableSnacks, (row, snack) => row.SetSnack(snack));

    private void SetButtonsInteractable(Func<SnackElementUI, bool> active)
    {
        foreach (var row in snackElements.Rows.Where(row => row.Node.Active))
            row.SetInteractable(active(row));
    }

    private void StoreHeight()
    {
        if (_hasStoredOriginalHeight)
            return;

        _originalPanelHeight = panelRectTransform.Size.Y;
        _hasStoredOriginalHeight = true;
    }

    private Tween ResizePanel(float height) => panelRectTransform.Animate(
        () => Math.Min(panelRectTransform.MaxHeight, panelRectTransform.Size.Y),
        to => panelRectTransform.MaxHeight = to,
        height,
        PanelHeightAnimationDuration,
        PanelHeightEase);

    private void RestoreHeightAtOnce()
    {
        panelRectTransform.KillTweens();
        panelRectTransform.MaxHeight = _authoredMaxHeight;
    }

    private void OnHPChanged(double amount) => RefreshUI();

    private void OnLevelUp(int level) => RefreshUI();

    private void OnCurrencyChanged(double change, CurrencyChangeType type) => RefreshSnackElements();

    private void OnFed(Sprite icon)
    {
        RefreshUI();
        RefreshSnackElements();
        if (!_isInAnimationSequence)
            StartRoutine(HandleFeedSequence());
    }

    private void OnLanguageChanged()
    {
        RefreshUI();
        RefreshSnackElements();
    }
}
