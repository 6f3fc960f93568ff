namespace Brenvik;

/// <summary>
/// The offer popup: opened on the first offer after the welcome-back popup closes, and on an offer tapped in the HUD's
/// strip. Showing an offer here opens its window.
/// </summary>
public sealed class OfferPopupUI : LatestComponent<OfferPopupUI>
{
    private readonly Column cardsContainer = new(Theme.Gap);
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly RowPool<OfferIapUI> cards;
    private readonly View view;

    private OfferPopupUI()
    {
        cards = new RowPool<OfferIapUI>(cardsContainer, OfferIapUI.Create);
        view = Views.Modal(
            backdropButton.Button,
            new Window(new Label(Theme.Title, new Term("Offer_Title")), closeButton, new ScrollView(cardsContainer) { Padding = Theme.WindowPadding }, Sprite.Named("icons/shop")));
        view.Attach(this);
    }

    public bool IsShown => view.IsShown;

    public IReadOnlyList<OfferIapUI> Cards => cards.Rows;

    public static View Create() => new OfferPopupUI().view;

    public void Show(IAPProductSO? offer)
    {
        if (offer == null)
            return;

        Fill([offer]);
        view.Show();
    }

    /// <summary>Every offer open now; nothing when there is none.</summary>
    public void Show()
    {
        List<IAPProductSO> offers = [.. OfferManagerSO.Instance.GetAvailableOffers()];
        if (offers.Count == 0)
            return;

        Fill(offers);
        view.Show();
    }

    public void Hide() => view.Hide();

    public void EditorTestShow() => Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.OnClick += Hide;
        backdropButton.OnClick += Hide;
        IAPManagerSO.Instance.OnPurchaseCompleted += OnPurchaseCompleted;
    }

    protected override void OnDestroy()
    {
        closeButton.OnClick -= Hide;
        backdropButton.OnClick -= Hide;
        IAPManagerSO.Instance.OnPurchaseCompleted -= OnPurchaseCompleted;
    }

    /// <summary>Its cards hide themselves as their offers run out; with none left it has nothing to say.</summary>
    protected override void OnLateUpdate()
    {
        if (view.IsShown && !cards.Rows.Any(card => card.Node.Active))
            Hide();
    }

    /// <summary>An offer bought here has done its work; its rewards come on their own screen.</summary>
    private void OnPurchaseCompleted(IAPProductSO? offer)
    {
        if (offer != null && view.IsShown && cards.Rows.Any(card => card.Node.Active && card.Product == offer))
            Hide();
    }

    private void Fill(IReadOnlyList<IAPProductSO> offers) => cards.Show(offers, (card, offer) =>
    {
        offer.TryActivateOffer();
        card.SetProduct(offer);
    });
}
