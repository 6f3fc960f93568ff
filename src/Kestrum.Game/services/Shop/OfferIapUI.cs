/*
 * Draws one shop product on a card and keeps it current while the card is enabled. SetProduct
 * stores the product, and RefreshUI redraws everything from it: texts, badges, countdown, reward
 * slots and buy button. OnEnable also redraws and subscribes to language and purchasing changes;
 * OnDisable drops those subscriptions and stops the countdown. The countdown routine rewrites the
 * time left once a second and deactivates the node when the offer expires.
 */
namespace Brenvik;

/// <summary>
/// An offer's card, in the offer popup and in the shop: its rewards, badges, what is left of its window, and the button
/// that takes it to the checkout. It hides itself once the offer is no longer open.
/// </summary>
public sealed partial class OfferIapUI : Component
{
    private readonly RowPool<IapRewardSlot> secondarySlots;
    /// <summary>
    /// The countdown started last. One that ended by itself stays here until the next StopTimer,
    /// which sets this back to null.
    /// </summary>
    private Routine? timer;

    public IAPProductSO? Product { get; private set; }

    public static OfferIapUI Create()
    {
        var card = new OfferIapUI();
        card.BuildLayout().Attach(card);
        return card;
    }

    public void SetProduct(IAPProductSO product)
    {
        Product = product;
        // On a card that is not active in the scene the product is only stored; OnEnable draws it
        // later.
        if (Node.IsActiveInScene)
            RefreshUI();
    }

    public void RefreshUI()
    {
        if (Product is not { } product)
            return;

        if (!product.RequirementsMet || !product.IsWithinTimeWindow)
        {
            Node.Active = false;
            StopTimer();
            return;
        }

        Node.Active = true;
        (titleText.Text, descriptionText.Text, priceText.Text) = (product.Title.Text, product.Description.Text, product.LocalizedPriceString);
        buyButton.Button.Name = product.AssetName;
        banner.Active = product.Banner != null;
        banner.Sprite = product.Banner;
        popularBadge.Active = product.IsPopular;
        valueBadge.Active = product.BonusPercent > 0;
        // The bonus is added to the full 100, so a BonusPercent of 50 reads 150%.
        valueText.Text = LocalizedTerms.Shop_X_Value.Replace("{0}", $"{100 + product.BonusPercent}%", StringComparison.Ordinal);
        discountBadge.Active = product.DiscountPercent > 0;
        discountText.Text = LocalizedTerms.Shop_0_OFF.Replace("{0}", $"{product.DiscountPercent}", StringComparison.Ordinal);
        RefreshTimer();
        RefreshSlots(product);
        RefreshButton();
    }

    protected override void OnCreate() => buyButton.OnClick += OnBuyClicked;

    protected override void OnDestroy() => buyButton.OnClick -= OnBuyClicked;

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(RefreshUI);
        IAPManagerSO.Instance.OnPurchasingChanged += RefreshButton;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(RefreshUI);
        IAPManagerSO.Instance.OnPurchasingChanged -= RefreshButton;
        StopTimer();
    }

    private void RefreshTimer()
    {
        bool runs = Product is { HasTimeLimit: true, IsOfferActivated: true };
        timerRow.Active = runs;
        // RefreshUI can run many times on one card, so the old countdown stops first; otherwise
        // two routines would write the same label.
        StopTimer();
        if (runs)
            timer = StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            if (Product is not { } product || product.IsExpired)
            {
                // Writes the final time before hiding. A card without a product ends the routine
                // but stays active.
                ShowTimeLeft();
                if (Product is { IsExpired: true })
                    Node.Active = false;
                yield break;
            }

            ShowTimeLeft();
            yield return Wait.Seconds(1);
        }
    }

    private void ShowTimeLeft()
    {
        if (Product is not { } product)
            return;

        timerText.Text = OfferTimerText.Format(product.TimeRemaining);
        timerBar.Value = product.TimeRemainingNormalized;
    }

    private void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    /// <summary>The first reward is the large one; the rest sit beside it.</summary>
    private void RefreshSlots(IAPProductSO product)
    {
        // An empty list must leave here, because the code below reads the first reward by index.
        if (product.Rewards.Count == 0)
        {
            secondarySlots.Clear();
            return;
        }

        mainSlot.Setup(product.Rewards[0]);
        // With three rewards the main slot takes the first and the pool shows the other two; with
        // one, the pool gets an empty sequence.
        secondarySlots.Show(product.Rewards.Skip(1), (slot, reward) => slot.Setup(reward));
    }

    /// <summary>
    /// A missing product fails the pattern, so the button is then disabled too.
    /// </summary>
    private void RefreshButton() =>
        buyButton.Setup(Product is { CanPurchase: true } && !IAPManagerSO.Instance.IsPurchasing);

    private void OnBuyClicked()
    {
        if (Product is not { } product || IAPManagerSO.Instance.IsPurchasing)
            return;

        product.Purchase();
        buyButton.Setup(false);
    }
}
