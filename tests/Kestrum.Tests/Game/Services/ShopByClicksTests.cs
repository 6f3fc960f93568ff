using Brenvik;

namespace Kestrum.Tests.Game.Services;

// A Coin Sack is 450 coins for money; the Starter Crate, from city level 1, is 300 coins, 50000 cash and two hours of
// speedups, once; the Engineer's Kit opens at city level 3 for a day of the device's clock.
public sealed class ShopByClicksTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints();

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static IAPProductSO Starter => Asset.Require<IAPProductSO>("StarterOffer");

    private static IAPProductSO Engineer => Asset.Require<IAPProductSO>("EngineerOffer");

    private static CurrencyIAPProductSO Sack => Asset.Require<CurrencyIAPProductSO>("CoinSack");

    private static CurrencyIAPProductSO Chest => Asset.Require<CurrencyIAPProductSO>("CoinChest");

    private ScriptedPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Packs_and_an_offer_are_bought_through_the_checkout_once_each_a_cancel_grants_nothing_and_an_offer_expires_on_screen()
    {
        Stage.Research("City", 1);
        Stage.BuildNetwork(Stage.Block(9, -1, 1), "SolarPanel", "Generator1", "HeatSink1");
        Coins.SetAmount(100);
        game.Play(8);

        // Coins for money: the checkout says nothing is charged, and a confirm grants the pack once.
        Player.Click("Get coins");
        Player.Click(Sack.AssetName);
        Assert.True(Player.Sees(Sack.LocalizedPriceString));
        Player.Click("Confirm purchase");
        Assert.Throws<InvalidOperationException>(() => Player.Click("Confirm purchase"));
        Assert.True(game.ContinueThroughRewards().BackToMap());
        Assert.Equal((550, 1), (Coins.Amount, Sack.BoughtCount));

        // A cancel leaves everything as it was, and the cards can be bought from again.
        Player.Click("Get coins");
        Player.Click(Chest.AssetName);
        Player.Click("Cancel purchase");
        Assert.Equal((550, 0, false), (Coins.Amount, Chest.BoughtCount, IAPManagerSO.Instance.IsPurchasing));

        // Income for coins, from the bank's tab: half an hour of cash income, at the price of half an hour of speedups.
        Assert.True(game.BackToMap());
        Player.Click("Bank");
        game.Play(1);
        Player.Click("More");
        game.Play(1);
        var pack = Asset.Require<CoinCurrencyPackSO>("CashPackSmall");
        var (amount, price) = (pack.PackAmount, pack.CoinCost!.Value.Amount);
        double cash = Stage.Cash.Amount;
        Player.Click(pack.AssetName);
        Assert.True(game.ContinueThroughRewards().BackToMap());
        Assert.Equal(550 - price, Coins.Amount);
        Assert.InRange(Stage.Cash.Amount - cash, amount, amount * 1.01);

        // The offer from the HUD's strip: its window opens when it is tapped, and a purchase sells it out.
        Player.Click(Starter.Title.Text);
        Assert.True(Starter.IsOfferActivated);
        Player.Click(Starter.AssetName);
        Player.Click("Confirm purchase");
        Assert.True(game.ContinueThroughRewards().BackToMap());
        Assert.Equal((1, true, 550 - price + 300), (Starter.BoughtCount, Starter.IsSoldOut, Coins.Amount));
        Assert.Equal(2, Asset.Require<TimedSpeedupSO>("Speedup1Hour").OwnedCount);
        game.Play(1.5);
        Assert.False(Player.Sees(Starter.Title.Text));

        // A day later by the device's clock, the next offer's card and button go while the player looks at them, and with
        // nothing left to show the popup closes.
        Stage.Research("City", 3);
        game.Play(1.5);
        Player.Click(Engineer.Title.Text);
        Assert.True(Player.Sees("23:59:5" + (int)Engineer.TimeRemaining.TotalSeconds % 10));
        game.Host.Device.UtcNow += TimeSpan.FromDays(1);
        game.Play(1.5);
        Assert.True(Engineer.IsExpired);
        Assert.False(Player.Sees(Engineer.AssetName));
        Assert.False(OfferPopupUI.Instance!.IsShown);
        Assert.True(game.BackToMap());
        Assert.False(Player.Sees(Engineer.Title.Text));

        // Each purchase and each opened window was told once; the coin pack's spend with the coins it left.
        var analytics = game.Host.Analytics;
        Assert.Equal([Sack.ProductId, Starter.ProductId], analytics.Named("purchase").Select(logged => logged["item_id"]));
        Assert.All(analytics.Named("purchase"), logged => Assert.Equal("iap", logged["placement"]));
        Assert.Equal([Starter.ProductId, Engineer.ProductId], analytics.Named("offer_activated").Select(logged => logged["item_id"]));
        var spend = Assert.Single(analytics.Named("premium_currency_spent"), logged => Equals(logged["sink_type"], "coin_pack_purchase"));
        Assert.Equal((pack.AssetName, "Cash", 550 - price), (spend["item_id"], spend["sink_sub_type"], spend["balance_after"]));

        // What was bought and opened stays so after a restart.
        game.Restart().WithoutHints();
        Assert.Equal((1, 1, 0), (Sack.BoughtCount, Starter.BoughtCount, Chest.BoughtCount));
        Assert.True(Engineer.IsExpired);
    }
}
