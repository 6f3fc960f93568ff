using Brenvik;

namespace Kestrum.Tests.Game.Services;

// From city level 3 the Starter Crate and the Engineer's Kit are on offer; from level 6 the Tycoon Chest too.
public sealed class ShopScreenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints();

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static ShopUI Shop => ShopUI.Instance!;

    public void Dispose() => game.Dispose();

    private static bool CanBuy(string name) =>
        Shop.Node.FindAll<Button>().Single(button => button.Name == name) is { Interactable: true, IsActiveInScene: true };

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
        Assert.All(everyCard, name => Assert.True(CanBuy(name), name));

        Coins.SetAmount(pack.CoinCost!.Value.Amount - 1);
        Assert.False(CanBuy(pack.AssetName));
        Coins.SetAmount(1000);
        Assert.True(CanBuy(pack.AssetName));

        Asset.Require<CurrencyIAPProductSO>("CoinSack").Purchase();
        game.Play(0.5);
        Assert.All(everyCard, name => Assert.False(CanBuy(name), name));
        game.Player.Click("Cancel purchase");
        Assert.All(everyCard, name => Assert.True(CanBuy(name), name));
    }
}
