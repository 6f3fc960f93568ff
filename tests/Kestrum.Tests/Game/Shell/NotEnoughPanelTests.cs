using Brenvik;

namespace Kestrum.Tests.Game.Shell;

// The camp buys 90 energy for 30 cash a tick, 10 a second: 600 missing cash take a minute, which costs 5 coins.
public sealed class NotEnoughPanelTests
{
    private static CurrencySO Cash => CityManagerSO.Instance.CashCurrency;

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static NotEnoughPanelUI Panel => NotEnoughPanelUI.Instance!;

    private static HeadlessGame Earning(double cash, double coins)
    {
        var game = HeadlessGame.Start();
        CityManagerSO.Instance.Sell(90);
        (Cash.Amount, Coins.Amount) = (cash, coins);
        return game;
    }

    [Fact]
    public void Buying_makes_up_what_was_missing_at_opening_and_then_the_action_pays_the_price()
    {
        using var game = Earning(cash: 400, coins: 20);
        Panel.Show(new Cost(Cash, 1000), () => new Cost(Cash, 1000).Spend(), sourceId: "area_unlock");
        game.Play(1);
        Assert.True(game.Player.Sees("Not enough Cash"));
        Assert.True(game.Player.Sees("1.00k"));
        Assert.True(game.Player.Sees("600"));
        Assert.Equal(new Cost(Coins, 5), Panel.CoinCost);

        // The button buys the 600 missing for its 5 coins, and says so: not the 400 held.
        Assert.Equal("<sprite=4>600\n<size=130%><sprite=2> 5</size>", Panel.PurchaseCaption);

        // Cash earned meanwhile takes nothing off: the 600 missing at opening are granted.
        Cash.Grant(250, ignoreCap: true);
        game.Player.Click("Purchase");
        Assert.Equal((250, 15), (Cash.Amount, Coins.Amount));
        Assert.False(Panel.IsOpen);

        var spent = game.Host.Analytics.Named("premium_currency_spent").Single();
        Assert.Equal(
            ["<sprite=2>", 5.0, "not_enough_purchase", "not_enough_panel", "area_unlock", 15.0],
            new[] { "currency_type", "amount", "sink_type", "item_id", "source", "balance_after" }.Select(name => spent[name]));
    }

    [Fact]
    public void Without_the_coins_nothing_is_bought_and_closing_changes_nothing()
    {
        using var game = Earning(cash: 700, coins: 2);
        bool ran = false;
        Panel.Show([new Cost(Cash, 1000)], () => ran = true);
        game.Play(1);

        // 700 held is not below the 300 missing, so that row is plain.
        Assert.True(game.Player.Sees("300"));
        Assert.Throws<InvalidOperationException>(() => game.Player.Click("Purchase"));
        Panel.OnPurchaseClick();
        Assert.True(Panel.IsOpen);
        game.Player.Click("Close");
        Assert.Equal((700, 2, false, false), (Cash.Amount, Coins.Amount, ran, Panel.IsOpen));

        // Coins are not earned, so what is missing of them has no price, and the panel stays shut.
        Panel.Show(new Cost(Coins, 100), null);
        Assert.False(Panel.IsOpen);
    }

    [Fact]
    public void An_island_short_of_cash_is_bought_through_the_panel_from_its_sign()
    {
        using var game = Earning(cash: 0, coins: 20);
        var dunes = Asset.Require<AreaSO>("DunesIsland");
        Cash.Amount = dunes.Price.Amount - 600;
        game.LookAt(GridHelper.CellToWorld(dunes.Centre), 5);

        game.Player.Click("Buy DunesIsland");
        Assert.True(game.Player.Sees("Not enough Cash"));
        Assert.False(dunes.IsUnlocked);

        game.Player.Click("Purchase");
        Assert.Equal((true, 0, 15, false), (dunes.IsUnlocked, Cash.Amount, Coins.Amount, Panel.IsOpen));
    }
}
