using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The HUD's way to the bank: it opens the bank's tab at once.</summary>
public sealed class BankButtonUI : HudButtonUI
{
    private BankButtonUI(AnimatedButton button)
        : base(button)
    {
    }

    [Template]
    public static Button Create()
    {
        var button = Buttons.Hud(ButtonColor.Sky, Sprite.Named("icons/bank"), new Term("Hud_Bank"));
        return Attach(button, "BankHud", new BankButtonUI(button));
    }

    public void ShowBankUI() => UIManager.ShowBankUI(instant: true);

    protected override void OnClicked() => ShowBankUI();
}
