namespace Brenvik;

/// <summary>A short notice that goes away by itself.</summary>
public sealed partial class ToastMessageUI : LatestComponent<ToastMessageUI>
{
    private const float ShownSeconds = 3;

    private readonly Image icon = new(Theme.IconMedium, SpritesDB.Instance.CheckmarkIcon);
    private readonly Label titleText = new(Theme.Caption) { Color = Theme.Gain };
    private readonly Label messageText = new(Theme.Small) { Color = Theme.Detail, Wrap = true };
    private readonly View view;

    private ToastMessageUI()
    {
        view = BuildLayout();
        view.Attach(this);
    }

    public static View Create() => new ToastMessageUI().view;

    public void Show(string title, string message) => Show(title, message, SpritesDB.Instance.CheckmarkIcon, Theme.Gain);

    /// <summary>A notice of something that went wrong, in red and with a cross where the others have a tick.</summary>
    public void ShowFailure(string title, string message) => Show(title, message, Sprite.Named("icons/cross"), Theme.Lacking);

    private void Show(string title, string message, Sprite mark, Color titleColor)
    {
        (titleText.Text, titleText.Color, messageText.Text, icon.Sprite) = (title, titleColor, message, mark);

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
