/*
 * Checks which notices the game schedules, and when it takes them away, by running it on a host
 * that records them. The constructor loads the game; a test then starts timers or unlocks offline
 * earnings, leaves through Pause or SetFocus(false), and compares Titles with what it expects.
 * Timers get their notice as they start, while the notices for full stores wait until the player
 * goes away. The last two tests call the scheduling and the text lookup directly.
 */
using Brenvik;

using Kestrum.Tests.Game.Research;

namespace Kestrum.Tests.Game.Services;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// Kept apart from the game so that a second game can be started on the same host and its
    /// notices read from the same place.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly HeadlessGame game;

    public NotificationTests() => game = new HeadlessGame(host).FinishLoading().Play(0.2);

    private static SettingSO Setting => Asset.Require<SettingSO>("NotificationsSetting");

    private static OfflineEarningsResearchSO OfflineEarnings => Asset.Require<OfflineEarningsResearchSO>("OfflineEarningsResearch");

    private RecordingNotifications Notices => host.Notifications;

    /// <summary>
    /// Evaluated afresh at each use, in the order of scheduling, so one assertion can follow
    /// another without a new query.
    /// </summary>
    private IEnumerable<string> Titles => Notices.Scheduled.Select(notice => notice.Title);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_running_timer_has_one_notice_at_its_end_until_it_completes_and_coming_back_takes_them_all_away()
    {
        var research = StartResearch();
        Assert.True(ContractManagerSO.Instance.StartContract(ContractManagerSO.Instance.ContractSlots[0]));
        Assert.True(DepositManagerSO.Instance.StartDeposit(DepositManagerSO.Instance.DepositSlots[0]));

        Assert.Equal(["Research complete", "Contract fulfilled", "Deposit matured"], Titles);
        var researchNotice = Notices.Scheduled.First();
        Assert.Equal($"{research.DisplayName} is ready. Come back and put it to work!", researchNotice.Body);
        // The notice is due in the device's local time, not UTC; the second of tolerance covers
        // rounding and time passing between the two readings.
        Assert.Equal(Device.UtcNow.ToLocalTime().AddSeconds(research.RemainingTimeSeconds), researchNotice.FireTime, TimeSpan.FromSeconds(1));
        Assert.Equal(("kestrum_timers", "icon_small", "icon_large"), (researchNotice.ChannelId, researchNotice.SmallIcon, researchNotice.LargeIcon));

        // Going away twice leaves one notice a timer; coming back clears the screen too.
        game.Run.Pause();
        game.Run.Pause();
        Assert.Equal(3, Notices.Scheduled.Count);
        game.Run.Resume();
        Assert.Empty(Notices.Scheduled);
        Assert.True(Notices.ClearedDelivered >= 2);

        StartResearch(ResearchFixtures.Timed(0, 1));
        // Two faked minutes carry the timer past its end, and the short play lets the game
        // complete it, which must also remove its notice.
        BVKTime.Instance!.AddFakeMinutes(2);
        game.Play(1.5);
        Assert.Empty(Notices.Scheduled);
    }

    [Fact]
    public void Behind_other_windows_the_game_plays_on_so_a_timer_that_ends_keeps_its_notice_and_the_stores_get_theirs()
    {
        OfflineEarnings.ForceUnlock(0);
        StartResearch(ResearchFixtures.Timed(0, 1));
        // Zeroed after StartResearch because that helper sets the points to 100; an empty store
        // still has time to go before its cap.
        UniversityManagerSO.Instance.ResearchPointsCurrency.SilentSetAmount(0);

        game.Run.SetFocus(false);
        Assert.Contains("The university is full", Titles);
        BVKTime.Instance!.AddFakeMinutes(2);
        game.Play(1.5);
        // The same completion took the notice away while the game was in front; without focus it
        // has to stay for the player to see.
        Assert.Contains("Research complete", Titles);

        game.Run.SetFocus(true);
        Assert.Empty(Notices.Scheduled);
        Assert.True(Notices.ClearedDelivered >= 2);
    }

    [Fact]
    public void A_game_started_behind_other_windows_schedules_the_stores_notices_once_loaded()
    {
        OfflineEarnings.ForceUnlock(0);
        UniversityManagerSO.Instance.ResearchPointsCurrency.SilentSetAmount(0);
        game.Dispose();

        using var again = new HeadlessGame(host);
        // Focus goes before loading ends, so no later change of focus can trigger the store
        // notices; loading itself has to.
        again.Run.SetFocus(false);
        again.FinishLoading().Play(0.2);

        Assert.Contains("The university is full", Titles);
    }

    [Fact]
    public void Switched_off_nothing_is_scheduled_and_switching_on_schedules_the_running_timers_without_the_stores()
    {
        // Unlocked so that the stores could have notices too, which makes the empty list after
        // Pause cover both kinds.
        OfflineEarnings.ForceUnlock(0);
        Setting.Value = false;

        StartResearch();
        game.Run.Pause();
        Assert.Empty(Notices.Scheduled);
        game.Run.Resume();

        // Switched on with the game in front, so only the running research is expected, though
        // offline earnings are unlocked.
        Setting.Value = true;
        Assert.Equal(["Research complete"], Titles);
    }

    [Fact]
    public void Going_away_after_offline_earnings_adds_a_notice_for_each_store_that_will_fill()
    {
        // A trip before the unlock shows that the stores get no notice without offline earnings.
        game.Run.Pause();
        Assert.Empty(Notices.Scheduled);
        game.Run.Resume();

        OfflineEarnings.ForceUnlock(0);
        UniversityManagerSO.Instance.ResearchPointsCurrency.SilentSetAmount(0);
        game.Run.Pause();

        Assert.True(UniversityManagerSO.Instance.TimeToCap is > 0 and < double.PositiveInfinity);
        // A store that is already full or never fills has a time of zero or infinity and gets no
        // notice. The bank may drop out this way; the university cannot, as the line above proves,
        // so it comes last.
        var expected = new[] { ("Your bank is full", CityManagerSO.Instance.TimeToCapSeconds), ("The university is full", UniversityManagerSO.Instance.TimeToCap) }
            .Where(cap => cap.Item2 > 0 && double.IsFinite(cap.Item2)).Select(cap => cap.Item1);
        Assert.Equal(expected, Titles);
        Assert.Equal("Your research points have reached their limit. Start a research so none goes to waste.", Notices.Scheduled.Last().Body);
    }

    /// <summary>
    /// Being finite is not enough: 1e300 seconds is finite but lies far beyond the year 9999, where
    /// DateTime ends. Zero is refused as well as negative delays.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(double.NaN, false)]
    [InlineData(double.PositiveInfinity, false)]
    [InlineData(1e300, false)]
    [InlineData(double.MaxValue, false)]
    public void Only_a_delay_that_ends_within_the_calendar_is_scheduled(double delay, bool scheduled)
    {
        // A negative id means that nothing was scheduled.
        var id = LocalNotificationService.Schedule("Title", "Body", delay);

        Assert.Equal(scheduled, id >= 0);
        Assert.Equal(scheduled ? 1 : 0, Notices.Scheduled.Count);
    }

    /// <summary>
    /// With both present, the name replaces {0}; without a name the placeholder stays as it is.
    /// Without a term the name alone is the line, and without either it is the game's title.
    /// </summary>
    [Theory]
    [InlineData("Notification_ResearchCompleted_Body", "Heat Sink", "Heat Sink is ready. Come back and put it to work!")]
    [InlineData("Notification_ResearchCompleted_Body", null, "{0} is ready. Come back and put it to work!")]
    [InlineData(null, "Heat Sink", "Heat Sink")]
    [InlineData(null, null, KestrumGame.Title)]
    public void A_line_fills_in_the_timers_name_or_falls_back_to_it_or_to_the_games(string? term, string? name, string expected) =>
        Assert.Equal(expected, NotificationsManager.ResolveText(new Term(term!), name));

    /// <summary>
    /// Overwrites the research points with 100 so that the start can be paid for; a test that needs
    /// another balance must set it afterwards.
    /// </summary>
    private static OngoingResearchData StartResearch(ResearchSO? research = null)
    {
        research ??= Asset.Require<ResearchSO>("HeatSink1Research");
        UniversityManagerSO.Instance.ResearchPointsCurrency.SilentSetAmount(100);
        Assert.True(ResearchManagerSO.Instance.StartResearch(research));
        return ResearchManagerSO.Instance.GetResearchData(research)!;
    }
}
