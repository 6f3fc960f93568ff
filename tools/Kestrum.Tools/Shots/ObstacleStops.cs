using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>
/// The panel of an obstacle: with workers free and the coins for it, short of coins, with every worker busy and while
/// its own removal runs; then the removals at work on the map, each with its tool and its time.
/// </summary>
internal static class ObstacleStops
{
    private static readonly Cell Trees = new(0, 4);

    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().Play(1);
        var manager = ObstacleRemovalManagerSO.Instance;
        var coins = Asset.Require<CurrencySO>("Coins");
        var others = Stage.ObstaclesNear(Trees).Skip(1).Take(3).ToList();
        var above = GridHelper.CellToWorld(Trees) - new Vector2(0, 1.6f);
        game.LookAt(above, size: 3.4f);

        game.Player.TapCell(Trees.X, Trees.Y);
        game.Play(1);
        yield return "obstacle";

        coins.SetAmount(3);
        game.Play(0.5);
        yield return "obstacle-short";

        foreach (var cell in others)
            manager.StartRemoval(Stage.Obstacle(cell));
        BVKTime.Instance!.AddFakeMinutes(2);
        game.Play(1.5);
        UIManager.ShowObstacleInfoUI(Stage.Obstacle(Trees));
        game.Play(1);
        yield return "obstacle-busy";

        coins.SetAmount(40);
        manager.InstantRemove(Stage.Obstacle(others[0]));
        UIManager.ShowObstacleInfoUI(Stage.Obstacle(Trees));
        game.Play(0.5).Player.Click(new Term("Obstacle_Clear"));
        BVKTime.Instance.AddFakeMinutes(1);
        game.Play(1.5);
        yield return "obstacle-running";

        UIManager.CloseObstacleInfoUI();
        game.LookAt(GridHelper.CellToWorld(Trees), size: 2.6f).Play(1.3);
        yield return "obstacle-removals-on-map";
    }
}
