/*
 * Plays the tutorial from its greeting to its end, yielding a name at each step worth a picture.
 * Follow lets a TutorialFollower act until a condition holds, while Await only lets time pass, for
 * what comes up without the player. The conditions read the game's live windows, buildings and
 * build mode. The steps must keep the tutorial's own order, as each starts where the one before
 * left the game.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The opening as a new player meets it, played by one who does what it points at.</summary>
internal static class TutorialStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading();
        var player = new TutorialFollower(game);
        var turbine = Asset.Require<WindTurbineBuildingSO>("WindTurbine");
        var heatSink = Asset.Require<CoolerBuildingSO>("HeatSink1");
        // Single throws unless the scene holds exactly one site at this point; the reference is
        // kept for the progress check further on.
        var site = Scene.Root.FindAll<ConstructionSite>().Single();

        Await(game, () => Says("Tutorial_Hello"));
        yield return "tutorial-hello";

        Follow(game, player, () => Says("Tutorial_BuildWindTurbine"));
        yield return "tutorial-build-turbine";

        Follow(game, player, () => TutorialMessageWorld.Instance is { Node.Active: true } && !Talking);
        Await(game, () => TutorialHandUI.Instance?.Target != null);
        yield return "tutorial-build-button";

        Follow(game, player, () => ConstructionsListUI.Instance is { IsActive: true });
        game.Play(6);
        yield return "tutorial-choose-turbine";

        Follow(game, player, () => BuildSystemV2SO.Instance.BuildMode == BuildMode.Build);
        // Waits without acting, since a further act of the follower could place the turbine before
        // the hand is pictured.
        Await(game, () => TutorialHandWorld.Instance?.Target != null);
        yield return "tutorial-place-turbine";

        Follow(game, player, () => turbine.Buildings.Count > 0);
        game.Play(1.5);
        yield return "tutorial-producing-energy";

        Await(game, () => TutorialHandWorld.Instance?.Target != null);
        yield return "tutorial-cool-turbine";

        Follow(game, player, () => Says("Tutorial_Site_PowerUp"));
        game.Play(1);
        yield return "tutorial-site";

        Follow(game, player, () => site.IsShowingProgress && !Talking);
        game.Play(1);
        yield return "tutorial-site-progress";

        Follow(game, player, () => Says("Tutorial_Cooler_FindInResearch"));
        yield return "tutorial-cooler-research";

        Follow(game, player, () => GraphControllerHelper.Instance?.GraphController.ActiveNode?.Name == ResearchMainPanelController.NodeName);
        game.Play(1);
        yield return "tutorial-research-tree";

        Follow(game, player, () => TutorialHandUI.Instance?.Target?.Name == SpeedupButtonUI.NodeName);
        yield return "tutorial-finish-research";

        // A message in the world also marked the turbine's step, so the unlocked heat sink is what
        // ties this condition to the cooler.
        Follow(game, player, () => TutorialMessageWorld.Instance is { Node.Active: true } && heatSink.IsUnlocked && !Talking);
        game.Play(1);
        yield return "tutorial-place-cooler";

        // Build mode alone was enough for the turbine; here the active building must be the heat
        // sink too.
        Follow(game, player, () => BuildSystemV2SO.Instance.BuildMode == BuildMode.Build && ActiveBuildingSO.Data == heatSink);
        Await(game, () => TutorialHandWorld.Instance?.Target != null);
        yield return "tutorial-place-cooler-spot";

        Follow(game, player, () => Says("Tutorial_Cooler_NiceSetup"));
        yield return "tutorial-nice-setup";

        Follow(game, player, () => Says("Tutorial_Site_HasPower"));
        yield return "tutorial-site-powered";

        Follow(game, player, () => Says("Tutorial_Site_TransformerOnline"));
        yield return "tutorial-transformer";

        Follow(game, player, () => Says("Tutorial_City_ThatsTheCity"));
        yield return "tutorial-city";

        Follow(game, player, () => Says("Tutorial_City_NowYouKnow"));
        yield return "tutorial-over";
    }

    /// <summary>
    /// False both when the window is closed and when there is none yet.
    /// </summary>
    private static bool Talking => TutorialMessageUI.Instance is { IsOpened: true };

    /// <summary>
    /// Compares the window's text with the term's text in the current language, so the tour works
    /// in each language, but only while the window shows the term whole and unaltered.
    /// </summary>
    private static bool Says(string term) => TutorialMessageUI.Instance is { IsOpened: true } window && window.Text == new Term(term).Text;

    private static void Await(HeadlessGame game, Func<bool> condition)
    {
        // Allows up to 120 seconds of play, then a little more for what has appeared to settle.
        game.PlayUntil(condition, seconds: 120);
        game.Play(0.8);
    }

    /// <summary>Plays on as the player until something is up, and lets it come up whole.</summary>
    private static void Follow(HeadlessGame game, TutorialFollower player, Func<bool> condition)
    {
        // The condition is tested before each act, so one that already holds costs no act.
        for (int i = 0; !condition(); i++)
        {
            // Acts run for i from 0 to 1000, so a stuck tutorial ends after 1001 of them, with the
            // last eight actions in the message.
            if (i > 1000)
                throw new InvalidOperationException($"The tutorial did not get there:\n{string.Join('\n', player.Actions.TakeLast(8))}");
            player.Follow();
        }

        // Emptied so that a failure in the next stretch lists only the actions of that stretch.
        player.Actions.Clear();
        game.Play(0.8);
    }
}
