using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>Opens the university's tab at once.</summary>
public sealed class UniversityButtonUI : Component
{
    private readonly AnimatedButton button;

    private UniversityButtonUI(AnimatedButton button) => this.button = button;

    [Template]
    public static Button Create()
    {
        var button = Buttons.Hud(ButtonColor.Purple, Sprite.Named("icons/university"), new Term("Hud_University"));
        button.Button.Name = "UniversityHud";
        button.Button.Attach(new UniversityButtonUI(button));
        return button.Button;
    }

    protected override void OnCreate() => button.OnClick += ShowUniversityUI;

    protected override void OnDestroy() => button.OnClick -= ShowUniversityUI;

    private static void ShowUniversityUI() => UIManager.ShowUniversityUI(instant: true);
}
