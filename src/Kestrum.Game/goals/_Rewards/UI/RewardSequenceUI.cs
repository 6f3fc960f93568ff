/*
 * Steps the player through the batch that RewardSequenceManagerSO announces with OnSequenceStart.
 * ShowCurrentReward puts up the panel for the current reward, and OnTapToContinue hides it,
 * advances and asks for the next, until the summary or the end is reached. CompleteSequence then
 * reports to the manager, which may start another batch within that same call. Between batches
 * currentSequence is null and taps are ignored.
 */
namespace Brenvik;

/// <summary>
/// The reward screen: each reward of a batch on a panel of its own, then a summary when there were several. A tap
/// anywhere goes on, once a panel that matters has been up for its hold.
/// </summary>
public sealed partial class RewardSequenceUI : Component
{
    private readonly SimpleRewardViewUI simpleRewardView;
    private readonly DetailedRewardViewUI detailedRewardView;
    private readonly SummaryViewUI summaryView;
    private readonly AnimatedButton tapToContinueButton;
    private readonly AnimatedButton backgroundButton;
    private readonly View mainView;
    private RewardSequence? currentSequence;
    private double holdStartTime;
    private float currentHoldTime;

    private RewardSequenceUI()
    {
        (simpleRewardView, detailedRewardView, summaryView) =
            (SimpleRewardViewUI.Create(), DetailedRewardViewUI.Create(), SummaryViewUI.Create());
        (tapToContinueButton, backgroundButton) = (TapToContinue(), Background());
        // Comes after the panels and buttons are made, since the layout places them as children.
        mainView = BuildLayout();
        mainView.Attach(this);
    }

    public event Action? OnSequenceStartUI;

    public event Action? OnSequenceEndUI;

    public float SummaryHoldTime { get; init; } = 0.5f;

    /// <summary>On a panel with details, among several rewards.</summary>
    public float DetailedRewardHoldTime { get; init; } = 0.5f;

    /// <summary>On a panel with details that is the whole batch.</summary>
    public float SingleRewardHoldTime { get; init; } = 1;

    public static View Create() => new RewardSequenceUI().mainView;

    public float GetDetailedRewardHoldTime() =>
        currentSequence?.TotalCount == 1 ? SingleRewardHoldTime : DetailedRewardHoldTime;

    /// <summary>
    /// A hold of 0.5 begun at 10.0 is over from 10.5 on; a hold of zero is over at once.
    /// </summary>
    public bool IsHoldTimeElapsed() => currentHoldTime <= 0 || Time.Now - holdStartTime >= currentHoldTime;

    public void OnTapToContinue()
    {
        // The hidden continue button does not keep taps out by itself: the background and the back
        // action still arrive here during a hold.
        if (currentSequence == null || !IsHoldTimeElapsed())
            return;

        if (summaryView.IsOpen)
        {
            summaryView.Hide();
            CompleteSequence();
            return;
        }

        // Hidden before Advance, while Current still tells which panel is up. The way to the
        // summary does not hide the reward panels itself.
        if (currentSequence.Current is { } reward)
            PanelFor(reward).Hide();
        currentSequence.Advance();
        ShowCurrentReward();
    }

    protected override void OnCreate()
    {
        tapToContinueButton.OnClick += OnTapToContinue;
        backgroundButton.OnClick += OnTapToContinue;
        RewardSequenceManagerSO.Instance.OnSequenceStart += OnSequenceStart;
    }

    protected override void OnDestroy()
    {
        tapToContinueButton.OnClick -= OnTapToContinue;
        backgroundButton.OnClick -= OnTapToContinue;
        if (RewardSequenceManagerSO.Instance is { } manager)
            manager.OnSequenceStart -= OnSequenceStart;
    }

    protected override void OnUpdate()
    {
        if (!tapToContinueButton.Button.Active && IsHoldTimeElapsed())
            tapToContinueButton.Button.Active = true;
    }

    private void OnSequenceStart(RewardSequence sequence)
    {
        (currentSequence, currentHoldTime) = (sequence, 0);
        HideAllPanels();
        mainView.Show();
        OnSequenceStartUI?.Invoke();
        ShowCurrentReward();
    }

    private void ShowCurrentReward()
    {
        // Current is null once the index has passed the last reward. With two rewards the second
        // tap leads here and on to the summary; a batch of one ends without a summary.
        if (currentSequence is not { Current: { } reward })
        {
            TryShowSummaryOrComplete();
            return;
        }

        HideAllPanels();
        Hold(reward.HasDetails ? GetDetailedRewardHoldTime() : 0);
        PanelFor(reward).Show(reward);
        SfxSystemSO.Instance.Play(reward.HasDetails ? "UIRewardBig" : "UIReward");
    }

    private void TryShowSummaryOrComplete()
    {
        if (currentSequence is not { ShowSummary: true })
        {
            CompleteSequence();
            return;
        }

        Hold(SummaryHoldTime);
        summaryView.Show(currentSequence);
        SfxSystemSO.Instance.Play("UIReward");
    }

    /// <summary>
    /// The state is cleared and the view hidden before the manager is told, because it may raise
    /// OnSequenceStart at once for a queued batch. Clearing afterwards would wipe out that new
    /// batch.
    /// </summary>
    private void CompleteSequence()
    {
        (currentSequence, currentHoldTime) = (null, 0);
        mainView.Hide();
        OnSequenceEndUI?.Invoke();
        RewardSequenceManagerSO.Instance.CompleteCurrentSequence();
    }

    /// <summary>
    /// Raises OnHide on each panel, even one that was not up.
    /// </summary>
    private void HideAllPanels()
    {
        simpleRewardView.Hide();
        detailedRewardView.Hide();
        summaryView.Hide();
    }

    /// <summary>Keeps the continue button away for a while; none at all for no time.</summary>
    private void Hold(float seconds)
    {
        (currentHoldTime, holdStartTime) = (seconds, Time.Now);
        tapToContinueButton.Button.Active = seconds <= 0;
    }

    private RewardViewBase PanelFor(Reward reward) => reward.HasDetails ? detailedRewardView : simpleRewardView;
}
