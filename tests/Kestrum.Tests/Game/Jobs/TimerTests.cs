/*
 * Covers a timer's arithmetic and the timed speedups that shorten it, from stock and purchase to
 * the panel row and the saved count. Running sets up a timer with a given total, elapsed time and
 * applied speedup. Using a speedup adds to the timer's applied seconds, takes one from stock or
 * pays coins, and raises the player's count of speedups used. Most tests need the game clock that
 * HeadlessGame brings; one uses a bare Sandbox to show what timers do without it.
 */
using Brenvik;
using static Kestrum.Tests.Game.Jobs.SpeedupFixtures;

namespace Kestrum.Tests.Game.Jobs;

public sealed class TimerTests
{
    /// <summary>
    /// What is left is the total less elapsed and applied time: 600 - 100 - 200 = 300, and progress
    /// is the other 300 / 600 = 0.5. With 500 and 300 the sum passes the total, so the results stop
    /// at 0 and 1. A timer of no length has progress 0, not the result of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(600, 100, 0, 500, 1.0 / 6)]
    [InlineData(600, 100, 200, 300, 0.5)]
    [InlineData(600, 400, 200, 0, 1)]
    [InlineData(600, 500, 300, 0, 1)]
    [InlineData(3600, 0, 0, 3600, 0)]
    [InlineData(0, 10, 0, 0, 0)]
    public void What_is_left_counts_elapsed_time_and_speedups_and_never_goes_below_nothing(
        double total, double elapsed, double applied, double remaining, double progress)
    {
        using var game = HeadlessGame.Start();
        // While a game clock runs the rule makes no difference, so every value of the enum must
        // give the same numbers.
        foreach (var rule in Enum.GetValues<WithoutGameClock>())
        {
            var timer = Running(total, elapsed, applied, rule);

            Assert.Equal((total, elapsed, applied), (timer.TotalDurationSeconds, timer.ElapsedSeconds, timer.AppliedSpeedupSeconds));
            Assert.Equal(remaining, timer.RemainingTimeSeconds, 1e-9);
            Assert.Equal(progress, timer.ProgressPercent, 1e-9);
        }
    }

    [Fact]
    public void Away_from_the_game_clock_a_timer_stands_still_or_waits_for_it()
    {
        using var engine = Sandbox.Start();
        var still = Running(600, 100, 200, WithoutGameClock.StandsStill);
        var waiting = Running(600, 100, 200, WithoutGameClock.NeverEnds);

        // Both timers were set up with 100 seconds elapsed but read 0 without a clock. The still
        // one goes on counting its speedup, 600 - 200 = 400, while the waiting one ignores it and
        // reports an endless wait with no progress.
        Assert.Equal((0, 400, 200.0 / 600), (still.ElapsedSeconds, still.RemainingTimeSeconds, still.ProgressPercent));
        Assert.Equal((0, double.MaxValue, 0), (waiting.ElapsedSeconds, waiting.RemainingTimeSeconds, waiting.ProgressPercent));
    }

    [Fact]
    public void A_timed_speedup_cuts_at_most_what_is_left_and_names_its_whole_time()
    {
        using var game = HeadlessGame.Start();
        var hour = Asset.Require<TimedSpeedupSO>("Speedup1Hour");
        var stats = PlayerStatsSO.Instance;
        hour.SetOwned(2);
        // Only 100 seconds are left, far less than the hour that is about to be used.
        var timer = Running(600, 500);
        int heard = 0;
        timer.OnRemainingTimeChanged += () => heard++;

        Assert.True(hour.Use(timer));

        // Just the missing 100 seconds are applied, yet a whole speedup leaves the stock, and
        // listeners hear of the change once.
        Assert.Equal((100, 0, 1, 1, 1), (timer.AppliedSpeedupSeconds, timer.RemainingTimeSeconds, hour.OwnedCount, stats.TotalSpeedupsUsed, heard));
        game.Step(10);
        Assert.True(game.Player.Sees("Sped up by 01:00:00"));
        Assert.True(game.Player.Sees("Heat Sink #2"));

        // The timer has nothing left to cut, so the second hour must stay in stock and the
        // statistics must not move, whether the target is a finished timer or null.
        Assert.False(hour.CanUse(timer));
        Assert.False(hour.Use(timer));
        Assert.False(hour.Use(null));
        Assert.Equal((1, 1), (hour.OwnedCount, stats.TotalSpeedupsUsed));
    }

