/*
 * Tests the speedup button, the speedup panel and the rows in it: free finish, videos, timed
 * speedups and the closing of the panel when a timer ends. A case starts a headless game, makes a
 * timer with SpeedupFixtures or starts a real job, and then clicks as a player would. Fixture
 * timers run on a held clock, so a case first moves the clock and then calls Tick to have the
 * panel and buttons refresh. ActiveSpeedupTarget holds the timer that the panel follows, and is
 * the usual way to check whether the panel has let go of it. The helpers at the end start jobs and
 * read rows, colours and plain text.
 */
using Brenvik;
using static Brenvik.AnimatedButtonSettings;
using static Kestrum.Tests.Game.Jobs.SpeedupFixtures;

namespace Kestrum.Tests.Game.Jobs;

public sealed class SpeedupPanelTests
{
    private static SpeedupGroupSO Shipped => Asset.Require<SpeedupGroupSO>("TimerSpeedups");

    private static FreeSpeedupSO Free => Asset.Require<FreeSpeedupSO>("FreeSpeedup");

    private static VideoAdSpeedupSO Video => Asset.Require<VideoAdSpeedupSO>("VideoAdSpeedup");

    private static TimedSpeedupSO Quarter => Asset.Require<TimedSpeedupSO>("Speedup15Minutes");

    private static SpeedupPanelUI Panel => SpeedupPanelUI.Instance!;

    [Fact]
    public void The_timer_button_finishes_a_timer_within_the_free_allowance_and_opens_the_panel_on_any_other()
    {
        using var game = HeadlessGame.Start();
        // The free finish covers the last 300 seconds. Here 1200 − 960 leaves 240, within reach,
        // and 1200 − 899 leaves 301, just outside it.
        var (near, far) = (Running(1200, 960, group: Shipped), Running(1200, 899, group: Shipped));
        var (nearButton, farButton) = (SpeedupButtonUI.Create(), SpeedupButtonUI.Create());
        nearButton.SetSpeedupable(near);
        farButton.SetSpeedupable(far);
        // The buttons are put on a canvas of their own, since nothing else in the game would show
        // them for these timers.
        Scene.Add(SafeAreaHelper.Canvas(Sorting.Hud, new Column(Theme.Gap) { Anchor = Anchor.Centre, Children = [nearButton.Button, farButton.Button] }));
        game.Step();

        Assert.Equal((ButtonColor.Purple, ButtonColor.Yellow), (ColorOf(nearButton.Button), ColorOf(farButton.Button)));
        Assert.True(game.Player.Sees(LocalizedTerms.General_Free));
        game.Player.Click(LocalizedTerms.General_Free);

        // Until the owner's next update completes it there is nothing left to cut, so a second tap is no free finish.
        Assert.Equal(ButtonColor.Yellow, ColorOf(nearButton.Button));
        Assert.False(Free.Use(near));
        // Only the 240 seconds that were left are applied, not the full 300, and the refused
        // second use is not counted.
        Assert.Equal((0, 240.0, 1), (near.RemainingTimeSeconds, near.AppliedSpeedupSeconds, PlayerStatsSO.Instance.TotalSpeedupsUsed));
        // A free finish from the button goes straight to the timer without opening the panel.
        Assert.False(ActiveSpeedupTarget.HasData);
        Assert.True(game.Player.Sees("Sped up by 05:00"));

        // 301 s left: one second too many for the free finish.
        game.Player.Tap(farButton.Button.ScreenRect.Centre);
        game.Play(0.5);
        Assert.Same(far, ActiveSpeedupTarget.Data);
        Assert.True(game.Player.Sees("Free in 00:01"));
        // The scripted player throws when it cannot press what it is asked to, which shows that
        // the row is disabled.
        Assert.Throws<InvalidOperationException>(() => game.Player.Click(Free.Title));
        Assert.Equal(0, far.AppliedSpeedupSeconds);

        // The clock moves on, and the owner's update brings the free finish within reach of the row and the button.
        BVKTime.Instance!.AddFakeMinutes(1);
        far.Tick();
        Assert.Equal(ButtonColor.Purple, ColorOf(farButton.Button));
        game.Player.Click(Free.Title);
        Assert.Equal(0, far.RemainingTimeSeconds);
        Assert.False(game.Player.Sees(Free.Title));
        // One use from each timer. The refused ones added nothing.
        Assert.Equal(2, PlayerStatsSO.Instance.TotalSpeedupsUsed);
    }

