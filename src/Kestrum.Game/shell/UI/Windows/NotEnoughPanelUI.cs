using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// What a price lacks, and the offer to buy it with coins: the coins pay for the time that the player's income would
/// need to earn it. Buying makes up the shortfall and then runs the caller's action, which pays the price.
/// </summary>
public sealed partial class NotEnoughPanelUI : LatestComponent<NotEnoughPanelUI>
{
    public const string DefaultSourceId = "not_enough_panel";

    private readonly SpeedupGroupSO? fallbackSpeedupGroup;
    private List<Cost> _currentCosts = [];
    private string _currentSourceId = DefaultSourceId;
    private Action? _onPurchaseCallback;
    private Cost? _coinCost;
    private List<Cost> _calculatedMissing = [];

    private NotEnoughPanelUI(SpeedupGroupSO? fallbackSpeedupGroup)
    {
        this.fallbackSpeedupGroup = fallbackSpeedupGroup;
        purchaseButton = PurchaseButton(yourPriceText);
        view = BuildLayout();
        view.Attach(this);
    }

    public bool IsOpen => _currentCosts.Count > 0;

    /// <summary>The coin price of what is missing, while the panel is open.</summary>
    public Cost? CoinCost => _coinCost;

    /// <summary>What the purchase button says: the amounts that it buys, and their price in coins.</summary>
    internal string PurchaseCaption => yourPriceText.Text;

    public static View Create() => new NotEnoughPanelUI(Asset.Load<SpeedupGroupSO>("TimerSpeedups")).view;

    public void Show(Cost cost, Action? onPurchaseCallback, SpeedupGroupSO? speedupGroup = null, string? sourceId = null)
    {
        if (cost.Currency == null)
        {
            Log.Warning("NotEnoughPanelUI: Cannot show panel with null cost currency");
            return;
        }

        Open([cost], onPurchaseCallback, speedupGroup ?? fallbackSpeedupGroup, sourceId);
    }

    public void Show(List<Cost>? costs, Action? onPurchaseCallback, SpeedupGroupSO? speedupGroup = null, string? sourceId = null)
    {
        if (costs is not { Count: > 0 })
        {
            Log.Warning("NotEnoughPanelUI: Cannot show panel with null or empty costs");
            return;
        }

        Open(costs, onPurchaseCallback, speedupGroup ?? fallbackSpeedupGroup, sourceId);
    }

    public void Hide()
    {
        view.Hide();
        (_currentCosts, _onPurchaseCallback, _coinCost) = ([], null, null);
        (_calculatedMissing, _currentSourceId) = ([], DefaultSourceId);
    }

    /// <summary>
    /// Makes up what is missing now or was missing when the panel opened, whichever is more, so that the caller's
    /// action can pay the price even if some of it was spent meanwhile.
    /// </summary>
    public void OnPurchaseClick()
    {
        if (_currentCosts.Count == 0 || _coinCost is not { } price || !price.CanAfford())
        {
            Log.Warning("NotEnoughPanelUI: Cannot purchase - invalid costs or cannot afford");
            return;
        }

        foreach (var cost in _currentCosts.Where(cost => cost.Currency != null))
        {
            double shortfall = Math.Max(0, cost.Amount - cost.Currency.Amount);
            double atOpening = _calculatedMissing.FirstOrDefault(missing => missing.Currency == cost.Currency).Amount;
            if (Math.Max(shortfall, atOpening) is > 0 and var grant)
                cost.Currency.Grant(grant, ignoreCap: true);
        }

        LogSpend(price);
        price.Spend();
        var action = _onPurchaseCallback;
        action?.Invoke();
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.OnClick += Hide;
        backdropButton.OnClick += Hide;
        purchaseButton.OnClick += OnPurchaseClick;
    }

    protected override void OnDestroy()
    {
        closeButton.OnClick -= Hide;
        backdropButton.OnClick -= Hide;
        purchaseButton.OnClick -= OnPurchaseClick;
    }

    private static CurrencySO? CoinCurrency => ShopManagerSO.Instance?.CoinCurrency;

    private void Open(List<Cost> costs, Action? onPurchaseCallback, SpeedupGroupSO? speedupGroup, string? sourceId)
    {
        if (speedupGroup == null)
        {
            Log.Warning("NotEnoughPanelUI: Cannot show panel without speedup group");
            return;
        }

        var missing = costs
            .Where(cost => cost.Currency != null)
            .Select(cost => cost with { Amount = Math.Max(0, cost.Amount - cost.Currency.Amount) })
            .Where(cost => cost.Amount > 0)
            .ToList();
        if (CurrencyCostCalculator.CalculateCoinCostForMissingCurrencies(costs, speedupGroup) is not { } coinCost)
        {
            Log.Warning("NotEnoughPanelUI: Cannot calculate coin cost - unknown currencies");
            return;
        }

        (_currentCosts, _onPurchaseCallback) = ([.. costs], onPurchaseCallback);
        (_currentSourceId, _calculatedMissing, _coinCost) = (string.IsNullOrEmpty(sourceId) ? DefaultSourceId : sourceId, missing, coinCost);
        Fill();
        view.Show();
    }

    private void Fill()
    {
        var lacking = _calculatedMissing.Count > 0 ? _calculatedMissing : _currentCosts.Where(cost => !cost.CanAfford());
        titleText.Text = notEnoughLoc.Format(string.Join(", ", lacking.Select(cost => cost.Currency.Name.Text)));

        var held = _currentCosts.Select(cost => cost with { Amount = cost.Currency.Amount }).ToList();
        youNeed.Show(_currentCosts, color: false);
        youHave.Show(held, color: false);
        missing.Show(_calculatedMissing, color: true);

        // The button buys what is missing, so it names that beside its coin price, not what is already held.
        string price = string.Join(", ", (_calculatedMissing.Count > 0 ? _calculatedMissing : held).Select(cost => cost.ToString()));
        if (_coinCost is { Amount: > 0 } coins)
            price += $"\n<size=130%>{coins.Currency.FontTag} {coins.Currency.FormatAmount(coins.Amount)}</size>";
        yourPriceText.Text = price;
        purchaseButton.Setup(_coinCost is { } cost && cost.CanAfford());
        purchaseButton.SetButtonColor(ButtonColor.Green);
    }

    /// <summary>The balance after is told only of coins, the currency that is bought with money.</summary>
    private void LogSpend(Cost price)
    {
        if (TelemetryManager.Instance is not { } telemetry || price.Currency is not { } currency)
            return;

        telemetry.LogPremiumSpend(
            currency.FontTag is { Length: > 0 } tag ? tag : currency.AssetName,
            price.Amount,
            "not_enough_purchase",
            DefaultSourceId,
            _currentSourceId,
            "",
            currency == CoinCurrency ? currency.Amount - price.Amount : null);
    }
}
