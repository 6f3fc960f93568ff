namespace Brenvik;

/// <summary>
/// A tab of a bottom bar. One is active at a time: it lights up, lifts its icon, shows its name and sends the event that
/// shows its screen; switched off, it sends the one that hides it.
/// </summary>
public sealed class BottomButton : Component
{
    private const float ActiveIconPosOffset = 15;
    private const float Seconds = 0.2f;

    private static readonly RunEvent<BottomButton> Activated = new();

    private readonly Widget activeImage;
    private readonly Image icon;
    private readonly Label text;
    private readonly Button button;
    private Vector2 iconRestingPosition;

    /// <param name="view">The screen that the tab shows, whose coming and going the tab follows.</param>
    public BottomButton(Button button, Widget activeImage, Image icon, Label text, View? view = null)
    {
        (this.button, this.activeImage, this.icon, this.text, View) = (button, activeImage, icon, text, view);
    }

    public View? View { get; }

    public required string ShowViewMessage { get; init; }

    public required string HideViewMessage { get; init; }

    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        Log.Info($"SetActive {active} for {Node.Name}");
        IsActive = active;
        if (active)
            Activated.Raise(this);

        foreach (Node part in (Node[])[icon, activeImage, text])
            part.KillTweens();

        float target = active ? 1 : 0;
        activeImage.FadeTo(target, Seconds, Ease.OutBack);
        icon.MoveTo(iconRestingPosition + new Vector2(0, active ? ActiveIconPosOffset : 0), Seconds, Ease.OutBack);
        text.FadeTo(target, Seconds, Ease.OutBack);
        UIManager.SendEvent(active ? ShowViewMessage : HideViewMessage);
    }

    protected override void OnCreate()
    {
        iconRestingPosition = icon.Position;
        button.Clicked += OnClick;
        View?.ShowFinished += OnViewShown;
        View?.HideFinished += OnViewHidden;
        Activated.Subscribe(OnAnotherActivated);
        (text.Alpha, activeImage.Alpha, activeImage.Active) = (0, 0, true);
    }

    protected override void OnDestroy()
    {
        button.Clicked -= OnClick;
        View?.ShowFinished -= OnViewShown;
        View?.HideFinished -= OnViewHidden;
        Activated.Unsubscribe(OnAnotherActivated);
    }

    private void OnClick() => SetActive(!IsActive);

    private void OnAnotherActivated(BottomButton other)
    {
        if (other != this && IsActive)
            SetActive(false);
    }

    private void OnViewShown()
    {
        if (!IsActive)
            SetActive(true);
    }

    private void OnViewHidden()
    {
        if (IsActive)
            SetActive(false);
    }
}
