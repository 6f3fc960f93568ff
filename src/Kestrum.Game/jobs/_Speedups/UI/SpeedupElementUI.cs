namespace Brenvik;

/// <summary>One speedup in the panel: what it does to the timer, and a button that uses it.</summary>
public sealed partial class SpeedupElementUI : Component
{
    private SpeedupSO? speedupSO;
    private ISpeedupable? _currentTarget;

    public SpeedupSO? SpeedupSO => speedupSO;

    public void SetSpeedupSO(SpeedupSO? speedup)
    {
        speedupSO = speedup;
        InitializeStaticElements();
    }

    public void SetTarget(ISpeedupable? target)
    {
        _currentTarget = target;
        UpdateUI();
    }

    /// <summary>Everything that follows the timer and the speedup's own state, such as its stock or the videos left today.</summary>
    public void UpdateUI()
    {
        if (speedupSO is not { } speedup)
            return;

        descriptionText.Text = speedup.GetSpeedupDescription(_currentTarget);
        SetButtonLook(speedup);
        buttonText.Text = speedup.GetButtonText(_currentTarget);
        buttonSubText.Text = speedup.GetButtonSubText(_currentTarget);
    }

    public void OnButtonClicked()
    {
        if (speedupSO is not { } speedup || _currentTarget == null)
            return;

        if (speedup.Use(_currentTarget))
            UpdateUI();
        else
            Log.Warning($"Could not use speedup: {speedup.Title}");
    }

    protected override void OnCreate()
    {
        actionButton.OnClick += OnButtonClicked;
        InitializeStaticElements();
    }

    protected override void OnDestroy() => actionButton.OnClick -= OnButtonClicked;

    protected override void OnEnable() => Localizer.LanguageChanged.Subscribe(Rewrite);

    protected override void OnDisable() => Localizer.LanguageChanged.Unsubscribe(Rewrite);

    private void Rewrite()
    {
        InitializeStaticElements();
        UpdateUI();
    }

    private void InitializeStaticElements()
    {
        if (speedupSO is not { } speedup)
            return;

        // The button answers to the speedup's title as well as to its caption.
        (iconImage.Sprite, nameText.Text, actionButton.Button.Name) = (speedup.Icon, speedup.Title, speedup.Title);
        descriptionText.Text = speedup.GetSpeedupDescription(_currentTarget);
        SetButtonLook(speedup);
    }

    private void SetButtonLook(SpeedupSO speedup)
    {
        var color = speedup.GetButtonColor(_currentTarget);
        actionButton.SetButtonColor(color);
        actionButton.Setup(speedup.IsButtonInteractable(_currentTarget));
        iconTile.Style = Theme.Panels.IconTile(TileColor(color));
    }
}
