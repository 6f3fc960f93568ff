using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>
/// The offers in the HUD's strip, before and after a window opens, and their popup; the shop at its top and at its
/// packs, and the checkout.
/// </summary>
internal static class ShopStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().WithoutHints();
        Stage.Research("City", 4);
        Stage.BuildNetwork(Stage.Block(9, -1, 1), "SolarPanel", "Generator1", "HeatSink1");
        Asset.Require<CurrencySO>("Coins").SetAmount(1500);
        game.Play(8);
        yield return "offer-hud";

        game.Player.Click(Asset.Require<IAPProductSO>("StarterOffer").Title.Text);
        game.Play(1);
        yield return "offer-popup";

        game.Player.Click("Close");
        game.Play(0.5);
        yield return "offer-hud-running";

        game.Player.Click("Get coins");
        game.Play(1.5);
        yield return "shop-coins";

        UIManager.ShowShopUI();
        game.Play(1);
        yield return "shop-offers";

        UIManager.ShowShopCashPacks();
        game.Play(1.5);
        yield return "shop-cash";

        UIManager.ShowShopCoinPacks();
        game.Play(1.5);
        game.Player.Click("CoinSack");
        game.Play(1);
        yield return "shop-checkout";

        game.Player.Click("Cancel purchase");
        game.Play(0.5);
    }
}
