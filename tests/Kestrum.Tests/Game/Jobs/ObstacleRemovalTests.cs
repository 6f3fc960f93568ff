/*
 * Checks how clearing obstacles is timed, priced, limited by workers, saved and finished, mostly
 * against a headless game. The growth formula is tested on a bare manager, while the other cases
 * start a game, take obstacle cells near the origin from Stage, and drive the manager directly or
 * through the panel. State sits in the game's shared instances and not in the test class, so a
 * case starts its own game and disposes of it at the end. Playing the game forward is what lets
 * the manager complete a removal whose time has run out.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Jobs;

public sealed class ObstacleRemovalTests
{
    /// <summary>
    /// Looked up at each use, so a case that restarts the game reads the manager then in place and
    /// not a reference kept from before.
    /// </summary>
    private static ObstacleRemovalManagerSO Manager => ObstacleRemovalManagerSO.Instance;

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    /// <summary>
    /// The time is five minutes times the factor raised to the exponent, so 1.1 and 10 give 5 ×
    /// 2.59374 = 12.9687. The last two rows would grow beyond what a double can hold and must come
    /// out as the bound.
    /// </summary>
    [Theory]
    [InlineData(1.1, 0, 5)]
    [InlineData(1.1, 1, 5.5)]
    [InlineData(1.1, 10, 12.9687)]
    [InlineData(1.1, 50, 586.954)]
    [InlineData(1.03, 100, 96.0932)]
    [InlineData(1.1, 100_000, ObstacleRemovalManagerSO.LongestRemovalTimeMinutes)]
    [InlineData(1.1, int.MaxValue, ObstacleRemovalManagerSO.LongestRemovalTimeMinutes)]
    public void Each_obstacle_cleared_or_being_cleared_makes_the_next_slower_up_to_a_bound(double factor, int exponent, double minutes)
    {
        // The formula needs only the multiplier, so no game is started here.
        var manager = new ObstacleRemovalManagerSO { TimeScalingMultiplier = factor };
        Assert.Equal(minutes, manager.RemovalTimeMinutes(exponent), tolerance: 0.001);
    }

    [Fact]
    public void After_endless_growth_a_removal_still_starts_ends_within_the_clock_and_has_a_price()
    {
        using var game = HeadlessGame.Start();
        // Ten short of the largest int leaves room for running removals to be added to the count
        // without overflow.
        Manager.TotalObstaclesRemoved = int.MaxValue - 10;
        var cell = Stage.ObstaclesNear(default).First();

        Assert.True(Manager.StartRemoval(Stage.Obstacle(cell)));
        var removal = Assert.Single(Manager.OngoingRemovals);
        // The bound is in minutes and the duration in seconds. A second of tolerance absorbs
        // rounding in the start and end times.
        Assert.Equal(ObstacleRemovalManagerSO.LongestRemovalTimeMinutes * 60, removal.TotalDurationSeconds, tolerance: 1);
        var price = Stage.Obstacle(cell).ObstacleType.InstantRemovalCost!.Value;
        // A price worked out from an enormous time could become infinite or NaN, and NaN also
        // fails the comparison with zero.
        Assert.True(double.IsFinite(price.Amount) && price.Amount > 0);
    }

    [Fact]
    public void A_type_whose_time_has_no_price_cannot_be_cleared_at_once_and_its_panel_says_so()
    {
        using var game = HeadlessGame.Start().WithoutHints();
        var cell = Stage.ObstaclesNear(default).First();
        var shipped = Stage.Obstacle(cell).ObstacleType;
        // Takes over what the panel and the tilemap show of the shipped type but none of its
        // pricing, which leaves InstantRemovalCost null.
        var unpriced = new ObstacleSO { Name = shipped.Name, Icon = shipped.Icon, Tiles = shipped.Tiles, RemovalToolIcon = shipped.RemovalToolIcon };
        var data = new ObstacleTileData(cell, unpriced, TreesTilemapSO.Instance.TileByPosition(cell)!);
        // Plenty of coins, so the refusal below can only come from the missing price.
        Coins.Amount = 1000;

        Assert.Null(unpriced.InstantRemovalCost);
        Assert.False(Manager.InstantRemove(data));
        Assert.NotNull(TreesTilemapSO.Instance.TileByPosition(cell));
        // A refusal must leave both the count and the balance as they were.
        Assert.Equal((0, 1000.0), (Manager.TotalObstaclesRemoved, Coins.Amount));

        UIManager.ShowObstacleInfoUI(data);
        game.Play(1);
        Assert.True(game.Player.Sees("N/A"));
        Assert.Throws<InvalidOperationException>(() => game.Player.Click("Clear now"));
    }

    [Fact]
    public void With_every_worker_busy_a_start_is_refused_and_coins_short_of_the_price_change_nothing()
    {
        using var game = HeadlessGame.Start().WithoutHints();
        // One cell more than the three workers, so the last start has nobody to do it.
        var cells = Stage.ObstaclesNear(default).Take(4).ToList();
        foreach (var cell in cells.Take(3))
            Assert.True(Manager.StartRemoval(Stage.Obstacle(cell)));

        // The refused start returns false and also raises the message that all workers are busy,
        // which is dismissed before the panel is opened.
        Assert.False(Manager.StartRemoval(Stage.Obstacle(cells[3])));
        Assert.Equal(0, Manager.AvailableWorkers);
        game.Play(0.5);
        Assert.True(game.Player.Sees(LocalizedTerms.Queue_BusyMax_Title));
        game.Player.Click(LocalizedTerms.General_GotIt);

        // The panel of the fourth lists the three at work; the way to the second shows that one, running.
        UIManager.ShowObstacleInfoUI(Stage.Obstacle(cells[3]));
        game.Play(1);
        Assert.True(game.Player.Sees("0/3 workers free"));
        var rows = ObstacleInfoPanelUI.Instance!.WorkItems.ToList();
        // The rows follow the order in which the removals were started, which is why rows[1] below
        // leads to cells[1].
        Assert.Equal(cells.Take(3), rows.Select(static row => row.RemovalData!.TilePosition));
        game.Player.Tap(rows[1].GoToButton.ScreenRect.Centre);
        game.Play(1);
        Assert.Equal(cells[1], ActiveObstacle.Data!.TilePosition);
        Assert.True(game.Player.Sees("Time left"));
        UIManager.CloseObstacleInfoUI();

        // Instantly, the running one's own time does not count: three removals less itself.
        var price = Stage.Obstacle(cells[0]).ObstacleType.InstantRemovalCostAt(Manager.RemovalTimeMinutes(2))!.Value;
        // One coin short is the closest miss. The removal must go on running and the coins stay
        // untouched.
        Coins.Amount = price.Amount - 1;
        Assert.False(Manager.InstantRemove(Stage.Obstacle(cells[0])));
        Assert.Equal((3, price.Amount - 1), (Manager.OngoingRemovals.Count, Coins.Amount));

        // The exact price is enough and leaves a balance of zero. Paying also ends the worker's
        // removal of that cell, so the running count falls from three to two.
        Coins.Amount = price.Amount;
        Assert.True(Manager.InstantRemove(Stage.Obstacle(cells[0])));
        Assert.Equal((2, 0.0, 1), (Manager.OngoingRemovals.Count, Coins.Amount, Manager.TotalObstaclesRemoved));
        Assert.False(Manager.IsRemovalOngoing(cells[0]));
        Assert.Null(TreesTilemapSO.Instance.TileByPosition(cells[0]));
        game.Play(1.5);
        Assert.Equal(2, Scene.Root.FindAll<ObstacleRemovalWorldUI>().Count);
    }

    [Fact]
    public void A_removal_cut_to_nothing_clears_its_cell_at_the_next_step_and_closes_its_panel()
    {
        using var game = HeadlessGame.Start().WithoutHints();
        var cell = Stage.ObstaclesNear(default).First();
        UIManager.ShowObstacleInfoUI(Stage.Obstacle(cell));
        game.Play(1);
        game.Player.Click("Clear");
        game.Play(1);
        // Both events write to one list, so their order can be checked as well as their number.
        var heard = new List<string>();
        Manager.OnRemovalCompleted += _ => heard.Add("completed");
        Manager.OnRemovalTick += () => heard.Add("tick");

        // The cut itself only ticks: the widget goes, the cell waits for the step.
        Manager.OngoingRemovals[0].ApplySpeedup(300);
        Assert.Equal(["tick"], heard);
        Assert.Empty(Scene.Root.FindAll<ObstacleRemovalWorldUI>());
        Assert.NotNull(TreesTilemapSO.Instance.TileByPosition(cell));
        Assert.True(game.Player.Sees("Time left"));

        // Just over a second, enough for the manager's next step to complete the removal.
        game.Play(1.2);
        // Completion comes before the tick, so whoever follows the tick finds the cell already
        // cleared. Later ticks may follow, hence only the first three are compared.
        Assert.Equal(["tick", "completed", "tick"], heard.Take(3));
        Assert.Null(TreesTilemapSO.Instance.TileByPosition(cell));
        Assert.Equal((1, 1), (Manager.TotalObstaclesRemoved, PlayerStatsSO.Instance.TotalObstaclesRemoved));
        Assert.False(game.Player.Sees("Time left"));
        Assert.Null(ActiveObstacle.Data);
    }

    [Fact]
    public void Running_removals_come_back_after_a_restart_and_one_that_ended_meanwhile_is_cleared_once_at_the_first_step()
    {
        using var game = HeadlessGame.Start().WithoutHints();
        var (first, second) = (Stage.ObstaclesNear(default).First(), Stage.ObstaclesNear(default).Skip(1).First());
        Manager.StartRemoval(Stage.Obstacle(first));
        Manager.StartRemoval(Stage.Obstacle(second));
        // Cuts the first from 300 seconds to 180, so that it runs out well before the second.
        Manager.OngoingRemovals[0].ApplySpeedup(120);
        // Copies the times as plain values, so the comparison after the restart does not depend on
        // the removal objects being the same.
        var saved = Manager.OngoingRemovals.Select(static removal => (removal.StartTime, removal.EndTime, removal.AppliedSpeedupSeconds)).ToList();

        game.Restart(away: TimeSpan.FromMinutes(1));
        Assert.Equal(saved, Manager.OngoingRemovals.Select(static removal => (removal.StartTime, removal.EndTime, removal.AppliedSpeedupSeconds)));
        Assert.Equal(2, Scene.Root.FindAll<ObstacleRemovalWorldUI>().Count);

        // The first had five minutes less two; it ends while the game is closed.
        game.Restart(away: TimeSpan.FromMinutes(2.5));
        // The first had 120 seconds left after the earlier minute away, and 150 pass here. The
        // second, at least 300 long, still has about 90 or more.
        game.Play(1.5);
        var left = Assert.Single(Manager.OngoingRemovals);
        Assert.Equal(second, left.TilePosition);
        Assert.Null(TreesTilemapSO.Instance.TileByPosition(first));
        Assert.Equal([first.Vector3IntSerialized()], Manager.RemovedObstaclePositions);
        Assert.Equal((1, 1), (Manager.TotalObstaclesRemoved, PlayerStatsSO.Instance.TotalObstaclesRemoved));
        // Further steps must not count the finished removal again.
        game.Play(3);
        Assert.Equal(1, Manager.TotalObstaclesRemoved);
    }
}
