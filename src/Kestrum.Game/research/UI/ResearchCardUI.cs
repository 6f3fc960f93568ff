/*
 * Keeps one research card showing its state and answers its button. UpdateUI chooses the look on
 * enabling, on a language change and on an upgrade; while the research has a timer record,
 * OnUpdate refills the card every frame through ShowRunning. Both paths end in SetupCardStyle,
 * which sets the button, level, fade, glow and progress bar together. OnButtonClick does not rely
 * on the look but asks the manager and the research again.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// One research of a tree: its picture and level, and the button that activates a finished level, opens the research, or
/// shows what its levels give.
/// </summary>
public sealed partial class ResearchCardUI : Component
{
    private bool _isFocused;

    // A level applied elsewhere is announced while its timer is still kept, so the card looks again once it is gone.
    private bool showsRunning;

    // A running card refills itself every frame; these keep it from making its button and its time anew until they change.
    private (ButtonColor Color, float Alpha)? shownButton;
    private readonly ClockText remaining =
        new(static seconds => TimeTools.FormatShort(TimerFormulas.ToTimeSpan(seconds), showClockSprite: true));

    public ResearchSO? Research => research;

    /// <summary>Until this research is begun, the card is locked.</summary>
    public ResearchSO? Prerequisite => lockIfNotUnlocked;

    /// <summary>Draws the eye to the card once a tree has scrolled to it.</summary>
    public Action? OnFocus { get; set; }

    public Action? OnUnfocus { get; set; }

    public bool IsFocused => _isFocused;

    /// <summary>
    /// No prerequisite counts as unlocked. Otherwise its CurrentLevel must be 0 or more: -1 locks
    /// this card, 0 opens it.
    /// </summary>
    public bool IsCardUnlocked => lockIfNotUnlocked is not { CurrentLevel: < 0 };

    /// <summary>
    /// The order decides: a running research is Ongoing even behind a closed prerequisite, and a
    /// locked one is Locked even at its last level. With 5 levels and the card open, CurrentLevel 4
    /// is Completed, below 0 is Unlocked and 0 to 3 are Standard.
    /// </summary>
    public ResearchCardState? _currentState => research switch
    {
        null => null,
        { IsOngoing: true } => ResearchCardState.Ongoing,
        _ when !IsCardUnlocked => ResearchCardState.Locked,
        _ when research.CurrentLevel >= research.LevelsCount - 1 => ResearchCardState.Completed,
        { CurrentLevel: < 0 } => ResearchCardState.Unlocked,
        _ => ResearchCardState.Standard,
    };

    /// <summary>
    /// The pattern fails on null, so the parts after it can read research without a check.
    /// </summary>
    public bool ShouldShowCanAffordIndicator => research is { IsOngoing: false } && IsCardUnlocked
        && research.CurrentLevel < research.LevelsCount - 1 && research.CanUpgrade();

    /// <summary>Where the card stands in its tree, in the tree's own units from its top left.</summary>
    public Vector2 AnchoredPosition => Widget.Position;

    public string ButtonCaption => buttonText.Text;

    public ButtonColor ButtonColour { get; private set; }

    public float CardAlpha => cardCanvasGroup.Alpha;

    public bool GlowActive => buttonGlowImage.Active;

    public bool ProgressBarActive => progressSlot.Active;

    public string ChangeObjectName() =>
        Widget.Name = research == null ? Widget.Name : $"{research.GetType().Name} - {research.Name.Text}";

    public void UpdateUI()
    {
        if (research == null)
            return;

        titleText.Text = research.Name.Text;
        var sprites = SpritesDB.Instance;
        // A record outlives its timer until the level is applied, so a finished research comes
        // this way too and ShowRunning offers to activate it.
        if (ResearchManagerSO.Instance.GetResearchData(research) is { } running)
            ShowRunning(running);
        else if (!IsCardUnlocked)
            SetupCardStyle(ButtonColor.Navy, lockedLoc.Text, sprites.LockLockedIcon, LockedAlpha, LockedAlpha, false, false, 0);
        else if (research.CurrentLevel >= research.LevelsCount - 1)
            SetupCardStyle(ButtonColor.Navy, completedLoc.Text, sprites.CheckmarkIcon, LockedAlpha, LockedAlpha, false, false, 0);
        else if (research.CurrentLevel < 0)
            SetupCardStyle(ButtonColor.Blue, unlockLoc.Text, sprites.LockUnlockedIcon, 1, 1, false, false, 0);
        else
            SetupCardStyle(ButtonColor.Blue, upgradeLoc.Text, null, 1, 1, false, false, 0);
    }

    /// <summary>
    /// Needs a research, as its icon and levels are read without a check; UpdateUI and OnUpdate
    /// both test for null before they get here.
    /// </summary>
    public void SetupCardStyle(
        ButtonColor buttonColor,
        string buttonText,
        Sprite? statusSprite,
        float cardAlpha,
        float buttonAlpha,
        bool glowActive,
        bool progressBarActive,
        float progressBarValue)
    {
        ButtonColour = buttonColor;
        showsRunning = research != null && ResearchManagerSO.Instance.GetResearchData(research) != null;
        // shownButton is null before the first call, so the colour is set then in any case.
        if (shownButton != (buttonColor, buttonAlpha))
        {
            button.SetButtonColor(buttonColor, buttonAlpha);
            shownButton = (buttonColor, buttonAlpha);
        }

        this.buttonText.Text = buttonText;
        // CurrentLevel is below zero until the research is begun: -1 shows 0 levels reached, 4
        // shows 5.
        levelIcon.SetResearchLevel(research!.Icon, research.CurrentLevel + 1, research.LevelsCount, statusSprite);
        cardCanvasGroup.Alpha = cardAlpha;
        buttonGlowImage.Active = glowActive;
        progressSlot.Active = progressBarActive;
        progressBar.Value = progressBarValue;
    }

    public void OnButtonClick()
    {
        if (research == null)
            return;

        // A completed record is dealt with first and the click goes no further, even if the
        // manager refuses to apply it.
        if (ResearchManagerSO.Instance.GetResearchData(research) is { IsCompleted: true })
        {
            if (ResearchManagerSO.Instance.ApplyResearchUpgrade(research))
                UpdateUI();
        }
        else if (research.LevelsCount != research.CurrentLevel + 1 && (IsCardUnlocked || research.CurrentLevel >= 0))
        {
            // Details open while a level remains, such as at CurrentLevel 3 of 5, and also behind
            // a closed prerequisite if this research was already begun.
            UIManager.ShowResearchDetailsUI(research, backToResearchTree: true);
        }
        else if (!IsCardUnlocked && lockIfNotUnlocked is { } first)
        {
            // A locked card says what opens it, beside what it would give.
            research.ShowLevelChangesModal(lockedByLoc.Format(first.Name.Text));
        }
        else if (research is IResearchWithLevels withLevels)
        {
            // Only an open card whose research is at its last level gets this far, so there is no
            // next level to open the details for.
            withLevels.ShowLevelChangesModal();
        }
    }

    public void AnimateFocus()
    {
        _isFocused = true;
        OnFocus?.Invoke();
    }

    public void UnFocus()
    {
        _isFocused = false;
        OnUnfocus?.Invoke();
    }

    protected override void OnCreate() => button.OnClick += OnButtonClick;

    /// <summary>
    /// Runs OnDisable too, so neither the localizer nor the research keeps calling a destroyed
    /// card.
    /// </summary>
    protected override void OnDestroy()
    {
        button.OnClick -= OnButtonClick;
        OnDisable();
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(UpdateUI);
        if (research != null)
            research.OnUpgraded += UpdateUI;
        // Focus does not survive disabling: a card that comes back is first restored through
        // OnUnfocus.
        if (_isFocused)
            UnFocus();
        UpdateUI();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(UpdateUI);
        if (research != null)
            research.OnUpgraded -= UpdateUI;
    }

    /// <summary>
    /// Once the record is gone, one UpdateUI is enough, as SetupCardStyle then clears showsRunning.
    /// The affordability frame is judged anew each time, since the card hears no event when the
    /// answer of CanUpgrade changes.
    /// </summary>
    protected override void OnUpdate()
    {
        if (research != null && ResearchManagerSO.Instance.GetResearchData(research) is { } running)
            ShowRunning(running);
        else if (showsRunning)
            UpdateUI();
        canAffordIndicator.Active = ShouldShowCanAffordIndicator;
    }

    private void ShowRunning(OngoingResearchData running)
    {
        var sprites = SpritesDB.Instance;
        if (running.IsCompleted)
        {
            SetupCardStyle(ButtonColor.Green, activateLoc.Text, null, 1, 1, true, false, 0);
            return;
        }

        // Rounded up to whole seconds, so the text changes once a second rather than every frame,
        // and 0.4 seconds left still counts as 1 rather than 0.
        string left = remaining.For(Math.Ceiling(running.RemainingTimeSeconds));
        SetupCardStyle(ButtonColor.Yellow, left, sprites.ClockIcon, 1, 1, false, true, (float)running.ProgressPercent);
    }

    public enum ResearchCardState
    {
        Standard = 0,
        Ongoing = 1,
        Completed = 2,
        Unlocked = 3,
        Locked = 4,
    }
}
