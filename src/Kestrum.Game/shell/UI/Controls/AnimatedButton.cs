using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The button of every screen: it has a colour, sinks when pressed, clicks, vibrates, and can be made inactive.
/// </summary>
public partial class AnimatedButton : Component
{
    public const float InactiveButtonAlpha = 0.4f;

    private readonly List<Label> captions = [];
    private Color activePanelColor;

    public AnimatedButton(Button button)
    {
        Button = button;
        button.Attach(this);
        button.Pressed += OnPointerDown;
        button.Released += OnPointerUp;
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

    public bool OverrideDefaultInactivedAlpha { get; set; }

    public float InactiveAlphaOverride { get; set; } = InactiveButtonAlpha;

    /// <summary>Whether a click sends <see cref="UiEventMessage"/> to the navigation graph.</summary>
    public bool PerformUiEvent { get; set; }

    public string UiEventMessage { get; set; } = "";

    public bool Vibrate { get; set; } = true;

    public VibrationType Vibration { get; set; }

    public bool VibrateErrorWhenInactive { get; set; }

    public bool Sound { get; set; } = true;

    public string ActiveSound { get; set; } = "UIButtonTouch";

    public string InactiveSound { get; set; } = "UIButtonWrong";

    public ButtonColor CurrentColor { get; private set; }

    public bool IsActive { get; private set; } = true;

    /// <summary>An inactive button is faded and takes no clicks.</summary>
    public void Setup(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = Button.Interactable = active;
        PanelUderTextImage?.Color = active ? activePanelColor : ColorsDB.Instance.PanelUnderTextInactiveColor;
        Button.Alpha = active ? 1 : OverrideDefaultInactivedAlpha ? InactiveAlphaOverride : InactiveButtonAlpha;
        isPressed = false;
        PlaceTargets(dropped: StaysDropped);
    }

    public void SetButtonColor(ButtonColor color, float alpha = 1)
    {
        if (ButtonSettings == null)
            return;

        // Counters and cards set their colour at every step, so this looks up the preset and the captions without allocating.
        var preset = PresetOf(ButtonSettings, color);
        SetSprite(preset.NormalSprite, preset.PressedSprite);
        Button.Color = Button.Color with { A = alpha };
        Button.FindAll(captions);
        foreach (var text in captions)
            text.Color = preset.TextColor;

        activePanelColor = preset.SubPanelColor;
        if (IsActive)
            PanelUderTextImage?.Color = activePanelColor;
        CurrentColor = color;
    }

    private static ButtonColorSettings PresetOf(AnimatedButtonSettings settings, ButtonColor color)
    {
        var presets = settings.ButtonColorSettings;
        for (int i = 0; i < presets.Count; i++)
        {
            if (presets[i].Color == color)
                return presets[i];
        }

        return new ButtonColorSettings();
    }

    public void SetSprite(Sprite? standardSprite, Sprite? pressedSprite) =>
        (Button.Sprite, Button.PressedSprite) = (standardSprite, pressedSprite);

    /// <summary>The vibration and the sound of its state. A click plays them only while it is active.</summary>
    public void PlayFeedback()
    {
        VibrationType? vibration = !Vibrate ? null : IsActive ? Vibration : VibrateErrorWhenInactive ? VibrationType.Error : null;
        switch (vibration)
        {
            case VibrationType.Simple: VibrationsManager.Instance?.SimpleTouch(); break;
            case VibrationType.Success: VibrationsManager.Instance?.Success(); break;
            case VibrationType.Error: VibrationsManager.Instance?.Wrong(); break;
        }

        if (Sound)
            SfxSystemSO.Instance.Play(IsActive ? ActiveSound : InactiveSound);
    }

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

        PlayFeedback();
        OnClick?.Invoke();
        if (PerformUiEvent)
            Navigation.Send(UiEventMessage);
    }
}
