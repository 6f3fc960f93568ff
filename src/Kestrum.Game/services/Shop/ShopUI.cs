namespace Brenvik;

/// <summary>
/// The shop: the open offers first, then coins for money, then cash and research points for coins. The navigation hub
/// opens it and then scrolls it to its top or to one of the pack sections.
/// </summary>
public sealed partial class ShopUI : LatestComponent<ShopUI>
{
    public const string NodeName = "Shop";
    public const string OpenEvent = "OpenStoreUI";

    private readonly List<OfferIapUI> offerCards = [];

    public float ScrollAnimationDuration { get; init; } = 0.5f;

    /// <summary>Added to a section's distance from the content's top: -500 puts the section 500 units below the view's top.</summary>
    public float ScrollOffset { get; init; } = -500;

    public IReadOnlyList<OfferIapUI> OfferCards => offerCards;

    public static View Create() => new ShopUI(ShopManagerSO.Instance, IAPManagerSO.Instance).view;

    public void RefreshOffers()
    {
        List<IAPProductSO> offers = [.. OfferManagerSO.Instance.GetAvailableOffers()];
        while (offerCards.Count < offers.Count)
            offerCards.Add(content.Add(OfferIapUI.Create().Node).Get<OfferIapUI>()!);

        int marker = IndexOf(insertOffersAfter);
        for (int k = 0; k < offerCards.Count; k++)
        {
            var card = offerCards[k];
            if (k >= offers.Count)
            {
                card.Node.Active = false;
                continue;
            }

            // The offer goes in before the card shows: shown with the one it had, a card hides itself if that has gone.
            offers[k].TryActivateOffer();
            card.SetProduct(offers[k]);
            card.Node.Active = true;
            card.Node.SetSiblingIndex(marker + k + 1);
        }

        offersHeading.Active = offers.Count > 0;
    }

    public void ScrollToTop(bool animate) => ScrollToSection(content, animate);

    public void ScrollToCoinPacks(bool animate) => ScrollToSection(coinPacksSection, animate);

    public void ScrollToCashPacks(bool animate) => ScrollToSection(cashPacksSection, animate);

    public void ScrollToRPPacks(bool animate) => ScrollToSection(researchPointsPacksSection, animate);

    public void ScrollToSection(Widget? section, bool animate)
    {
        if (section == null)
            return;

        float range = scrollView.Range;
        if (range <= 0)
            return;

        float target = Math.Clamp(DistanceFromTop(section) + ScrollOffset, 0, range);
        float position = Math.Clamp(1 - target / range, 0, 1);
        if (Math.Abs(scrollView.VerticalPosition - position) < 0.001f)
            return;

        scrollView.KillTweens();
        if (!animate || ScrollAnimationDuration <= 0)
            scrollView.VerticalPosition = position;
        else
            scrollView.Animate(() => scrollView.VerticalPosition, value => scrollView.VerticalPosition = value, position, ScrollAnimationDuration, Ease.OutCubic);
    }

    public void ShowShopUI() => Tell(UIManager.ShowShopUI);

    public void ShowShopCoinPacks() => Tell(UIManager.ShowShopCoinPacks);

    public void ShowShopCashPacks() => Tell(UIManager.ShowShopCashPacks);

    public void ShowShopRPPacks() => Tell(UIManager.ShowShopRPPacks);

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.OnClick += UIManager.ShowHudUI;
    }

    protected override void OnDestroy() => closeButton.OnClick -= UIManager.ShowHudUI;

    protected override void OnEnable() => RefreshOffers();

    private static void Tell(Action show, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        show();
        Log.Info(name);
    }

    private static int IndexOf(Widget child) => child.Parent is { } parent ? parent.Children.ToList().IndexOf(child) : -1;

    /// <summary>In the content's own units, which do not change as it scrolls.</summary>
    private float DistanceFromTop(Widget section)
    {
        if (section == content)
            return 0;

        var corners = section.ScreenRect;
        float top = Math.Max(content.ScreenToLocal(corners.Min).Y, content.ScreenToLocal(corners.Max).Y);
        return content.Rect.Max.Y - top;
    }
}
