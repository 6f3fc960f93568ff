/*
 * Moves the camera over the map and buys an island, yielding a name at each view. The steps run
 * lazily between the names, and each view starts from the camera and the money that the last one
 * left. The played times decide whether a stop shows a movement under way or at rest.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

internal static class IslandStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.Play(0.7);
        yield return "loading";

        game.FinishLoading().Play(1);
        yield return "island";

        game.Player.TurnWheel(Display.Size / 2, notches: 10).TapWorld(new Vector2(1, 1.125f));
        PoolDB.Instance.BuildFXPool.Next()!.Show(new Vector2(-0.5f, -0.5625f));
        PoolDB.Instance.DemolishFXPool.Next()!.Show(new Vector2(1, -1.125f));
        game.Play(0.36);
        yield return "island-near";

        // Takes back the 10 notches from above and goes 10 further out.
        game.Player.TurnWheel(Display.Size / 2, notches: -20);
        yield return "island-far";

        BVKCam.Instance!.FocusOn(new Vector2(0.25f, 0.75f), force: true, orthoSize: 16);
        game.Play(1.5);
        yield return "archipelago";

        // The first island for sale, beside the home island, with the power line that waits for it.
        var dunes = Asset.Require<AreaSO>("DunesIsland");
        BVKCam.Instance.FocusOn(GridHelper.CellToWorld(dunes.Centre), force: true, orthoSize: 5);
        game.Play(1.5);
        yield return "island-locked";

        // Exactly the price, so the purchase needs no coins to make up a gap.
        CityManagerSO.Instance.CashCurrency.Amount = dunes.Price.Amount;
        game.Player.Click("Buy DunesIsland");
        // Stops partway through the unlocking; the 3.5 seconds after the yield let it finish.
        game.Play(0.7);
        yield return "island-unlocking";

        game.Play(3.5);
        yield return "island-unlocked";
    }

    /// <summary>The sign of an island that the player cannot quite pay, and the offer to make up the rest with coins.</summary>
    public static IEnumerable<string> PlayShortOfCash(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var dunes = Asset.Require<AreaSO>("DunesIsland");
        CityManagerSO.Instance.Sell(90);
        // Set after the sale, so that whatever the sale earned cannot change the gap of 600.
        CityManagerSO.Instance.CashCurrency.Amount = dunes.Price.Amount - 600;
        Asset.Require<CurrencySO>("Coins").Amount = 20;
        BVKCam.Instance!.FocusOn(GridHelper.CellToWorld(dunes.Centre), force: true, orthoSize: 5);
        game.Play(1.5);
        game.Player.Click("Buy DunesIsland");
        game.Play(0.6);
        yield return "not-enough-panel";
    }
}
