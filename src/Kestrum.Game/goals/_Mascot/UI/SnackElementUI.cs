using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>One snack in the feeding panel: what it is worth, how many are left or what one costs, and a button to feed it.</summary>
public sealed partial class SnackElementUI : Component
{
    private static readonly Term LeftLoc = new(nameof(LocalizedTerms.General_XLeft));

    private SnackSO? _snack;

    public AnimatedButton FeedButton => feedButton;

    public void SetSnack(SnackSO? snack)
    {
        _snack = snack;
        Refresh();
    }

    public bool CanUseSnack() => _snack is { CanUse: true };

    /// <summary>Everything follows the stock and the purse, so it is all read again.</summary>
    public void Refresh()
    {
        if (_snack is not { } snack)
            return;

        (iconImage.Sprite, nameText.Text, descriptionText.Text) = (snack.Icon, snack.Name.Text, snack.Description.Text);
        feedButton.Button.Name = snack.Name.Text;
        hpValueText.Text = "+" + SpriteFont.HP + NumbersTools.FormatShort(snack.HPValue);
        var color = snack.HasOwned ? ButtonColor.Green : ButtonColor.Yellow;
        feedButton.SetButtonColor(color);
        feedButton.Setup(snack.CanUse);
        iconTile.Style = Theme.Panels.IconTile(snack.HasOwned ? Theme.CashFill : Theme.Output);
        buttonText.Text = snack.HasOwned ? LocalizedTerms.Snack_Feed : LocalizedTerms.Snack_BuyAndFeed;
        buttonSubText.Text = snack.HasOwned
            ? LeftLoc.Format(snack.OwnedCount)
            : snack.HasBuyCost ? snack.BuyCost!.Value.ToString() : "";
    }

    public void SetInteractable(bool active) => feedButton.Setup(active);

    protected override void OnCreate() => feedButton.OnClick += OnFeedClicked;

    protected override void OnDestroy() => feedButton.OnClick -= OnFeedClicked;

    private void OnFeedClicked()
    {
        if (_snack != null)
            MascotManagerSO.Instance.Feed(_snack);
    }
}
