/*
 * Shows a currency pack that is paid for in coins, and buys it on a click. Snapshot reads the
 * amount and price from the pack and keeps them; RefreshButton works from those kept values alone,
 * so a change of coins or a running purchase alters the button but not the figures. Handlers for
 * the outside world are held only while the card is enabled, and enabling takes a new snapshot,
 * which makes up for what changed meanwhile. The click handler lasts from creation to destruction.
 */
namespace Brenvik;

/// <summary>
/// A card of minutes of income for coins. What it shows is taken when it opens and after each purchase, so the figure
/// does not run on while the player looks; the purchase itself counts afresh.
/// </summary>
public sealed class CoinCurrencyPackUI : Component
{
    private const string None = "---";

    private readonly PackCard look;
    /// <summary>
    /// Written together by Snapshot and read by RefreshButton. Until the first snapshot, or without
    /// a pack, they are 0 and null, which keeps the button off.
    /// </summary>
    private double cachedAmount;
    private Cost? cachedPrice;

    private CoinCurrencyPackUI(CoinCurrencyPackSO? pack, PackCard look) => (Pack, this.look) = (pack, look);

    public CoinCurrencyPackSO? Pack { get; }

    public static Card Create(CoinCurrencyPackSO pack)
    {
        var look = new PackCard(pack.Currency.Icon, pack.Currency == CityManagerSO.Instance.CashCurrency ? Theme.CashFill : Theme.ResearchFill);
        look.BuyButton.Button.Name = pack.AssetName;
        look.Card.Attach(new CoinCurrencyPackUI(pack, look));
        return look.Card;
    }

    protected override void OnCreate() => look.BuyButton.OnClick += OnBuyClicked;

    protected override void OnDestroy() => look.BuyButton.OnClick -= OnBuyClicked;

    protected override void OnEnable()
    {
        // A change of language takes a whole new snapshot, so the amount and price may move along
        // with the words.
        Localizer.LanguageChanged.Subscribe(Snapshot);
        if (Pack?.SpeedupGroup?.Currency is { } coins)
            coins.OnCurrencyChanged += OnCoinsChanged;

        // Like every buy button of the shop, it waits while a purchase for money runs.
        IAPManagerSO.Instance.OnPurchasingChanged += RefreshButton;
        Snapshot();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(Snapshot);
        if (Pack?.SpeedupGroup?.Currency is { } coins)
            coins.OnCurrencyChanged -= OnCoinsChanged;

        IAPManagerSO.Instance.OnPurchasingChanged -= RefreshButton;
    }

    private void Snapshot()
    {
        if (Pack is not { } pack)
        {
            (look.AmountText.Text, look.PriceText.Text) = (None, None);
            look.ShowBonus(0);
            look.BuyButton.Setup(false);
            return;
        }

        // The pack's minutes become a time span before they are worded: 90 minutes are passed on
        // as one and a half hours.
        look.DetailText.Text = LocalizedTerms.Shop_MinutesOfIncome.Replace(
            "{0}", TimeTools.FormatLong(TimeSpan.FromMinutes(pack.DurationMinutes)), StringComparison.Ordinal);
        look.ShowBonus(pack.BonusPercent);
        (cachedAmount, cachedPrice) = (pack.PackAmount, pack.CoinCost);
        // A pack worth nothing at present, or one without a price, shows dashes and cannot be
        // bought. The bonus and the duration, set above, stay visible.
        if (cachedAmount <= 0 || cachedPrice is not { } price)
        {
            (look.AmountText.Text, look.PriceText.Text) = (None, None);
            look.BuyButton.Setup(false);
            return;
        }

        look.AmountText.Text = pack.Currency.FontTag + pack.Currency.FormatAmount(cachedAmount);
        look.PriceText.Text = price.ToString();
        RefreshButton();
    }

    /// <summary>
    /// Tests the price on show, not a newly computed one, so the button agrees with the figure
    /// beside it.
    /// </summary>
    private void RefreshButton() => look.BuyButton.Setup(
        cachedAmount > 0 && cachedPrice is { } price && price.CanAfford() && !IAPManagerSO.Instance.IsPurchasing);

    private void OnCoinsChanged(double change, CurrencyChangeType type) => RefreshButton();

    private void OnBuyClicked()
    {
        // Checked again on the click itself, as the button's state only mirrors the last refresh.
        if (IAPManagerSO.Instance.IsPurchasing || Pack is not { } pack)
            return;

        if (!pack.TryPurchase())
            return;

        // Snapshot turns the button on again if the new price can be paid too; otherwise it stays
        // off.
        look.BuyButton.Setup(false);
        Snapshot();
    }
}
