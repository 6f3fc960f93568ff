/*
 * Stands for one offer in the HUD and opens its popup on a click. SetProduct is the entry point:
 * it swaps the offer, hides the button when there is none, and starts a countdown for offers with
 * a time limit. ShowTimeLeft draws the remaining time, and is shared by the countdown, the click
 * and the change of language. The button can be given one product after another, so each call
 * first clears what the last one left running.
 */
namespace Brenvik;

/// <summary>An offer's button in the HUD's strip, with what is left of its window once it has opened.</summary>
public sealed class OfferHudButtonUI : Component
{
    private const float Size = 96;

    /// <summary>Room for a countdown of hours in the HUD's smallest readable text.</summary>
    private const float Width = 136;

    private readonly Image icon = new(Theme.IconMedium);
    private readonly Label timerText = new(Theme.Small) { Align = Align.Centre };
    private readonly Bar timerBar = new(Theme.Running);
    private readonly AnimatedButton button;
    private Routine? timer;

    private OfferHudButtonUI() => button = Buttons.Icon(AnimatedButtonSettings.ButtonColor.Yellow, icon, Size);

    public IAPProductSO? Product { get; private set; }

    public static OfferHudButtonUI Create()
    {
        var hudButton = new OfferHudButtonUI();
        new Column(Theme.GapSmall / 2)
        {
            Width = Width,
            Children = [new Widget { Height = Size, Children = [hudButton.button.Button] }, hudButton.timerBar, hudButton.timerText.Outlined()],
        }.Attach(hudButton);
        return hudButton;
    }

    public void SetProduct(IAPProductSO? product)
    {
        // Stopped before the product changes, so this button never has two countdowns writing to
        // the same label and bar.
        timer?.Stop();
        timer = null;
        Product = product;
        Node.Active = product != null;
        if (product == null)
            return;

        icon.Sprite = product.Icon;
        button.Button.Name = product.Title.Text;
        // Also needed for an offer without a time limit: it hides the label and bar that the
        // previous product may have left showing.
        ShowTimeLeft();
        if (product.HasTimeLimit)
            timer = StartRoutine(Countdown());
    }

    protected override void OnCreate() => button.OnClick += OnClicked;

    protected override void OnDestroy() => button.OnClick -= OnClicked;

    protected override void OnEnable() => Localizer.LanguageChanged.Subscribe(ShowTimeLeft);

    protected override void OnDisable() => Localizer.LanguageChanged.Unsubscribe(ShowTimeLeft);

    private IEnumerator<Wait> Countdown()
    {
        // Ends when the offer expires or the product is gone. The call after the loop draws the
        // final state, which would otherwise lag by up to a second.
        while (Product is { IsExpired: false })
        {
            ShowTimeLeft();
            yield return Wait.Seconds(1);
        }

        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        // Both must hold: a limited offer that has not been activated yet shows no time, although
        // its countdown routine is already running.
        bool shown = Product is { HasTimeLimit: true, IsOfferActivated: true };
        timerText.Active = timerBar.Active = shown;
        if (!shown)
            return;

        timerText.Text = OfferTimerText.Format(Product!.TimeRemaining);
        timerBar.Value = Product.TimeRemainingNormalized;
    }

    private void OnClicked()
    {
        if (Product is not { } product)
            return;

        // Activated first, so that the time left appears on the button at once and the popup opens
        // on an offer whose window has been started. The popup opens whatever the activation
        // returns.
        product.TryActivateOffer();
        ShowTimeLeft();
        OfferPopupUI.Instance?.Show(product);
    }
}
