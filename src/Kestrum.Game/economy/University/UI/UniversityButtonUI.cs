/*
 * Builds the purple HUD button for the university and attaches a component to it, whose click
 * opens the screen with instant set to true, where the landmark's plate passes false.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>Opens the university's tab at once.</summary>
public sealed class UniversityButtonUI : HudButtonUI
{
    private UniversityButtonUI(AnimatedButton button)
        : base(button)
    {
    }

    [Template]
    public static Button Create()
    {
        var button = Buttons.Hud(ButtonColor.Purple, Sprite.Named("icons/university"), new Term("Hud_University"));
        return Attach(button, "UniversityHud", new UniversityButtonUI(button));
    }

    protected override void OnClicked() => UIManager.ShowUniversityUI(instant: true);
}
