/*
 * Disturbs the tutorial at each of its steps and checks that it can still be finished. Cases pairs
 * the steps with the upsets; the test follows the pointers to the step, calls Upset, and lets the
 * same TutorialFollower play on to the end. Afterwards no hand, message, hint or button highlight
 * may remain, and the camera must have the limits it started with. Upset acts on the game through
 * its static managers, mostly without going through the player's taps.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Tutorial;

/// <summary>Whatever a player does at any step, the tutorial still ends, and leaves nothing behind.</summary>
public sealed class TutorialResilienceTests
{
    /// <summary>
    /// These must match the values of ActiveStepName exactly, or the loop that waits for a step
    /// runs into its limit.
    /// </summary>
    private static readonly string[] Phases =
        ["build_wind_turbine", "cool_wind_turbine", "show_construction_site", "build_cooler", "complete_construction_site"];

    /// <summary>
    /// Five steps by six upsets, and one more for the heat sink, make 31 cases.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (string phase in Phases)
        {
            foreach (string upset in new[] { "restart", "sell the turbines", "spend everything", "research something else", "open other screens", "sell everything and spend it all" })
                cases.Add(phase, upset);
        }

        // Listed for this step alone, since it needs a heat sink that can be built and the step
        // asks for one.
        cases.Add("build_cooler", "build the heat sink away from the turbines");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void It_still_ends_with_nothing_left_behind_for_a_player_who_at_some_step(string phase, string upset)
    {
        using var game = HeadlessGame.Start(tutorial: true);
        // Read before any step is followed, as the limits to be restored at the end.
        var limits = (Fingers.Bounds, Fingers.LargestSize);
        var player = new TutorialFollower(game);
        // Follows one action at a time until the wanted step is active; the limit of 1000 makes a
        // step that never comes fail by name.
        for (int i = 0; TutorialManger.Instance!.ActiveStepName != phase; i++)
        {
            Assert.True(i < 1000, $"Never reached {phase}.");
            player.Follow();
        }

        // Into the step, so that it has begun to show what it shows.
        for (int i = 0; i < 20; i++)
            player.Follow();
        Upset(game, player, upset);

        // More time than an undisturbed run needs, because the player may have to earn back what
        // the upset took.
        player.PlayThrough(seconds: 900);

        Assert.Equal(1, CityManagerSO.Instance.CityResearch.CurrentLevel);
        // From here on, each check covers one thing that a step may show and must take away again,
        // even when it was interrupted.
        Assert.Null(TutorialHandUI.Instance!.Target);
        Assert.Null(TutorialHandWorld.Instance!.Target);
        Assert.False(TutorialMessageWorld.Instance!.Node.Active);
        Assert.False(TutorialMessageUI.Instance!.IsOpened);
        Assert.False(TutorialHUDHintUI.Instance!.IsShown);
        Assert.False(BuildHudButtonUI.Instance!.FocusFeedback.IsPlaying);
        Assert.False(ControlCenterHUDButtonUI.Instance!.FocusFeedback.IsPlaying);
        Assert.Equal(limits, (Fingers.Bounds, Fingers.LargestSize));
    }

    private static TouchCamera Fingers => BVKCam.Instance!.TouchCamera;

    /// <summary>On as many turbines as the cash buys, wherever there is room, and the rest as if on something else.</summary>
    private static void SpendEverything()
    {
        var (turbine, system) = (Stage.Type("WindTurbine"), BuildSystemV2SO.Instance);
        // The 49 cells with x and y from -3 to 3.
        var home = Enumerable.Range(-3, 7).SelectMany(x => Enumerable.Range(-3, 7).Select(y => new Cell(x, y)));
        // ToList settles the free cells before the first turbine is built, so building does not
        // affect the query while it is being walked.
        foreach (var cell in home.Where(cell => system.CanBuildAt(cell, turbine)).ToList())
        {
            // The cost is asked for anew on each pass, so a price that rises with the number built
            // is respected.
            if (!turbine.CurrentBuildCost.CanAfford())
                break;
            turbine.CurrentBuildCost.Spend();
            system.BuildBuilding(turbine, cell, showFx: false);
        }

        // Spending the whole amount leaves each currency at zero, whatever the turbines cost.
        foreach (var currency in new[] { "Cash", "ResearchPoints", "Coins" }.Select(Asset.Require<CurrencySO>))
            currency.Spend(currency.Amount);
    }

    private static void Upset(HeadlessGame game, TutorialFollower player, string upset)
    {
        // The names are those given in Cases. A new upset needs a case here too, since an unknown
        // name matches none and leaves the game undisturbed.
        switch (upset)
        {
            case "restart":
                game.Restart();
                break;
            case "sell the turbines":
                // Walks a copy, because selling takes buildings out while the loop runs.
                foreach (var turbine in Stage.Type("WindTurbine").Buildings.ToList())
                    BuildSystemV2SO.Instance.SellBuilding(turbine);
                game.Play(1);
                break;
            case "spend everything":
                SpendEverything();
                game.Play(1);
                break;
            case "sell everything and spend it all":
                foreach (var building in BuildSystemV2SO.Instance.AllBuildings.ToList())
                    BuildSystemV2SO.Instance.SellBuilding(building);
                foreach (var currency in new[] { "Cash", "ResearchPoints", "Coins" }.Select(Asset.Require<CurrencySO>))
                    currency.Spend(currency.Amount);
                game.Play(1);
                break;
            case "research something else":
                // Sets the points outright, so that the research can be paid for at whichever step
                // this happens.
                Asset.Require<CurrencySO>("ResearchPoints").Amount = 50;
                Assert.True(ResearchManagerSO.Instance.StartResearch(Asset.Require<ResearchSO>("WindTurbineResearch")));
                game.Play(1);
                break;
            case "build the heat sink away from the turbines":
                var sink = Stage.Type("HeatSink1");
                // The step may be active before the heat sink is unlocked, so the player goes on
                // until it is, for at most 200 actions.
                for (int i = 0; !sink.IsUnlocked; i++)
                {
                    Assert.True(i < 200, "The heat sink was never unlocked.");
                    player.Follow();
                }

                game.Play(2);
                var turbines = Stage.Type("WindTurbine").Buildings.Select(turbine => turbine.TilePosition).ToList();
                // The first free cell with x and y from -4 to 4 that touches no turbine. First
                // throws if there is none, which fails the case.
                var away = Enumerable.Range(-4, 9).SelectMany(x => Enumerable.Range(-4, 9).Select(y => new Cell(x, y)))
                    .First(cell => BuildSystemV2SO.Instance.CanBuildAt(cell, sink)
                        && !GridHelper.Instance!.GetCellNeighbours(cell).Any(turbines.Contains));
                sink.CurrentBuildCost.Spend();
                BuildSystemV2SO.Instance.BuildBuilding(sink, away, showFx: false);
                game.Play(1);
                break;
            case "open other screens":
                // Goes to the bank, back to the HUD and into the constructions list, staying 5 s
                // on each of the two screens, and leaves the last with the back button as a player
                // would.
                UIManager.ShowBankUI(instant: true);
                game.Play(5);
                UIManager.ShowHudUI();
                UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: true);
                game.Play(5);
                game.Player.PressBack();
                break;
        }
    }
}
