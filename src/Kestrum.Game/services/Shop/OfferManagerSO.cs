namespace Brenvik;

/// <summary>
/// Which catalog products are on offer now: those with a time limit or goals, once the goals are met, while their
/// window is open and they can still be bought.
/// </summary>
[AssetPath(nameof(OfferManagerSO))]
public sealed class OfferManagerSO : BvkScriptableSingleton<OfferManagerSO>
{
    private int cachedCount;
    private IAPProductSO? cachedFirst;

    /// <summary>Raised when the number of offers or the first of them changes.</summary>
    public event Action? OnAvailableOffersChanged;

    public static bool IsQualifyingOffer(IAPProductSO? product) => product != null && (product.HasTimeLimit || product.HasRequirements);

    /// <summary>In <see cref="IAPProductSO.SortOrder"/>; equal ones keep the catalog's order.</summary>
    public IEnumerable<IAPProductSO> GetAvailableOffers() =>
        (IAPManagerSO.Instance?.Products ?? []).Where(IsAvailable).OrderBy(product => product.SortOrder);

    public bool HasAvailableOffers() => GetAvailableOffers().Any();

    /// <summary>Polled, so it counts the offers and finds the first of them without allocating.</summary>
    public void EvaluateOffers()
    {
        var (count, first) = (0, (IAPProductSO?)null);
        var products = IAPManagerSO.Instance?.Products ?? [];
        for (int i = 0; i < products.Count; i++)
        {
            if (!IsAvailable(products[i]))
                continue;

            count++;
            if (first == null || products[i].SortOrder < first.SortOrder)
                first = products[i];
        }

        if (count == cachedCount && first == cachedFirst)
            return;

        (cachedCount, cachedFirst) = (count, first);
        OnAvailableOffersChanged?.Invoke();
    }

    private static bool IsAvailable(IAPProductSO product) =>
        IsQualifyingOffer(product) && product.RequirementsMet && product.IsWithinTimeWindow && product.CanPurchase;

    /// <summary>The welcome-back popup calls it each time it closes.</summary>
    public void TryShowOfferPopup()
    {
        if (GetAvailableOffers().FirstOrDefault() is not { } offer)
            return;

        offer.TryActivateOffer();
        if (OfferPopupUI.Instance is not { } popup)
        {
            Log.Warning("[OfferManager] OfferPopupUI.Instance is null, cannot show offer popup.");
            return;
        }

        popup.Show(offer);
        Log.Info("[OfferManager] Showing offer popup: " + offer.AssetName);
    }

    public void EditorEvaluate()
    {
        EvaluateOffers();
        Log.Info($"[OfferManager] Available offers: {cachedCount}");
    }

    public void EditorTryShow() => TryShowOfferPopup();

    protected override void StartupSetup()
    {
        base.StartupSetup();
        (cachedCount, cachedFirst) = (0, null);
    }
}
