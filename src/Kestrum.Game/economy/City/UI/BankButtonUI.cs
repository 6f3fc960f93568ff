using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The HUD's way to the bank: it opens the bank's tab at once.</summary>
public sealed class BankButtonUI : Component
{
    private readonly AnimatedButton button;

    private BankButtonUI(AnimatedButton button) => this.button = button;

    [Template]
    public static Button Create()
    {
        var button = Buttons.Hud(ButtonColor.Sky, Sprite.Named("icons/bank"), new Term("Hud_Bank"));
        button.Button.Name = "BankHud";
        button.Button.Attach(new BankButtonUI(button));
        return button.Button;
    }

    public void ShowBankUI() => UIManager.ShowBankUI(instant: true);

    protected override void OnCreate() => button.OnClick += ShowBankUI;

    protected override void OnDestroy() => button.OnClick -= ShowBankUI;
}
