using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The small gear at the end of the currencies' row that opens the settings.</summary>
public static class SettingsHudButtonUI
{
    public const string Name = "Settings";

    public static Widget Create(Anchor anchor, Insets margin)
    {
        var button = Buttons.Icon(ButtonColor.Navy, Sprite.Named("icons/settings"), Theme.ButtonSmall, Theme.IconSmall);
        (button.Button.Name, button.Button.Anchor, button.Button.Margin) = (Name, anchor, margin);
        button.OnClick += () => SettingsPanelUI.Instance?.Show();
        return button.Button;
    }
}
