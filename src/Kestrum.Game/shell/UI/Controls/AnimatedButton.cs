using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The button of every screen: it has a colour, sinks when pressed, clicks, vibrates, and can be made inactive.
/// </summary>
public sealed partial class AnimatedButton : Component
{
    public const float InactiveButtonAlpha = 0.4f;

    private Color activePanelColor;

    public AnimatedButton(Button button)
    {
        Button = button;
        button.Attach(this);
        button.Pressed += Press;
        button.Released += Release;
    }

    public event Action? OnClick;

    public enum VibrationType
    {
        Simple,
        Success,
        Error,
    }

    public Button Button { get; }

    public AnimatedButtonSettings? ButtonSettings { get; init; }

    /// <summary>A panel behind the caption, whose colour follows the preset and the state.</summary>
    public Image? PanelUderTextImage { get; init; }

    public float InactiveAlpha { get; set; } = InactiveButtonAlpha;

    /// <summary>Sent to the navigation graph on a click, when set.</summary>
    public string? UiEventMessage { get; set; }

    /// <summary>None for no vibration.</summary>
    public VibrationType? Vibration { get; set; } = VibrationType.Simple;

    /// <summary>None for no sound.</summary>
    public string? ActiveSound { get; set; } = "UIButtonTouch";

    public ButtonColor CurrentColor { get; private set; }

    public bool IsActive { get; private set; } = true;

    /// <summary>An inactive button is faded and takes no clicks.</summary>
    public void Setup(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = Button.Interactable = active;
        PanelUderTextImage?.Color = active ? activePanelColor : ColorsDB.Instance.PanelUnderTextInactiveColor;
        Button.Alpha = active ? 1 : InactiveAlpha;
        isPressed = false;
        PlaceTargets(dropped: StaysDropped);
    }

    public void SetButtonColor(ButtonColor color, float alpha = 1)
    {
        if (ButtonSettings == null)
            return;

        var preset = ButtonSettings.ButtonColorSettings.FirstOrDefault(row => row.Color == color) ?? new ButtonColorSettings();
        SetSprite(preset.NormalSprite, preset.PressedSprite);
        Button.Color = Button.Color with { A = alpha };
        foreach (var text in Button.FindAll<Label>())
            text.Color = preset.TextColor;

        activePanelColor = preset.SubPanelColor;
        if (IsActive)
            PanelUderTextImage?.Color = activePanelColor;
        CurrentColor = color;
    }

    public void SetSprite(Sprite? standardSprite, Sprite? pressedSprite) =>
        (Button.Sprite, Button.PressedSprite) = (standardSprite, pressedSprite);

    protected override void OnCreate()
    {
        StoreRestPositions();
        if (IsActive && PanelUderTextImage != null)
            activePanelColor = PanelUderTextImage.Color;
        Setup(true);
    }

    protected override void OnEnable() => Button.Clicked += Click;

    protected override void OnDisable() => Button.Clicked -= Click;

    private void Click()
    {
        if (!IsActive)
            return;

        switch (Vibration)
        {
            case VibrationType.Simple: VibrationsManager.Instance?.SimpleTouch(); break;
            case VibrationType.Success: VibrationsManager.Instance?.Success(); break;
            case VibrationType.Error: VibrationsManager.Instance?.Wrong(); break;
        }

        SfxSystemSO.Instance.Play(ActiveSound);
        OnClick?.Invoke();
        if (UiEventMessage != null)
            Navigation.Send(UiEventMessage);
    }
}