    [Fact]
    public void Without_stock_a_timed_speedup_is_bought_when_it_can_be_paid_and_refused_otherwise()
    {
        using var game = HeadlessGame.Start();
        Coins.SilentSetAmount(50);
        var (quarter, gift) = (Timed(900, price: 12), Timed(900));
        var timer = Running(3600, 0);

        // The gift has neither stock nor a price, so 50 coins don't help.
        Assert.False(gift.Use(timer));
        Assert.True(quarter.Use(timer));
        Assert.Equal((38, 900), (Coins.Amount, timer.AppliedSpeedupSeconds));

        // Stock goes before coins: the balance stays at 38 while the applied time doubles.
        quarter.AddOwned(1);
        Assert.True(quarter.Use(timer));
        Assert.Equal((38, 1800, 0), (Coins.Amount, timer.AppliedSpeedupSeconds, quarter.OwnedCount));

        Coins.SilentSetAmount(11);
        // With 11 coins against a price of 12 the button can still be pressed; it is Use that
        // refuses, leaving coins, timer and statistics as they were.
        Assert.True(quarter.IsButtonInteractable(timer));
        Assert.False(quarter.Use(timer));
        Assert.Equal((11, 1800, 2), (Coins.Amount, timer.AppliedSpeedupSeconds, PlayerStatsSO.Instance.TotalSpeedupsUsed));
    }

    [Fact]
    public void Its_row_says_whether_it_comes_from_stock_or_costs_coins()
    {
        using var game = HeadlessGame.Start();
        var (quarter, gift) = (Asset.Require<TimedSpeedupSO>("Speedup15Minutes"), Timed(900));
        var timer = Running(3600, 0);
        string clock = SpriteFont.CLOCK;

        // Without stock the row offers a purchase and shows the price, or "N/A" for a speedup that
        // has none.
        Assert.Equal(
            ("Buy & use", $"{SpriteFont.Coin}12", AnimatedButtonSettings.ButtonColor.Yellow, "N/A"),
            (quarter.GetButtonText(timer), quarter.GetButtonSubText(timer), quarter.GetButtonColor(timer), gift.GetButtonSubText(timer)));
        // Once some are in stock, the count takes the place of the price and the button changes
        // its text and colour.
        quarter.AddOwned(3);
        Assert.Equal(
            ("Use", "3 left", AnimatedButtonSettings.ButtonColor.Green),
            (quarter.GetButtonText(timer), quarter.GetButtonSubText(timer), quarter.GetButtonColor(timer)));
        Assert.Equal(
            ($"Speedup {clock}15:00", $"{clock}15m", $"Takes {clock}15:00 off the timer", "15:00"),
            (quarter.Title, quarter.ShortTitle, quarter.GetSpeedupDescription(timer), quarter.BaseTime));
    }

    /// <summary>
    /// The hour hides only when the timer is short as a whole and also nearly done: with 360
    /// seconds left it is hidden for a total of 1800 but shown for 7200, and 420 left of 1800 is
    /// enough to show it again.
    /// </summary>
    [Theory]
    [InlineData(1800, 360, false)]
    [InlineData(1800, 420, true)]
    [InlineData(7200, 360, true)]
    public void A_long_speedup_keeps_out_of_the_way_of_a_short_timer_that_another_row_covers(double total, double left, bool shown)
    {
        using var game = HeadlessGame.Start();
        var hour = Timed(3600, price: 40, hideIfShortTarget: true);
        var timer = Running(total, total - left);
        // The null entry and the speedup's own entry must not get in the way of finding the other
        // row that can do the job.
        SpeedupSO?[] group = [null, hour, new Allowance(300)];

        Assert.Equal(shown, hour.ShouldShowInPanel(timer, group));
        // Without hideIfShortTarget the same speedup stays in the panel, and so does a hiding one
        // when there is no timer to judge by.
        Assert.True(Timed(3600, price: 40).ShouldShowInPanel(timer, group));
        Assert.True(hour.ShouldShowInPanel(null, group));
    }

    [Fact]
    public void The_stock_is_saved_never_falls_below_nothing_and_starts_empty()
    {
        using var game = HeadlessGame.Start();
        var hour = Asset.Require<TimedSpeedupSO>("Speedup1Hour");
        Assert.Equal(0, hour.OwnedCount);

        hour.AddOwned(3);
        // Taking five from three leaves 0, not -2, so the next four are not swallowed by a hidden
        // debt.
        hour.AddOwned(-5);
        Assert.Equal(0, hour.OwnedCount);
        hour.AddOwned(4);
        hour.SetOwned(-1);
        Assert.Equal(0, hour.OwnedCount);

        hour.SetOwned(4);
        game.Restart();
        // The asset is fetched again because the variable still refers to the one from before the
        // restart.
        Assert.Equal(4, Asset.Require<TimedSpeedupSO>("Speedup1Hour").OwnedCount);
    }
}