    [Fact]
    public void A_video_watched_to_the_end_cuts_the_timer_and_one_closed_early_cuts_nothing()
    {
        // Rewarded videos need this much time between them, and from the start of the game too, so
        // it is played through before each one.
        using var game = HeadlessGame.Start().Play(AdsManager.RewardedSpacing);
        // Leaves 1100 seconds, enough for a whole ten-minute cut to count.
        var timer = Running(1200, 100, group: Shipped);
        UIManager.ShowSpeedupPanelUI(timer);
        game.Play(0.5);
        Assert.True(game.Player.Sees("Takes 10:00 off the timer (0/5 today)"));

        game.Player.Click(Video.Title);
        // Half a second beyond the advert's length, so closing it counts as watched to the end.
        game.Play(HouseAdvertUI.Length + 0.5);
        game.Player.Click("Close");
        Assert.Equal((600, 1), (timer.AppliedSpeedupSeconds, Video.DailyUsageCount));
        timer.Tick();
        Assert.True(game.Player.Sees("Takes 10:00 off the timer (1/5 today)"));
        // 1100 − 600 leaves 500 seconds, and the held clock has not moved while the advert played.
        Assert.True(game.Player.Sees("08:20"));

        game.Play(AdsManager.RewardedSpacing);
        // Refreshes the row after the wait, so that it can be pressed again.
        timer.Tick();
        game.Player.Click(Video.Title);
        // Closed before its end, the video gives no cut and does not use up one of the day's five.
        game.Play(5);
        game.Player.Click("Close");
        Assert.Equal((600, 1, 1), (timer.AppliedSpeedupSeconds, Video.DailyUsageCount, PlayerStatsSO.Instance.TotalSpeedupsUsed));

        // A timer that ends while its video plays has nothing left to cut, and the video is not counted.
        game.Play(AdsManager.RewardedSpacing);
        timer.Tick();
        game.Player.Click(Video.Title);
        // An hour is far more than the 500 seconds left, so the timer is over before the reward
        // arrives.
        BVKTime.Instance!.StartFakeUTCNow(BVKTime.Now.AddHours(1));
        game.Play(HouseAdvertUI.Length + 0.5);
        game.Player.Click("Close");
        Assert.Equal((600, 1, 1), (timer.AppliedSpeedupSeconds, Video.DailyUsageCount, PlayerStatsSO.Instance.TotalSpeedupsUsed));
    }

    [Fact]
    public void The_videos_of_a_day_run_out_and_come_back_on_the_next_day_of_the_game_clock()
    {
        using var game = HeadlessGame.Start().Play(AdsManager.RewardedSpacing);
        // An hour before midnight, so the change of day can be reached by setting the clock.
        BVKTime.Instance!.StartFakeUTCNow(new DateTime(2026, 3, 1, 23, 0, 0, DateTimeKind.Utc));
        var timer = Running(7200, 0);
        (Video.DailyUsageCount, Video.LastUsageDate) = (Video.MaxDailyUsage - 1, BVKTime.Now);

        Assert.True(Video.Use(timer));
        // Use only starts the video, and the cut comes with this call, made directly so that the
        // test need not play the advert.
        Video.OnAdCompleted(completed: true);
        Assert.Equal((600, 0), (timer.AppliedSpeedupSeconds, Video.RemainingDailyUses));
        Assert.False(Video.CanUse(timer));
        // With the day's videos spent, Use refuses by itself and does not rely on the caller
        // having asked CanUse.
        Assert.False(Video.Use(timer));

        Video.DailyUsageCount = 2;
        // The count must be saved, or a restart would give the day's videos back.
        game.Restart();
        Assert.Equal(2, Video.DailyUsageCount);
        // Set again because the restart may leave the clock elsewhere. Half past midnight is only
        // ninety minutes later but on a new date.
        BVKTime.Instance!.StartFakeUTCNow(new DateTime(2026, 3, 2, 0, 30, 0, DateTimeKind.Utc));
        Assert.Equal("Takes 10:00 off the timer (2/5 today)", Plain(Video.GetSpeedupDescription(timer)));
        // The text above still gives yesterday's count of two. The tuple is evaluated from left to
        // right, so the remaining uses are read first, and after that the count is zero.
        Assert.Equal((5, 0), (Video.RemainingDailyUses, Video.DailyUsageCount));
    }

