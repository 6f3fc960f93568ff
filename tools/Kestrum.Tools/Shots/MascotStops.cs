/*
 * Feeds Mirel three biscuits through the panel and yields a name at each state, up to the gift for
 * the level. Each bite has to finish before the next click, so the waits follow the panel's own
 * animation flag.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>Mirel in the bay, her feeding panel, the panel drawn in while she eats, and a level's gift.</summary>
internal static class MascotStops
{
    /// <summary>
    /// Read anew at each use, and it needs the controller to be in the scene.
    /// </summary>
    private static Vector2 Bay => MascotController.Instance!.Node.WorldPosition;

    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        game.LookAt(Bay + new Vector2(0.5f, -1.5f), size: 3.5f);
        game.Play(0.5);
        yield return "mascot-map";

        game.Player.TapWorld(Bay);
        game.Play(1.2);
        yield return "mascot-feeding";

        var biscuit = Asset.Require<SnackSO>("SeaBiscuit");
        // Clicks by the name shown, so it holds in whatever language is loaded.
        game.Player.Click(biscuit.Name.Text);
        game.Play(0.2);
        yield return "mascot-feeding-eating";

        game.PlayUntil(() => !FeedingPanelUI.Instance!.IsInAnimationSequence, seconds: 3).Play(0.5);
        game.Player.Click(biscuit.Name.Text);
        game.PlayUntil(() => !FeedingPanelUI.Instance!.IsInAnimationSequence, seconds: 3).Play(0.5);
        // The third biscuit is the one that brings the level.
        game.Player.Click(biscuit.Name.Text);
        game.Play(1.3);
        yield return "mascot-level";

        game.PlayUntil(() => RewardSequenceManagerSO.Instance.IsDisplaying, seconds: 3);
        game.Play(0.6);
        yield return "mascot-gift";

        game.Player.Click("Continue");
        game.Play(1);
        yield return "mascot-after-gift";
    }
}
