/*
 * Shows one purchase at a time and passes the player's answer back through two callbacks. Open
 * stores the callbacks and shows the view; Confirm and Cancel both end in Close, which hides it
 * and calls the chosen one. The callbacks double as the open state, so they are set and cleared
 * together. Creating the component also fills in the catalog's prices, and destroying it cancels
 * whatever is still open.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The checkout that every purchase for money goes through. It charges nothing, and says so; the player confirms or
/// cancels, and exactly one of the two is told, once.
/// </summary>
public sealed class CheckoutUI : LatestComponent<CheckoutUI>
{
    private readonly Label title = new(Theme.Title, new Term("Checkout_Title"));
    private readonly Label item = new(Theme.Heading) { Wrap = true, Align = Align.Centre };
    private readonly Label price = new(Theme.Hero) { Align = Align.Centre, SmallestScale = 0.6f };
    private readonly AnimatedButton confirmButton = Buttons.Wide(ButtonColor.Green, Buttons.Caption(new Term("Checkout_Confirm")));
    private readonly AnimatedButton cancelButton = Buttons.Wide(ButtonColor.Grey, Buttons.Caption(new Term("Checkout_Cancel")));
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly View view;
    private Action? confirmed;
    private Action? cancelled;

    private CheckoutUI()
    {
        (confirmButton.Button.Name, cancelButton.Button.Name) = ("Confirm purchase", "Cancel purchase");
        view = Views.Modal(
            new Dimmer(),
            new Window(title, closeButton, new Column(Theme.Gap)
            {
                Padding = Theme.WindowPadding,
                Children =
                [
                    new Image(Theme.IconLarge, Sprite.Named("icons/shop")) { Anchor = Anchor.Top },
                    item,
                    price,
                    new Card(new Row(Theme.Gap)
                    {
                        Children =
                        [
                            new Image(Theme.IconSmall, Sprite.Named("icons/info")),
                            new Label(Theme.Small, new Term("Checkout_NoCharge")) { Grow = 1, Wrap = true },
                        ],
                    }),
                    confirmButton.Button,
                    cancelButton.Button,
                ],
            }));
        view.Attach(this);
    }

    public bool IsOpen => confirmed != null;

    public static View Create() => new CheckoutUI().view;

    /// <summary>A checkout already open is cancelled first.</summary>
    public void Open(string itemTitle, string priceText, Action confirmed, Action cancelled)
    {
        // Tells the earlier buyer before its callbacks are overwritten; does nothing when no
        // checkout is open.
        Cancel();
        (item.Text, price.Text) = (itemTitle, priceText);
        (this.confirmed, this.cancelled) = (confirmed, cancelled);
        view.Show();
    }

    /// <summary>
    /// The callback is read here, before Close clears the field.
    /// </summary>
    public void Confirm() => Close(confirmed);

    public void Cancel() => Close(cancelled);

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.OnClick += Confirm;
        cancelButton.OnClick += Cancel;
        closeButton.OnClick += Cancel;
        IAPManagerSO.Instance.FillPrices();
    }

    protected override void OnDestroy()
    {
        confirmButton.OnClick -= Confirm;
        cancelButton.OnClick -= Cancel;
        closeButton.OnClick -= Cancel;
        // A purchase still waiting gets its answer, without which IAPManagerSO would stay in
        // IsPurchasing and refuse the next one.
        Cancel();
    }

    private void Close(Action? answer)
    {
        // A second click, while the window is fading out for instance, finds the fields empty and
        // ends here.
        if (!IsOpen)
            return;

        (confirmed, cancelled) = (null, null);
        view.Hide();
        // Called last, with the fields already cleared, so the callback sees a closed checkout and
        // may open another.
        answer?.Invoke();
    }
}
