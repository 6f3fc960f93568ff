/*
 * Checks how much game time BVKTime counts when the device's wall clock, uptime and boot disagree.
 * xUnit builds a new instance for each case, so each starts with its own headless game already
 * played for eight seconds, and disposes it afterwards. A test notes BVKTime.Now, changes the
 * device or leaves the game by one of several ways, and compares the difference with the expected
 * span within a margin in seconds.
 */
using Brenvik;

namespace Kestrum.Tests.Game.SaveSystem;

public sealed class GameClockTests : IDisposable
{
    private static readonly TimeSpan Night = TimeSpan.FromHours(9);

    private readonly HeadlessGame game = HeadlessGame.Start().Play(8);

    private HeadlessDevice Device => game.Host.Device;

    /// <summary>
    /// Crosses five ways of leaving with three turns of the clock, 15 cases in all; zero days is
    /// the undisturbed one.
    /// </summary>
    public static IEnumerable<object[]> AbsencesWithTheClockTurned =>
        from way in (string[])["minimised", "asleep", "closed", "closed while minimised", "killed"]
        from days in (int[])[-400, 0, 400]
        select new object[] { way, days };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(AbsencesWithTheClockTurned))]
    public void A_night_away_counts_in_full_whatever_is_done_to_the_device_clock(string way, int daysTurned)
    {
        // The save is 1.1 seconds older than the readings below, so an absence counted from it can
        // come out longer than the night. The 3.5 second margin at the end leaves room for that.
        BvkSaveManager.Instance!.Save();
        game.Play(1.1);
        var (left, uptime) = (BVKTime.Now, Device.Uptime);

        // The turn happens before leaving. Were it counted, the result would be off by 400 days
        // against a night of nine hours.
        Device.UtcNow += TimeSpan.FromDays(daysTurned);
        switch (way)
        {
            case "minimised": game.Minimise(Night); break;
            case "asleep": game.Sleep(Night); break;
            case "closed": game.Restart(Night); break;
            case "killed": game.Kill().Restart(Night); break;
            // Takes "closed while minimised": the night passes while the game is paused, and the
            // restart itself adds no absence.
            default:
                game.Run.Pause();
                Device.Advance(Night);
                game.Restart();
                break;
        }

        // The expected span is the device's own uptime rather than the bare night, because the
        // frames run on either side of it count as well.
        AssertAbout(Device.Uptime - uptime, BVKTime.Now - left, seconds: 1);
        AssertAbout(Night, BVKTime.Instance!.OfflineTimeSpan, seconds: 3.5);
    }

    [Fact]
    public void While_playing_the_clock_follows_real_time_alone()
    {
        var before = BVKTime.Now;
        Assert.Equal(DateTimeKind.Utc, before.Kind);
        AssertAbout(TimeSpan.Zero, Device.UtcNow - before, seconds: 0.001);

        // With the scale at zero the ten seconds played must still count, and the jump of three
        // days, 259,200 seconds, must not.
        Time.Scale = 0;
        Device.UtcNow += TimeSpan.FromDays(3);
        game.Play(10);

        AssertAbout(TimeSpan.FromSeconds(10), BVKTime.Now - before, seconds: 0.002);
    }

    /// <summary>
    /// Both uptimes are far shorter than the day away, so uptime alone cannot account for it.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(5, true)]
    [InlineData(5, false)]
    public void A_reboot_counts_in_full_and_the_new_boot_is_trusted_from_the_next_save_on(int minutesSinceBoot, bool knowsItsBoot)
    {
        Device.KnowsItsBoot = knowsItsBoot;
        var left = BVKTime.Now;

        game.Restart(TimeSpan.FromDays(1), meanwhile: () => Device.Reboot(TimeSpan.FromMinutes(minutesSinceBoot)));
        AssertAbout(TimeSpan.FromDays(1), BVKTime.Now - left, seconds: 1.5);

        // This time the wall clock jumps nine days without a reboot. The total has to stay at one
        // day, which shows that the save made since the reboot is measured by uptime again.
        game.Restart(meanwhile: () => Device.UtcNow += TimeSpan.FromDays(9));
        AssertAbout(TimeSpan.FromDays(1), BVKTime.Now - left, seconds: 4);
    }

    [Fact]
    public void A_save_from_elsewhere_goes_by_the_wall_clock_on_loading_and_on_resuming()
    {
        var left = BVKTime.Now;
        // The wall clock moves nine hours while nothing else passes, and with the cloudLoad flag
        // set those hours count, unlike in the tests above.
        game.Restart(meanwhile: () =>
        {
            game.Host.Preferences.SetInt("cloudLoad", 1);
            Device.UtcNow += Night;
        });
        AssertAbout(Night, BVKTime.Now - left, seconds: 1.5);

        // The flag is not set again, yet a second jump counts on resuming from an absence of no
        // length, giving 18 hours in all.
        Device.UtcNow += Night;
        game.Minimise(TimeSpan.Zero);
        AssertAbout(2 * Night, BVKTime.Now - left, seconds: 1.5);
    }

    [Fact]
    public void A_clock_behind_the_save_at_start_lets_no_time_pass_and_the_days_jobs_come_once()
    {
        var contracts = ContractManagerSO.Instance;
        Stage.Research("ContractSlots", 0);
        contracts.SyncSlotsWithResearch();
        var running = contracts.ContractSlots[0];
        Assert.True(contracts.StartContract(running));
        game.Play(2);
        var (left, remaining, set) = (BVKTime.Now, running.RemainingTimeSeconds, contracts.ContractSlots.Count);

        // One minute passes, but the clock goes back two days, so it reads earlier than the save.
        // The elapsed time must come out as zero, not negative, and the running contract keeps its
        // remaining time.
        game.Restart(TimeSpan.FromMinutes(1), meanwhile: () =>
        {
            Device.Reboot(TimeSpan.FromMinutes(1));
            Device.UtcNow -= TimeSpan.FromDays(2);
        });

        running = contracts.ContractSlots[0];
        AssertAbout(TimeSpan.Zero, BVKTime.Now - left, seconds: 1);
        Assert.Equal(remaining, running.RemainingTimeSeconds, 1.0);
        Assert.True(running.IsActive);
        Assert.Equal(set, contracts.ContractSlots.Count);
        Assert.Contains(game.Host.Log.Messages(LogLevel.Warning), line => line.Contains("behind the last save"));

        // After a real day the list holds the contract started above and one full set of
        // SlotCount. The restart that follows at once must not add a second set.
        game.Restart(TimeSpan.FromDays(1)).Play(2);
        contracts.UpdateContractTimers();
        Assert.Equal(1 + contracts.SlotCount, contracts.ContractSlots.Count);
        game.Restart().Play(2);
        contracts.UpdateContractTimers();
        Assert.Equal(1 + contracts.SlotCount, contracts.ContractSlots.Count);
    }

    /// <summary>
    /// Attribute arguments have to be constants, which a DateTime cannot be, so null selects
    /// DateTime.MaxValue in the body. The others are an extreme number, NaN and an int under a name
    /// that holds a date.
    /// </summary>
    [Theory]
    [InlineData("Time_SaveUptime", -1e300)]
    [InlineData("Time_SaveUptime", double.NaN)]
    [InlineData("Time_SaveRealTime", 7)]
    [InlineData("Time_SaveBVKTime", 7)]
    [InlineData("Time_SaveBVKTime", null)]
    public void An_unfit_stamp_starts_the_clock_afresh_and_costs_the_player_nothing_else(string entry, object? value)
    {
        // Sold before the close so that it is part of the save: finding 5 afterwards proves that
        // one bad stamp did not discard the other entries.
        PlayerStatsSO.Instance.AddEnergySold(5);
        game.Run.Close();
        Device.Reboot(TimeSpan.FromDays(20));

        game.RestartWith(new BvkSaveManager.SaveStruct(entry, value ?? DateTime.MaxValue));

        Assert.Equal(5, PlayerStatsSO.Instance.TotalEnergySold);
        AssertAbout(TimeSpan.Zero, Device.UtcNow - BVKTime.Now, seconds: 0.01);
        AssertAbout(TimeSpan.Zero, BVKTime.Instance!.OfflineTimeSpan, seconds: 1);
    }

    [Fact]
    public void Timers_read_the_fake_time_until_it_is_ended_and_survive_their_saved_form()
    {
        var timer = new BVKTimer(TimeSpan.Zero);
        // The timer starts at zero and takes its five minutes only from the saved form. Six fake
        // minutes end it, and dropping them brings the five back.
        BVKTimer.TimerSave.FromBVKTimer(new BVKTimer(TimeSpan.FromMinutes(5))).InitializeBVKTimer(timer);

        BVKTime.Instance!.AddFakeMinutes(6);
        Assert.True(timer.HasEnded);

        BVKTime.Instance.EndFakeUTCNow();
        AssertAbout(TimeSpan.FromMinutes(5), timer.EndTimeSpan, seconds: 1);
    }

    [Fact]
    public void The_stamps_of_the_older_layout_are_a_stream_of_their_own()
    {
        // Reading the bytes with the outside formatter as well shows that they are a complete
        // stream without the save's list of entries around them.
        byte[] bytes = BVKTime.SaveTimesToBytes(new BVKTime.SaveTimes { SaveUptime = 7 });

        Assert.Equal(7, BVKTime.LoadTimesFromBytes(bytes).SaveUptime);
        Assert.Equal(7, ((BVKTime.SaveTimes)OutsideFormatter.Read(bytes)).SaveUptime);
    }

    private static void AssertAbout(TimeSpan expected, TimeSpan actual, double seconds) =>
        Assert.Equal(expected.TotalSeconds, actual.TotalSeconds, seconds);
}
