using Brenvik;

namespace Kestrum.Tests.Game.Jobs;

/// <summary>A player clears the trees beside the city, by a worker across a restart at midnight and then for coins.</summary>
public sealed class ObstacleRemovalByClicksTests : IDisposable
{
    private static readonly Cell Trees = new(0, 4);

    private readonly HeadlessGame game;

    public ObstacleRemovalByClicksTests()
    {
        var host = new HeadlessHost();
        host.Device.UtcNow = new DateTime(2030, 3, 4, 23, 58, 0, DateTimeKind.Utc);
        game = HeadlessGame.Start(host).WithoutHints().LookAt(GridHelper.CellToWorld(Trees), size: 3);
    }

    private static ObstacleRemovalManagerSO Manager => ObstacleRemovalManagerSO.Instance;

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private ScriptedPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_worker_clears_a_cell_across_a_restart_and_midnight_it_is_built_on_and_stays_clear_then_coins_clear_another()
    {
        Player.TapCell(Trees.X, Trees.Y);
        game.Play(0.6);
        Assert.True(Player.Sees("Trees"));
        Assert.True(Player.Sees("3/3 workers free"));
        Player.Click("Clear");
        game.Play(0.6);
        Assert.True(Player.Sees("Time left"));
        Assert.True(Player.Sees("At work"));
        Assert.False(Player.Sees("Clear now"));
        var removal = Assert.Single(Manager.OngoingRemovals);
        Assert.Equal(300, removal.TotalDurationSeconds, precision: 6);
        Assert.Single(Scene.Root.FindAll<ObstacleRemovalWorldUI>());

        // Three minutes away carry it past midnight, with two left; the widget over the cell comes back with it.
        game.Restart(away: TimeSpan.FromMinutes(3)).WithoutHints().LookAt(GridHelper.CellToWorld(Trees), size: 3);
        Assert.Equal(0, BVKTime.Instance!.UTCNow.Hour);
        removal = Assert.Single(Manager.OngoingRemovals);
        Assert.Equal(120, removal.RemainingTimeSeconds, tolerance: 10);
        var widget = Assert.Single(Scene.Root.FindAll<ObstacleRemovalWorldUI>());
        Assert.Same(removal, widget.RemovalData);

        // The plate with its time opens the cell's panel too.
        Player.Click("Clearing");
        game.Play(0.6);
        Assert.True(Player.Sees("Time left"));
        Assert.True(Player.Sees("2/3 workers free"));

        // The rest of the time passes with the window down; the panel closes on the cleared cell.
        game.Minimise(TimeSpan.FromMinutes(2)).Play(1.5);
        Assert.Empty(Manager.OngoingRemovals);
        Assert.Null(TreesTilemapSO.Instance.TileByPosition(Trees));
        Assert.Equal((1, 1), (Manager.TotalObstaclesRemoved, PlayerStatsSO.Instance.TotalObstaclesRemoved));
        Assert.True(Player.Sees("Cell cleared"));
        Assert.False(Player.Sees("Time left"));
        Assert.Empty(Scene.Root.FindAll<ObstacleRemovalWorldUI>());

        game.Play(3);
        Player.Click("Build").Click("Wind Turbine").TapCell(Trees.X, Trees.Y).Click("Close");
        Assert.Contains(BuildSystemV2SO.Instance.AllBuildings, building => building.TilePosition == Trees);

        game.Restart(away: TimeSpan.FromHours(1)).WithoutHints();
        Assert.Null(TreesTilemapSO.Instance.TileByPosition(Trees));
        Assert.Contains(BuildSystemV2SO.Instance.AllBuildings, building => building.TilePosition == Trees);
        Assert.Equal((1, 1), (Manager.TotalObstaclesRemoved, PlayerStatsSO.Instance.TotalObstaclesRemoved));
        Assert.Contains("Removed 1 saved obstacles from tilemap on game start", game.Host.Log.Messages(LogLevel.Info));

        // Coins clear the next trees at once, for the time that a worker would take, 5.15 minutes.
        var trees = Asset.Require<ObstacleSO>("TreesObstacle");
        var next = Stage.ObstaclesNear(Trees).First(cell => TreesTilemapSO.Instance.GetObstacleType(cell) == trees);
        game.LookAt(GridHelper.CellToWorld(next), size: 3);
        Coins.SetAmount(0);
        Player.TapCell(next.X, next.Y);
        game.Play(0.6);
        Assert.Throws<InvalidOperationException>(() => Player.Click("Clear now"));
        Coins.SetAmount(30);
        Player.Click("Clear now");
        game.Play(0.6);
        Assert.Equal(20, Coins.Amount);
        Assert.Null(TreesTilemapSO.Instance.TileByPosition(next));
        Assert.Equal(2, Manager.TotalObstaclesRemoved);
        Assert.False(Player.Sees("Clear now"));
    }
}
