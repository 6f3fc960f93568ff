using System.Globalization;

namespace Brenvik;

/// <summary>
/// The catalog of what is sold for money, and the one purchase that may run at a time. Payment goes through the
/// checkout window, which charges nothing; the player confirms or cancels there.
/// </summary>
[AssetPath(nameof(IAPManagerSO))]
public sealed class IAPManagerSO : BvkScriptableSingleton<IAPManagerSO>
{
    public IReadOnlyList<IAPProductSO> Products { get; init; } = [];

    public IReadOnlyList<CurrencyIAPProductSO> CurrencyProducts { get; init; } = [];

    /// <summary>The three letters of the currency that prices are in.</summary>
    public string CurrencyCode { get; init; } = "USD";

    public event Action? OnPurchaseStarted;

    /// <summary>Given the offer bought, or none for a currency pack.</summary>
    public event Action<IAPProductSO?>? OnPurchaseCompleted;

    /// <summary>Given the product's id and what went wrong.</summary>
    public event Action<string, string>? OnPurchaseFailed;

    /// <summary>
    /// A purchase for money has begun, or has ended and granted what it bought: the moment at which every buy button
    /// looks again, since all of them wait while one runs.
    /// </summary>
    public event Action? OnPurchasingChanged;

    public bool IsPurchasing { get; private set; }

    public IAPProductSO? GetProduct(string productId) =>
        Products.FirstOrDefault(product => string.Equals(product.ProductId, productId, StringComparison.Ordinal));

    public CurrencyIAPProductSO? GetCurrencyProduct(string productId) =>
        CurrencyProducts.FirstOrDefault(product => string.Equals(product.ProductId, productId, StringComparison.Ordinal));

    public IEnumerable<IAPProductSO> GetAvailableProducts() =>
        Products.Where(product => product.RequirementsMet && product.IsWithinTimeWindow);

    public IEnumerable<IAPProductSO> GetAvailableProducts(IAPProductType type) =>
        GetAvailableProducts().Where(product => product.Type == type);

    /// <summary>What the checkout tells once it is up: every product's price in the player's currency.</summary>
    public void FillPrices()
    {
        foreach (var product in Products)
            product.LocalizedPriceString = FormatPrice(product.Price);
        foreach (var product in CurrencyProducts)
            product.LocalizedPriceString = FormatPrice(product.Price);
    }

    public void Purchase(IAPProductSO offer) =>
        Start(offer.ProductId, offer.Title.Text, offer.Price, () => offer.OnPurchaseSuccess(), offer);

    public void PurchaseByProductId(string productId)
    {
        if (GetCurrencyProduct(productId) is not { } pack)
        {
            OnPurchaseFailed?.Invoke(productId, "Unknown product");
            return;
        }

        Start(productId, pack.Title, pack.Price, pack.OnPurchaseSuccess, offer: null);
    }

    /// <summary>In dollars, as "$1,234.50". Written out rather than asked of a culture: the desktop program runs
    /// without the runtime's cultures on Linux.</summary>
    private static readonly NumberFormatInfo Dollars =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { CurrencySymbol = "$", CurrencyPositivePattern = 0, CurrencyNegativePattern = 1 });

    private static string FormatPrice(double price) => price.ToString("C2", Dollars);

    private void Start(string productId, string title, double price, Action grant, IAPProductSO? offer)
    {
        if (IsPurchasing)
            return;

        if (CheckoutUI.Instance is not { } checkout)
        {
            OnPurchaseFailed?.Invoke(productId, "The checkout is not available.");
            return;
        }

        IsPurchasing = true;
        OnPurchaseStarted?.Invoke();
        OnPurchasingChanged?.Invoke();
        checkout.Open(
            title,
            FormatPrice(price),
            confirmed: () =>
            {
                IsPurchasing = false;
                grant();
                TelemetryManager.Instance?.LogPurchase(new CompletedPurchase(productId, title, CurrencyCode, price), "iap");
                OnPurchaseCompleted?.Invoke(offer);
                OnPurchasingChanged?.Invoke();
            },
            cancelled: () =>
            {
                IsPurchasing = false;
                OnPurchaseFailed?.Invoke(productId, "Cancelled by the player.");
                OnPurchasingChanged?.Invoke();
            });
    }
}