    [Fact]
    public void A_timed_row_buys_with_coins_when_there_is_no_stock_and_switches_to_buying_when_the_last_is_used()
    {
        using var game = HeadlessGame.Start();
        var coins = Coins;
        coins.SilentSetAmount(100);
        var timer = Running(7200, 600, group: Shipped);
        UIManager.ShowSpeedupPanelUI(timer);
        game.Play(0.5);
        // Kept for the whole case, so the colour checks below show that the same button changes
        // and is not replaced.
        var button = RowButton(Quarter);

        game.Player.Click(Quarter.Title);
        // The price is 12 coins, so 100 becomes 88, and fifteen minutes are 900 seconds.
        Assert.Equal((88, 900), (coins.Amount, timer.AppliedSpeedupSeconds));
        var spent = game.Host.Analytics.Named("premium_currency_spent").Single();
        Assert.Equal(
            ("coin", 12.0, "speedup", "Speedup15Minutes", "speedup_panel", "Timer", 88.0),
            (spent["currency_type"], spent["amount"], spent["sink_type"], spent["item_id"], spent["source"], spent["sink_sub_type"], spent["balance_after"]));

        Quarter.AddOwned(1);
        // The tick refreshes the row, which then offers the owned one in green.
        timer.Tick();
        Assert.Equal(ButtonColor.Green, button.CurrentColor);
        Assert.True(game.Player.Sees("1 left"));
        game.Player.Click(Quarter.Title);
        // Stock goes before coins: the balance stays at 88 while the second 900 seconds are
        // applied.
        Assert.Equal((88, 1800, 0), (coins.Amount, timer.AppliedSpeedupSeconds, Quarter.OwnedCount));
        Assert.Equal(ButtonColor.Yellow, button.CurrentColor);
        Assert.True(game.Player.Sees("Buy & use"));

        // Too few coins: the button stays active and the press changes nothing.
        coins.SilentSetAmount(11);
        game.Player.Click(Quarter.Title);
        Assert.Equal((11, 1800), (coins.Amount, timer.AppliedSpeedupSeconds));

        // A price in another currency is paid without the analytics of coins.
        var cash = Asset.Require<CurrencySO>("Cash");
        cash.SilentSetAmount(50);
        Assert.True(Timed(900, price: 10, currency: cash).Use(timer));
        Assert.Equal(40, cash.Amount);
        // The one event is still that of the first purchase. Neither the owned speedup, the failed
        // press nor the cash purchase added another.
        Assert.Single(game.Host.Analytics.Named("premium_currency_spent"));
    }

    /// <summary>
    /// The first two cases differ only in one owned hour, which brings the one-hour row back. In
    /// the third, with seven minutes left of ten, the fifteen-minute row goes too. In the last,
    /// 30000 seconds are more than eight hours, so even the longest speedup has its place.
    /// </summary>
    [Theory]
    [InlineData(1200, 480, 0, new[] { "FreeSpeedup", "Speedup5Minutes", "Speedup15Minutes", "VideoAdSpeedup" })]
    [InlineData(1200, 480, 1, new[] { "FreeSpeedup", "Speedup5Minutes", "Speedup15Minutes", "Speedup1Hour", "VideoAdSpeedup" })]
    [InlineData(600, 420, 0, new[] { "FreeSpeedup", "Speedup5Minutes", "VideoAdSpeedup" })]
    [InlineData(36000, 30000, 0, new[] { "FreeSpeedup", "Speedup5Minutes", "Speedup15Minutes", "Speedup1Hour", "Speedup8Hours", "VideoAdSpeedup" })]
    public void Rows_that_another_row_covers_are_left_out_for_a_short_timer_unless_they_are_in_stock(
        double total, double left, int hoursOwned, string[] rows)
    {
        using var game = HeadlessGame.Start();
        Asset.Require<TimedSpeedupSO>("Speedup1Hour").SetOwned(hoursOwned);
        // A ten-hour timer is shown first, so the short one has to hide rows in a panel that has
        // already been filled.
        UIManager.ShowSpeedupPanelUI(Running(36000, 0, group: Shipped));
        game.Play(0.5);
        UIManager.ShowSpeedupPanelUI(Running(total, total - left, group: Shipped));
        game.Play(0.5);

        // Compares the order as well as the set of rows.
        Assert.Equal(rows, ShownRows().Select(row => row.SpeedupSO!.AssetName));
        // Hidden rows stay in the list and are only inactive, so the panel still has one for each
        // speedup of the group.
        Assert.Equal(Shipped.SpeedupCount, Panel.SpeedupElements.Count);
    }

    [Fact]
    public void The_panel_follows_its_timer_until_it_ends_and_shows_a_timer_without_speedups_bare()
    {
        using var game = HeadlessGame.Start();
        // 3600 − 3500 leaves 100 seconds, shown as 01:40.
        var timer = Running(3600, 3500, group: Shipped);
        UIManager.ShowSpeedupPanelUI(timer);
        game.Play(0.5);
        Assert.True(game.Player.Sees("Heat Sink #2"));
        Assert.True(game.Player.Sees("01:40"));

        // Closing leaves the panel's timer held.
        game.Player.Click("Close");
        Assert.Same(timer, ActiveSpeedupTarget.Data);
        Assert.False(game.Player.Sees("01:40"));
        UIManager.ShowSpeedupPanelUI(timer);
        game.Play(0.5);

        // Forty of the 100 seconds pass, so the panel must show 01:00. The next move takes the
        // remaining sixty.
        BVKTime.Instance!.StartFakeUTCNow(BVKTime.Now.AddSeconds(40));
        timer.Tick();
        Assert.True(game.Player.Sees("01:00"));
        BVKTime.Instance.StartFakeUTCNow(BVKTime.Now.AddSeconds(60));
        // This tick finds nothing left, and the panel reacts by letting go of the timer and
        // closing, unlike the player's own closing above.
        timer.Tick();
        game.Play(0.5);
        Assert.False(ActiveSpeedupTarget.HasData);
        Assert.False(game.Player.Sees("Heat Sink #2"));

        // No group is given, so SpeedupGroup is null. The panel must still open with the timer's
        // name and clear the rows of the timer before.
        UIManager.ShowSpeedupPanelUI(Running(3600, 0));
        game.Play(0.5);
        Assert.True(game.Player.Sees("Heat Sink #2"));
        Assert.Empty(ShownRows());
    }

