namespace Brenvik;

/// <summary>A plain button of the HUD: one click, one place it leads to, for as long as the button lives.</summary>
public abstract class HudButtonUI : Component
{
    private readonly AnimatedButton button;

    protected HudButtonUI(AnimatedButton button) => this.button = button;

    /// <summary>Names the button, so that the tutorial and the tools can find it, and gives it its component.</summary>
    protected static Button Attach(AnimatedButton button, string name, HudButtonUI ui)
    {
        button.Button.Name = name;
        button.Button.Attach(ui);
        return button.Button;
    }

    protected abstract void OnClicked();

    protected override void OnCreate() => button.OnClick += OnClicked;

    protected override void OnDestroy() => button.OnClick -= OnClicked;
}
