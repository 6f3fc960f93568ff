/*
 * Builds the shop's one scrolling column and the sliding sheet around it. The constructor adds the
 * headings and pack cards once, in display order; RefreshOffers adds the offer cards later and
 * moves them into place under their heading. The section headings are kept in fields because the
 * scroll methods use them as targets.
 */
namespace Brenvik;

public sealed partial class ShopUI
{
    private readonly Column content = new(Theme.Gap) { Padding = Theme.Margin };
    private readonly ScrollView scrollView;
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly Label offersHeading = SectionTitle("Shop_Offers");
    /// <summary>
    /// RefreshOffers looks up this widget's index in the column and puts offer k at that index + k
    /// + 1: with the heading at 0, the first offer lands at 1.
    /// </summary>
    private readonly Widget insertOffersAfter;
    private readonly Label coinPacksSection = SectionTitle("Shop_CoinPacks");
    private readonly Label cashPacksSection = SectionTitle("Shop_CashPacks");
    private readonly Label researchPointsPacksSection = SectionTitle("Shop_ResearchPointsPacks");
    private readonly View view;

    private ShopUI(ShopManagerSO shop, IAPManagerSO iap)
    {
        insertOffersAfter = offersHeading;
        content.Add(offersHeading);
        content.Add(coinPacksSection);
        foreach (var pack in iap.CurrencyProducts)
            content.Add(CurrencyIapUI.Create(pack));
        content.Add(cashPacksSection);
        foreach (var pack in shop.CashPacks)
            content.Add(CoinCurrencyPackUI.Create(pack));
        content.Add(researchPointsPacksSection);
        foreach (var pack in shop.ResearchPointsPacks)
            content.Add(CoinCurrencyPackUI.Create(pack));

        scrollView = new ScrollView(content);
        var sheet = new Sheet(Sprite.Named("icons/shop"), new Label(Theme.Title, new Term("Shop_Title")), closeButton, scrollView);
        view = Views.Sliding(sheet);
        view.Attach(this);
    }

    private static Label SectionTitle(string term) => new Label(Theme.Heading, new Term(term)) { Padding = new Insets(Top: Theme.GapSmall) }.Outlined();
}
