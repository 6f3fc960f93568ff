using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The button beside a running timer. It finishes the timer when its free speedup can, and otherwise opens the speedup
/// panel on it.
/// </summary>
public sealed class SpeedupButtonUI : Component
{
    private readonly AnimatedButton speedupButton;
    private readonly Label speedupButtonText = Buttons.Caption();
    private ISpeedupable? _speedupable;

    /// <summary>The button's name, as its face shows only an icon or "Free".</summary>
    public const string NodeName = "Speed up";

    private SpeedupButtonUI()
    {
        speedupButton = Buttons.Text(ButtonColor.Yellow, speedupButtonText);
        speedupButton.Button.Name = NodeName;
    }

    /// <summary>What a screen puts in its layout.</summary>
    public Widget Button => speedupButton.Button;

    /// <summary>A button, not yet bound to a timer.</summary>
    public static SpeedupButtonUI Create()
    {
        var button = new SpeedupButtonUI();
        button.speedupButton.Button.Attach(button);
        return button;
    }

    /// <param name="timer">None leaves the button as it was, and a tap does nothing.</param>
    public void SetSpeedupable(ISpeedupable? timer)
    {
        Unfollow();
        _speedupable = timer;
        Follow();
        UpdateButtonText();
    }

    public void UpdateButtonText()
    {
        if (_speedupable is not { } timer)
            return;

        bool free = FreeSpeedup(timer) is { } speedup && speedup.CanUse(timer);
        speedupButtonText.Text = free ? LocalizedTerms.General_Free : SpriteFont.Speedup;
        speedupButton.SetButtonColor(free ? ButtonColor.Purple : ButtonColor.Yellow);
    }

    public void OnSpeedupButtonClicked()
    {
        if (_speedupable is not { } timer)
            return;

        if (FreeSpeedup(timer) is { } speedup && speedup.CanUse(timer))
            speedup.Use(timer);
        else
            UIManager.ShowSpeedupPanelUI(timer);
    }

    protected override void OnCreate() => speedupButton.OnClick += OnSpeedupButtonClicked;

    protected override void OnDestroy() => speedupButton.OnClick -= OnSpeedupButtonClicked;

    protected override void OnEnable()
    {
        Follow();
        UpdateButtonText();
    }

    protected override void OnDisable() => Unfollow();

    private static FreeSpeedupSO? FreeSpeedup(ISpeedupable timer) => timer.SpeedupGroup?.GetFreeSpeedup();

    /// <summary>Only while it is switched on: a button out of sight need not follow its timer.</summary>
    private void Follow()
    {
        if (_speedupable != null && IsActiveAndEnabled)
            _speedupable.OnRemainingTimeChanged += UpdateButtonText;
    }

    private void Unfollow()
    {
        if (_speedupable != null)
            _speedupable.OnRemainingTimeChanged -= UpdateButtonText;
    }
}
