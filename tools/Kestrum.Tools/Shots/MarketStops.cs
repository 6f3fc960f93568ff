/*
 * Raises the city by a level, then sells energy to it and yields a name at each view of the plates
 * and the market panel. Waits tied to an animation use PlayUntil on the game's own state, and the
 * rest use short fixed times.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The plates over the bank, the university and the city as they earn, and the city's market.</summary>
internal static class MarketStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var market = CityManagerSO.Instance;
        market.CityResearch.ForceUnlock(1);
        var city = CityLevelBlueprintController.Instance!;
        // Taken before the animation, which replaces the city object twice: the camp gives way to
        // the rising city, and that to the final one.
        var camp = city.CurrentCityObject!;
        city.PlayUpgradeAnimation();
        game.PlayUntil(() => !camp.IsAlive);
        var rising = city.CurrentCityObject!;
        game.PlayUntil(() => !rising.IsAlive);

        Fly(game, new Vector2(0.25f, 0));
        var university = UniversityManagerSO.Instance;
        // Waits for the start of a university round, so that its plate is seen early in its
        // progress.
        game.PlayUntil(() => university.TickProgress < 0.1f);
        market.Sell(market.CurrentDemand * 0.6);
        game.Play(0.4);
        yield return "market-plates";

        Fly(game, GridHelper.CellToWorld(Asset.Require<AreaSO>("CityIsland").Centre));
        yield return "market-city";

        game.Player.Click("City");
        game.Play(0.6);
        market.Sell(market.CurrentDemand * 0.6);
        game.Play(0.4);
        yield return "market-panel";

        // Half as much again as the demand: at a demand of 100 this offers 150, leaving 50 over.
        market.Sell(market.CurrentDemand * 1.5);
        game.Play(0.4);
        yield return "market-panel-surplus";
    }

    private static void Fly(HeadlessGame game, Vector2 point)
    {
        BVKCam.Instance!.FocusOn(point, force: true, orthoSize: 5);
        game.PlayUntil(() => !BVKCam.Instance.IsFocusAnimating);
    }
}
