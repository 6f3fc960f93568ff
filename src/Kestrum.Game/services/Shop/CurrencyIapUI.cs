/*
 * Shows a currency pack with its store price and starts the purchase on a click. RefreshUI fills
 * the whole card from the product, and runs on enabling, on a change of language and whenever the
 * purchasing state changes. Because that state is shared through IAPManagerSO, a purchase begun on
 * another card turns this button off as well.
 */
namespace Brenvik;

/// <summary>A card of a currency pack sold for money. Its button waits while any purchase for money runs.</summary>
public sealed class CurrencyIapUI : Component
{
    private readonly PackCard look;

    private CurrencyIapUI(CurrencyIAPProductSO product, PackCard look) => (Product, this.look) = (product, look);

    public CurrencyIAPProductSO Product { get; }

    public static Card Create(CurrencyIAPProductSO product)
    {
        var currency = product.Reward?.Cost.Currency;
        // A product without a reward has no currency to take a picture from, so the coins picture
        // stands in.
        var look = new PackCard(currency?.RewardIcon ?? Sprite.Named("rewards/coins"), Theme.Running);
        look.BuyButton.Button.Name = product.AssetName;
        look.Card.Attach(new CurrencyIapUI(product, look));
        return look.Card;
    }

    protected override void OnCreate() => look.BuyButton.OnClick += OnBuyClicked;

    protected override void OnDestroy() => look.BuyButton.OnClick -= OnBuyClicked;

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(RefreshUI);
        IAPManagerSO.Instance.OnPurchasingChanged += RefreshUI;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(RefreshUI);
        IAPManagerSO.Instance.OnPurchasingChanged -= RefreshUI;
    }

    private void RefreshUI()
    {
        look.DetailText.Text = Product.Reward?.Cost.Currency.Name.Text ?? "";
        if (Product.Reward is { } reward)
            look.AmountText.Text = reward.Cost.Currency.FontTag + reward.Cost.Currency.FormatAmount(reward.Cost.Amount);
        look.PriceText.Text = Product.LocalizedPriceString;
        look.ShowBonus(Product.BonusPercent);
        look.BuyButton.Setup(!IAPManagerSO.Instance.IsPurchasing);
    }

    private void OnBuyClicked()
    {
        // Keeps a second purchase from starting while one is under way, whichever card began it.
        if (IAPManagerSO.Instance.IsPurchasing)
            return;

        Product.Purchase();
        // Turns the button off at once; the next change of the purchasing state runs RefreshUI,
        // which sets it anew.
        look.BuyButton.Setup(false);
    }
}
