/*
 * Checks the shop screen and the HUD's offer buttons against balance, city level and offer state.
 * Tests set the stage with research and coins, open the shop through UIManager, and play on until
 * the screen has settled. CanBuy reads a card's button as the player would find it, while the
 * scrolling test measures positions within the scrolled content. Offer windows follow the device's
 * clock, which the last test moves by hand.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Services;

// From city level 3 the Starter Crate and the Engineer's Kit are on offer; from level 6 the Tycoon Chest too.
public sealed class ShopScreenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints();

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static ShopUI Shop => ShopUI.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Buttons carry the asset name of what they sell. Single throws unless exactly one active
    /// button has the name, so a missing or doubled card fails the test too.
    /// </summary>
    private static bool CanBuy(string name) =>
        Shop.Node.FindAll<Button>().Single(button => button.Name == name && button.IsActiveInScene).Interactable;

    [Fact]
    public void A_coin_pack_follows_the_balance_and_every_buy_button_waits_while_a_purchase_for_money_runs()
    {
        Stage.Research("City", 3);
        Stage.BuildNetwork(Stage.Block(9, -1, 1), "SolarPanel", "Generator1", "HeatSink1");
        Coins.SetAmount(1000);
        game.Play(8);
        UIManager.ShowShopUI();
        game.Play(1);

        var pack = Asset.Require<CoinCurrencyPackSO>("CashPackSmall");
        string[] everyCard = [pack.AssetName, "ResearchPointsPackSmall", "CoinSack", "CoinChest", "StarterOffer", "EngineerOffer"];
        // Everything can be bought at first, so a later refusal comes from the change made just
        // before it.
        Assert.All(everyCard, name => Assert.True(CanBuy(name), name));

        Coins.SetAmount(pack.CoinCost!.Value.Amount - 1);
        // No frame is played after the change of balance: the button has to follow it at once.
        Assert.False(CanBuy(pack.AssetName));
        Coins.SetAmount(1000);
        Assert.True(CanBuy(pack.AssetName));

        Asset.Require<CurrencyIAPProductSO>("CoinSack").Purchase();
        game.Play(0.5);
        // Packs priced in coins wait too, although the purchase under way is for money.
        Assert.All(everyCard, name => Assert.False(CanBuy(name), name));
        game.Player.Click("Cancel purchase");
        Assert.All(everyCard, name => Assert.True(CanBuy(name), name));
    }

    [Fact]
    public void A_pack_shortcut_glides_its_section_to_500_units_below_the_top_and_a_section_in_place_stays_put()
    {
        Stage.Research("City", 3);
        game.Play(1);
        var scroll = Shop.Node.FindAll<ScrollView>().Single();
        var heading = Shop.Node.FindAll<Label>().First(label => label.PlainText == "Coins");
        var content = scroll.Content;
        // Distance from the top of the visible area down to the top of the heading. Both points
        // are converted to the content's own units, so the screen's scale does not matter; Y grows
        // upwards, so a heading further down gives a larger value.
        float Below() => content.ScreenToLocal(scroll.ScreenRect.Max).Y - content.ScreenToLocal(heading.ScreenRect.Max).Y;

        UIManager.ShowShopCoinPacks();
        game.Play(0.25);
        // A quarter of a second in, the section must still be on its way, which tells a glide from
        // a jump.
        Assert.InRange(Below(), 550, float.PositiveInfinity);
        game.Play(0.4);
        Assert.Equal(500, Below(), 0.5f);

        // A nudge this small leaves the section in place by the shop's measure. The exact
        // comparison below would catch even a tiny correction.
        scroll.VerticalPosition += 0.0005f;
        float nudged = scroll.VerticalPosition;
        Shop.ScrollToCoinPacks(animate: true);
        game.Play(0.6);
        Assert.Equal(nudged, scroll.VerticalPosition);

        UIManager.ShowShopUI();
        game.Step(3);
        // Opened without a section, the shop goes back to the top, which is position 1.
        Assert.Equal(1, scroll.VerticalPosition);
    }

    [Fact]
    public void Offers_open_as_cards_right_after_their_heading_in_their_order_and_the_hud_shows_the_first_two()
    {
        var (starter, engineer, tycoon) = (Asset.Require<IAPProductSO>("StarterOffer"), Asset.Require<IAPProductSO>("EngineerOffer"), Asset.Require<IAPProductSO>("TycoonOffer"));
        var hud = Scene.Root.FindAll<OfferHudContainerUI>().Single();
        Stage.Research("City", 6);
        game.Play(1.5);
        Assert.Equal([starter, engineer], hud.Buttons.Select(button => button.Product));
        // Being shown in the HUD does not start an offer's window; opening the shop, further down,
        // does.
        Assert.False(starter.IsOfferActivated);

        UIManager.ShowShopUI();
        game.Play(1);
        var content = Shop.Node.FindAll<ScrollView>().Single().Content;
        int heading = content.Children.ToList().FindIndex(child => child is Label { PlainText: "Special offers" });
        // Taking the three children straight after the heading checks place and order together; a
        // child that is no offer card gives null and fails the comparison.
        Assert.Equal([starter, engineer, tycoon], content.Children.Skip(heading + 1).Take(3).Select(card => card.Get<OfferIapUI>()?.Product));
        Assert.True(starter.IsOfferActivated && engineer.IsOfferActivated);

        // Sold out, the kit leaves the shop when it opens again, and the HUD at its next look.
        engineer.OnPurchaseSuccess();
        Assert.True(game.ContinueThroughRewards().BackToMap());
        game.Play(1.5);
        // The third offer moves up into the place that the sold one left.
        Assert.Equal([starter, tycoon], hud.Buttons.Select(button => button.Product));
        UIManager.ShowShopUI();
        game.Play(1);
        // Only active cards count, since a card without an offer may stay in the list switched
        // off.
        Assert.Equal([starter, tycoon], Shop.OfferCards.Where(card => card.Node.Active).Select(card => card.Product));
    }

    [Fact]
    public void A_card_whose_offer_ran_out_on_screen_shows_the_next_offer_when_the_shop_opens_again()
    {
        var (starter, engineer) = (Asset.Require<IAPProductSO>("StarterOffer"), Asset.Require<IAPProductSO>("EngineerOffer"));
        Stage.Research("City", 1);
        starter.TryActivateOffer();
        // The starter's window opened first, so 36 hours later it is still running when the
        // engineer's opens with the shop. Another 13 hours make 49 for the starter, which ends it,
        // but only 13 for the engineer.
        game.Host.Device.UtcNow += TimeSpan.FromHours(36);
        Stage.Research("City", 3);
        game.Play(1);
        UIManager.ShowShopUI();
        game.Play(1);
        Assert.Equal([starter, engineer], Shop.OfferCards.Select(card => card.Product));

        game.Host.Device.UtcNow += TimeSpan.FromHours(13);
        game.Play(1.5);
        Assert.False(game.Player.Sees(starter.Title.Text));
        Assert.True(game.BackToMap());

        UIManager.ShowShopUI();
        game.Play(1);
        // The remaining offer must be both visible and for sale, so an expired card left in its
        // place would not pass.
        Assert.True(game.Player.Sees(engineer.Title.Text));
        Assert.True(CanBuy(engineer.AssetName));
    }
}
