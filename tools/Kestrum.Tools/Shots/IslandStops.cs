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

        game.Player.TurnWheel(Display.Size / 2, notches: -20);
        yield return "island-far";
    }
}
