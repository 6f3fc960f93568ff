/*
 * Shows a counter in one of three states, which Tick picks from the record it holds: no research,
 * a completed one, or one still running. Init stores the record and writes what does not change
 * from tick to tick, then calls Tick for the rest. Each of the three Show methods writes its own
 * texts and leaves visibility to SetUIState. While enabled, the counter runs Init again with the
 * same record when the language changes.
 */
using static System.FormattableString;
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// One running research on the HUD: its time and a speedup while it runs, and a glowing button to activate it once it
/// has finished. Without a research it invites the player to start one.
/// </summary>
public sealed partial class OngoingResearchCounterUI : Component
{
    private const string NoClock = "--:--";

    private readonly Term researchCompletedText = new("ResearchUI_Completed");
    private readonly Term researchQueueEmptyText = new("ResearchUI_QueueEmpty");
    private readonly Term startNewResearchText = new("ResearchUI_StartNew");

    /// <summary>None for the empty counter.</summary>
    public OngoingResearchData? OngoingResearchData { get; private set; }

    public string Title => titleText.Text;

    public bool ShowsApply => applyButton.Button.Active;

    public bool ShowsSpeedup => speedupButton.Active;

    public bool ShowsHint => tutorialHint.Active;

    /// <summary>Where the tutorial points to finish the research now.</summary>
    public Widget SpeedupButton => speedupButton;

    /// <summary>Where the tutorial points to activate a finished research.</summary>
    public Widget ApplyButton => applyButton.Button;

    public ButtonColor ApplyColor => applyButton.CurrentColor;

    /// <summary>
    /// Can be called again on a counter in use, which is how the controller turns an empty counter
    /// into a running one and back.
    /// </summary>
    public void Init(OngoingResearchData? record)
    {
        OngoingResearchData = record;
        // Decided here and not in Tick, so the hint stays as it is until the next Init.
        tutorialHint.Active = PlayerStatsSO.Instance.TotalResearchCompleted <= 0 && record?.Research != null;
        if (record?.Research is not { } research)
        {
            (iconImage.Sprite, titleText.Text) = (SpritesDB.Instance.ResearchIcon, researchQueueEmptyText.Text);
        }
        else
        {
            iconImage.Sprite = research.Icon;
            // The level shown is two above CurrentLevel: a CurrentLevel of 0 reads as 2.
            titleText.Text = Invariant($"{research.Name.Text} {LocalizedTerms.General_Lv} {research.CurrentLevel + 2}");
            speedupButtonUI.SetSpeedupable(record);
        }

        // Must follow the assignment of the record, from which Tick picks the state.
        Tick();
    }

    /// <summary>
    /// The null test comes first, as the other two states read the record.
    /// </summary>
    public void Tick()
    {
        if (OngoingResearchData == null)
            ShowEmptyQueueState();
        else if (OngoingResearchData.IsCompleted)
            ShowCompletedState();
        else
            ShowOngoingState();
    }

    public void ShowEmptyQueueState()
    {
        completedText.Text = startNewResearchText.Text;
        applyButtonText.Text = LocalizedTerms.General_GoTo;
        applyButton.SetButtonColor(ButtonColor.Sky);
        // The apply button serves here as the way to the research screen, without the glow of a
        // finished research.
        SetUIState(showCompleted: true, showSpeedup: false, showApply: true, showGlow: false, showTime: false);
    }

    public void ShowCompletedState()
    {
        completedText.Text = researchCompletedText.Text;
        applyButtonText.Text = LocalizedTerms.ResearchUI_Activate;
        applyButton.SetButtonColor(ButtonColor.Green);
        SetUIState(showCompleted: true, showSpeedup: false, showApply: true, showGlow: true, showTime: false);
    }

    public void ShowOngoingState()
    {
        double remaining = OngoingResearchData?.RemainingTimeSeconds ?? 0;
        // A remaining time of double.MaxValue means that there is no time to show, and it is
        // caught before the conversion to a TimeSpan, whose range it far exceeds.
        remainingTimeText.Text = remaining == double.MaxValue ? NoClock : TimeTools.FormatShort(TimerFormulas.ToTimeSpan(remaining));
        SetUIState(showCompleted: false, showSpeedup: true, showApply: false, showGlow: false, showTime: true);
    }

    /// <summary>
    /// Sets all five widgets on every call, so nothing of the previous state stays visible.
    /// </summary>
    public void SetUIState(bool showCompleted, bool showSpeedup, bool showApply, bool showGlow, bool showTime)
    {
        completedText.Active = showCompleted;
        speedupButton.Active = showSpeedup;
        applyButton.Button.Active = showApply;
        applyGlow.Active = showGlow;
        remainingTimeText.Active = showTime;
    }

    /// <summary>
    /// One handler for both uses of the button: it opens the research screen from an empty counter
    /// and otherwise asks the manager to apply the research.
    /// </summary>
    public void Apply()
    {
        if (OngoingResearchData == null)
            UIManager.ShowBuildingsResearchUI();
        else
            ResearchManagerSO.Instance.ApplyResearchUpgrade(OngoingResearchData.Research);
    }

    protected override void OnCreate() => applyButton.OnClick += Apply;

    protected override void OnDestroy() => applyButton.OnClick -= Apply;

    protected override void OnEnable() => Localizer.LanguageChanged.Subscribe(Rewrite);

    protected override void OnDisable() => Localizer.LanguageChanged.Unsubscribe(Rewrite);

    /// <summary>
    /// Terms are copied into the labels as plain text, so a new language shows only once they are
    /// written again.
    /// </summary>
    private void Rewrite() => Init(OngoingResearchData);
}
