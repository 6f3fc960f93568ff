namespace Brenvik;

/// <summary>A short notice that goes away by itself.</summary>
public sealed partial class ToastMessageUI : LatestComponent<ToastMessageUI>
{
    private const float ShownSeconds = 3;

    private readonly Label titleText = new(Theme.Caption) { Color = Theme.Gain };
    private readonly Label messageText = new(Theme.Small) { Color = Theme.Detail, Wrap = true };
    private readonly View view;

    private ToastMessageUI()
    {
        view = BuildLayout();
        view.Attach(this);
    }

    public static View Create() => new ToastMessageUI().view;

    public void Show(string title, string message)
    {
        (titleText.Text, messageText.Text) = (title, message);

        // Hiding also ends the wait of a toast that is still up.
        view.Hide(instant: true);
        view.Show();
        StartRoutine(HideInAWhile());
    }

    /// <summary>
    /// Below the HUD's counters, but over the reward screen, which dims them, at the very top: there it would cover the
    /// screen's headline.
    /// </summary>
    protected override void OnLateUpdate()
    {
        float top = RewardSequenceManagerSO.Instance.IsDisplaying ? Theme.GapSmall : Theme.HeaderHeight;
        if (view.Margin.Top != top)
            view.Margin = new Insets(Top: top);
    }

    private IEnumerator<Wait> HideInAWhile()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        view.Hide();
    }
}
