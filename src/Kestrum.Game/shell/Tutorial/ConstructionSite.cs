namespace Brenvik;

/// <summary>
/// The transformer on the home island, while it is still being built: scaffolding, a bar of the energy it has been
/// given, and a note beside it. Its progress is the lifetime energy sold, so it needs no saved value of its own.
/// </summary>
public sealed partial class ConstructionSite : Component
{
    /// <summary>
    /// From this share of the target on, the hint speaks of the city instead: 150 of a target of 250, and earlier for a
    /// smaller one, so that "nearly there" is read before the target is met rather than after.
    /// </summary>
    private const double LevelUpHintShare = 0.6;

    private const double HintDelay = 10;

    private double _currentEnergyTarget;
    private bool _isProgressActive;
    private bool _isHintActive;

    /// <summary>So that one turbine with its heat sink fills the site a few minutes in.</summary>
    public double TargetEnergy { get; init; } = 100;

    /// <summary>The step whose completion retires the site.</summary>
    public ConstructionSiteCompleteTutorialStep? CompleteTutorialStep { get; set; }

    public Term SupplyEnergyLoc { get; init; } = new("Tutorial_Site_SupplyEnergy");

    public Term SupplyEnergyHintMessageLoc { get; init; } = new("Tutorial_Site_SupplyEnergyHint");

    public Term LevelUpHintLoc { get; init; } = new("Tutorial_Site_LevelUpHint");

    public double CurrentEnergy => PlayerStatsSO.Instance.TotalEnergySold;

    /// <summary>In single precision, as the bar shows it: a target within a rounding of the amount counts as met.</summary>
    public float Progress => _currentEnergyTarget > 0 ? (float)(CurrentEnergy / _currentEnergyTarget) : 0;

    public bool IsTargetMet => _currentEnergyTarget > 0 && Progress >= 1;

    public bool IsHintActive => _isHintActive;

    public string PanelText => tutorialMessageText.Text;

    /// <summary>The figures on the plate over the bar.</summary>
    public string Counter => progressText.Text;

    public bool IsShowingProgress => progressTransform.Active;

    private Term ActiveHint => CurrentEnergy < LevelUpHintShare * _currentEnergyTarget ? SupplyEnergyHintMessageLoc : LevelUpHintLoc;

    public void Prepare()
    {
        progressTransform.Active = false;
        tutorialMessageObject.Active = false;
        ShowConstructionSite();
    }

    public void ShowConstructionSite()
    {
        Log.Info("[Tutorial] ConstructionSite ShowConstructionSite");
        constructionSiteTransform.Active = true;
        objectsToHide.ForEach(static shown => shown.Active = false);
        StartRoutine(After(HintDelay, ActivateHint));
    }

    public void ActivateHint()
    {
        Log.Info("[Tutorial] ConstructionSite ActivateHint");
        _isHintActive = true;
    }

    /// <summary>Starts a target of energy to sell, unless one runs.</summary>
    public void ShowProgress(double targetEnergy)
    {
        if (_isProgressActive)
            return;

        (_currentEnergyTarget, _isProgressActive) = (targetEnergy, true);
        TutorialHUDHintUI.Instance?.ShowHint(SupplyEnergyLoc.Format(NumbersTools.FormatShort(targetEnergy)));
        RefreshProgress();
        progressTransform.Active = true;
        tutorialMessageObject.Active = true;
        ShowConstructionSite();
    }

    public void RefreshUI()
    {
        progressSlider.Value = Progress;
        progressText.Text = $"{Counted(TargetEnergy)}/{NumbersTools.FormatShort(TargetEnergy)}";
    }

    /// <summary>
    /// The energy sold, up to the target: the plate goes on hearing of sales after the target is met, while the HUD line
    /// keeps its last figure, and the two must not read differently, nor the site seem to want more than it asked for.
    /// </summary>
    private static string Counted(double target) =>
        NumbersTools.FormatShort(target > 0 ? Math.Min(PlayerStatsSO.Instance.TotalEnergySold, target) : PlayerStatsSO.Instance.TotalEnergySold);

    public void RefreshProgress()
    {
        if (!_isProgressActive)
            return;

        string sold = Counted(_currentEnergyTarget), target = NumbersTools.FormatShort(_currentEnergyTarget);
        progressSlider.Value = Progress;
        progressText.Text = $"{sold}/{target}";
        string ask = SupplyEnergyLoc.Format(target);
        tutorialMessageText.Text = _isHintActive ? $"{ask}\n{ActiveHint.Format(target)}" : ask;
        TutorialHUDHintUI.Instance?.RefreshHint($"{ask}\n<sprite=12>{sold}/<sprite=12>{target}");
    }

    public void Cleanup() => Node.Active = false;

    public void TransformerOnlineAnimation() => StartRoutine(CompleteConstructionSite());

    /// <summary>The scaffolding comes down and the transformer stands.</summary>
    public IEnumerator<Wait> CompleteConstructionSite()
    {
        TutorialHUDHintUI.Instance?.HideHint();
        buildFeedback.Play();
        PoolDB.Instance.BuildFXPool.Next()?.Show(Node.WorldPosition);
        SfxSystemSO.Instance.PlayEntry(SfxSystemSO.Instance.GetEntry("WorldBuild"));
        yield return Wait.Seconds(0.1);
        (tutorialMessageObject.Active, progressTransform.Active) = (false, false);
        yield return Wait.Seconds(0.1);
        constructionSiteTransform.Active = false;
        objectsToHide.ForEach(static shown => shown.Active = true);
        yield return Wait.Until(() => !buildFeedback.IsPlaying);
        yield return Wait.Seconds(0.5);
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        PlayerStatsSO.Instance.OnEnergySoldChanged += RefreshUI;
        if (CompleteTutorialStep is { IsComplete: true })
        {
            Node.Active = false;
            return;
        }

        // Standing from the first frame, so that the transformer does not show while the tutorial gets ready.
        if (CompleteTutorialStep != null)
        {
            constructionSiteTransform.Active = true;
            objectsToHide.ForEach(static shown => shown.Active = false);
        }

        RefreshUI();
        RefreshProgress();
    }

    protected override void OnDisable() => PlayerStatsSO.Instance.OnEnergySoldChanged -= RefreshUI;

    protected override void OnUpdate()
    {
        if (!_isProgressActive)
            return;

        RefreshProgress();
        if (IsTargetMet)
            (_isProgressActive, _isHintActive) = (false, false);
    }

    protected override void OnLateUpdate() => LandmarkPlate.FollowCamera(canvas);

    private static IEnumerator<Wait> After(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
