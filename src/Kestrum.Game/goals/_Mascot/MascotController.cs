namespace Brenvik;

/// <summary>
/// Mirel in the bay: her name, level and HP on a plate under her, a swell when she is tapped, and a happy wiggle when fed. A
/// tap on her opens the feeding panel, and never reaches the cell beneath.
/// </summary>
public sealed partial class MascotController : LatestComponent<MascotController>
{
    private const double RatePromptDelay = 0.5;

    private readonly MascotManagerSO mascot;
    private bool _hasPendingRatePrompt;

    private MascotController(MascotManagerSO mascot) => this.mascot = mascot;

    /// <summary>Authored reactions to a feed, given the snack's icon.</summary>
    public event Action<Sprite>? onFed;

    /// <summary>Authored reactions to a level step, given the new level counted from 0.</summary>
    public event Action<int>? onLevelUp;

    /// <summary>What the camera centres on when the feeding panel opens.</summary>
    public Node? ZoomOnTarget { get; private set; }

    public float ZoomOnCameraSize { get; init; } = 3;

    public Label HpText => hpText;

    /// <summary>Opens the feeding panel. Touch routing calls it for a tap on the map that hits the mascot.</summary>
    public void OnTapped()
    {
        UIManager.ShowFeedingPanelUI();
        tapReaction.Play();
        SfxSystemSO.Instance.Play("MirelTap");
        VibrationsManager.Instance?.SimpleTouch();
    }

    public void Refresh()
    {
        nameLeveLText.Text = $"{mascot.Name.Text} - {LocalizedTerms.General_Lv} {mascot.DisplayLevel}";
        string hp = NumbersTools.FormatShort(mascot.CurrentHP);
        hpText.Text = mascot.NextLevelData is { RequiredHP: > 0 } next
            ? $"{SpriteFont.HP}{hp}/{NumbersTools.FormatShort(next.RequiredHP)}"
            : SpriteFont.HP + hp;
    }

    protected override void OnEnable()
    {
        mascot.OnFed += OnFed;
        mascot.OnLevelUp += OnLevelUp;
        mascot.OnHPChanged += OnHPChanged;
        mascot.OnRatingPromptRequested += ExpectRatePrompt;
        Localizer.LanguageChanged.Subscribe(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        mascot.OnFed -= OnFed;
        mascot.OnLevelUp -= OnLevelUp;
        mascot.OnHPChanged -= OnHPChanged;
        mascot.OnRatingPromptRequested -= ExpectRatePrompt;
        StopWaitingForSequence();
        Localizer.LanguageChanged.Unsubscribe(Refresh);
    }

    // Her plate gives way to the university's and the bank's, whose figures matter more, where a view from afar brings
    // it down over them; beside them, as in the view a game opens on, it stays.
    protected override void OnLateUpdate() => LandmarkPlate.FollowCamera(plate, GivesWay.WhereItMeets);

    private void OnHPChanged(double amount) => Refresh();

    private void OnFed(Sprite icon)
    {
        onFed?.Invoke(icon);
        SfxSystemSO.Instance.Play("MirelFeed");
        SfxSystemSO.Instance.Play("MirelHappy");
    }

    private void OnLevelUp(int level)
    {
        onLevelUp?.Invoke(level);
        Refresh();
        BuildSystemV2SO.Instance.EarnFXPool.Next()?.Show(
            $"{LocalizedTerms.General_Lv} {level + 1}!", Node.WorldPosition + LevelTextRise);
        ExpectRatePrompt();
        SfxSystemSO.Instance.Play("MirelLevel");
    }

    /// <summary>The prompt waits for the reward screen of the level step to be closed, so it never covers a reward.</summary>
    private void ExpectRatePrompt()
    {
        if (RateUsManager.IsAppRated() || _hasPendingRatePrompt)
            return;

        _hasPendingRatePrompt = true;
        RewardSequenceManagerSO.Instance.OnSequenceCompleted += OnSequenceCompleted;
    }

    private void OnSequenceCompleted()
    {
        bool ask = _hasPendingRatePrompt && !RateUsManager.IsAppRated();
        StopWaitingForSequence();
        if (ask)
            StartRoutine(AskForRating());
    }

    private void StopWaitingForSequence()
    {
        _hasPendingRatePrompt = false;
        RewardSequenceManagerSO.Instance.OnSequenceCompleted -= OnSequenceCompleted;
    }

    private static IEnumerator<Wait> AskForRating()
    {
        yield return Wait.Seconds(RatePromptDelay);
        if (!RateUsManager.IsAppRated())
            RateUsManager.TryShowRatePanel(RatePromptTrigger.MascotLevelUp);
    }
}
