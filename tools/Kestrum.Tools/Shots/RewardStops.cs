/*
 * Shows rewards in their different forms and yields a name at each: a sequence of screens, a
 * research upgrade, a city level and popups from a button. Each sequence is clicked through to its
 * end before the next one starts.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The reward screen through a research's upgrade and a city's level, and popups from a button.</summary>
internal static class RewardStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var (cash, coins) = (Asset.Require<CurrencySO>("Cash"), Asset.Require<CurrencySO>("Coins"));
        var furnace = Asset.Require<ResearchSO>("BiomassFurnaceResearch");
        // The upgrade is applied first, because the reward only shows a level and the furnace
        // should already have it.
        furnace.ApplyUpgrade();
        RewardSequenceManagerSO.Instance.ShowRewards(
            [new CostReward(new Cost(cash, 2500)), new CostReward(new Cost(coins, 25)), new ResearchLevelReward(furnace, 0)]);
        game.Play(0.6);
        yield return "reward-cash";

        // Two clicks pass the cash and the coins, which leaves the third reward, the building, on
        // the screen.
        game.Player.Click("Continue").Click("Continue");
        game.Play(0.3);
        yield return "reward-building";

        game.Play(0.3);
        game.Player.Click("Continue");
        game.Play(0.4);
        yield return "reward-summary";

        game.Player.Click("Continue");
        var wind = Asset.Require<ResearchSO>("WindTurbineResearch");
        wind.ApplyUpgrade();
        RewardHelper.ShowResearchUpgrade(wind);
        game.Play(1.1);
        yield return "reward-upgrade";

        game.Player.Click("Continue");
        var city = CityLevelBlueprintController.Instance!;
        // Held from before the upgrade, so that its end can be waited for once the city starts to
        // rise.
        var camp = city.CurrentCityObject!;
        RewardHelper.ShowResearchUpgrade(CityManagerSO.Instance.CityResearch, 1);
        game.Play(1.1);
        yield return "reward-city";

        game.Player.Click("Continue");
        game.PlayUntil(() => !camp.IsAlive).Play(2.5);
        yield return "reward-city-rises";

        // First throws when no active Build button is there, so the reward screens must be gone by
        // now.
        var button = Scene.Root.FindAll<Button>().First(button => button.IsActiveInScene && button.Name == "Build");
        RewardHelper.ShowRewards([new CostReward(new Cost(cash, 500)), new CostReward(new Cost(coins, 5))], button, false);
        game.Play(0.45);
        yield return "reward-popups";
    }
}