    public enum TimerKind
    {
        Contract,
        Deposit,
        Clearing,
        Research,
    }

    /// <summary>A job's owner tells its timer's followers of the end too, though the job no longer runs after it.</summary>
    [Theory]
    [InlineData(TimerKind.Contract)]
    [InlineData(TimerKind.Deposit)]
    [InlineData(TimerKind.Clearing)]
    [InlineData(TimerKind.Research)]
    public void The_panel_of_a_timer_that_runs_out_by_itself_closes(TimerKind kind)
    {
        using var game = HeadlessGame.Start().HoldTicks();
        // Enough cash and research points that no job is refused for its cost.
        Stage.Cash.SetAmount(10_000);
        UniversityManagerSO.Instance.ResearchPointsCurrency.SetAmount(1_000);
        ISpeedupable timer = Start(kind);
        UIManager.ShowSpeedupPanelUI(timer);
        game.Play(1.5);
        Assert.True(game.Player.Sees(timer.DisplayName));
        Assert.True(game.Player.Sees(new Term("Speedup_TimeLeft").Text));

        // One second beyond the end, so rounding cannot leave a remainder.
        BVKTime.Instance!.StartFakeUTCNow(BVKTime.Now.AddSeconds(timer.RemainingTimeSeconds + 1));
        // Nobody calls Tick here. The job's own manager has to notice the end during these two
        // seconds and notify the panel.
        game.Play(2);
        Assert.False(ActiveSpeedupTarget.HasData);
        Assert.False(game.Player.Sees(new Term("Speedup_TimeLeft").Text));
    }

    /// <summary>
    /// Starts a job through its manager and returns the timer that the panel will follow. The
    /// starts are asserted, so a refused one fails here and not later as a panel that never opened.
    /// </summary>
    private static ISpeedupable Start(TimerKind kind)
    {
        switch (kind)
        {
            case TimerKind.Contract:
                var contract = ContractManagerSO.Instance.ContractSlots[0];
                Assert.True(ContractManagerSO.Instance.StartContract(contract));
                return contract;
            case TimerKind.Deposit:
                var deposit = DepositManagerSO.Instance.DepositSlots[0];
                Assert.True(DepositManagerSO.Instance.StartDeposit(deposit));
                return deposit;
            case TimerKind.Clearing:
                Assert.True(ObstacleRemovalManagerSO.Instance.StartRemoval(Stage.Obstacle(Stage.ObstaclesNear(default).First())));
                // The game is new, so the removal just started is the only one, and Single would
                // throw otherwise.
                return ObstacleRemovalManagerSO.Instance.OngoingRemovals.Single();
            // Takes Research, the one kind without a label of its own. A new kind would also land
            // here until it gets a case.
            default:
                var research = Asset.Require<ResearchSO>("HeatSink1Research");
                Assert.True(ResearchManagerSO.Instance.StartResearch(research));
                return ResearchManagerSO.Instance.GetResearchData(research)!;
        }
    }

    /// <summary>
    /// Leaves out the inactive rows, which remain in the panel's list.
    /// </summary>
    private static IEnumerable<SpeedupElementUI> ShownRows() => Panel.SpeedupElements.Where(row => row.Node.Active);

    /// <summary>
    /// Finds the row's button by its name, which is the speedup's title. Single fails if two
    /// buttons share that name or none has it.
    /// </summary>
    private static AnimatedButton RowButton(SpeedupSO speedup) =>
        Scene.Root.FindAll<Button>().Single(button => button.Name == speedup.Title).Get<AnimatedButton>()!;

    private static ButtonColor ColorOf(Widget button) => button.Get<AnimatedButton>()!.CurrentColor;

    /// <summary>
    /// Joins the text of the parsed spans, which drops the markup, so a test can compare the words
    /// alone.
    /// </summary>
    private static string Plain(string text) => string.Concat(RichText.Parse(text).Select(span => span.Text));
}
