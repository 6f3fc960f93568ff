/*
 * Drives the research manager through a headless game and checks what it takes, announces, keeps
 * and saves. A test sets the held points or coins, starts or finishes a research, plays the game
 * clock forward and then reads the wallet, the research's level and its running record. Levels
 * count from 0, and -1 stands for nothing researched. A finished research stays among the running
 * ones until its upgrade is applied, so finishing and levelling up are checked apart. The nested
 * listener writes down the manager's events in order, and has to be created before the calls it
 * should hear.
 */
using Brenvik;
using static Kestrum.Tests.Game.Research.ResearchFixtures;

namespace Kestrum.Tests.Game.Research;

// The first level of Heat Sink #1 takes 5 research points and a minute; the research speedups are 5 minutes for 5
// coins, 15 for 12, an hour for 40 and eight hours for 240.
public sealed class ResearchManagerTests
{
    /// <summary>
    /// Looked up again on each use, like the assets below, so a test that restarts the game reads
    /// the objects of the game now running.
    /// </summary>
    private static ResearchManagerSO Manager => ResearchManagerSO.Instance;

    private static CurrencySO Points => UniversityManagerSO.Instance.ResearchPointsCurrency;

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static ResearchSO HeatSink => Asset.Require<ResearchSO>("HeatSink1Research");

    private static ResearchSO Income => Asset.Require<ResearchSO>("ResearchPointsIncomeResearch");

    [Fact]
    public void Starting_pays_the_levels_own_price_and_is_refused_without_it_or_past_the_limit()
    {
        using var game = HeadlessGame.Start();
        var heard = new Heard();
        Points.SilentSetAmount(100);

        // Three refusals with 100 points held: a price one point too high, a price of 10 that is
        // affordable but with a condition of 1000, and a condition on Heat Sink #1 at level 0
        // while it stands at -1.
        Assert.False(Manager.StartResearch(Timed(101, 10)));
        Assert.False(Manager.StartResearch(Timed(10, 10, Price(Points, 1000))));
        Assert.False(Manager.StartResearch(Timed(10, 10, new ResearchLevelRequirement { TargetResearch = HeatSink, RequiredLevel = 0 })));
        // A refusal must leave no trace: no points gone and no event raised.
        Assert.Equal((100, 0), (Points.Amount, heard.Count));

        Assert.True(Manager.StartResearch(HeatSink));
        var record = Manager.GetResearchData(HeatSink)!;
        // 100 less the price of 5 leaves 95. Total and base time are both 60 seconds because no
        // time reduction is researched yet.
        Assert.Equal((95, 60, 60, 0), (Points.Amount, record.TotalDurationSeconds, record.BaseDurationSeconds, record.AppliedSpeedupSeconds));
        Assert.Equal(BVKTime.Now, record.StartTime);
        Assert.True(HeatSink.IsOngoing);
        // The same research cannot run twice at once, although 95 points would pay for it.
        Assert.False(Manager.StartResearch(HeatSink));

        // A price among the conditions is asked, never paid.
        var second = Timed(20, 10, Price(Points, 50));
        Assert.True(Manager.StartResearch(second));
        // 95 less the price of 20 is 75; had the condition of 50 been paid too, 25 would be left.
        Assert.Equal(75, Points.Amount);
        Assert.Equal([HeatSink, second], Manager.OngoingResearches());
        Assert.Equal(["started", "started"], heard.Names);

        // Two are running and one point is easily paid, so it is the limit on running research
        // that refuses this third one.
        Assert.False(Manager.StartResearch(Timed(1, 1)));
        game.Step(20);
        Assert.True(game.Player.Sees("Everyone is busy"));
        Assert.Equal((75, 2), (Points.Amount, heard.Count));
    }

    [Fact]
    public void The_timer_runs_on_the_game_clock_and_a_finished_research_waits_to_be_activated()
    {
        using var game = HeadlessGame.Start();
        var heard = new Heard();
        Points.SilentSetAmount(100);
        Manager.StartResearch(HeatSink);
        var record = Manager.GetResearchData(HeatSink)!;
        int refreshed = 0;
        // The record has its own event beside the manager's tick; the two counts are compared
        // below.
        record.OnRemainingTimeChanged += () => refreshed++;

        game.Play(30);
        // 30 of 60 seconds gives 0.5. The tolerance of 0.05 allows for three seconds of drift.
        Assert.Equal(0.5, record.ProgressPercent, 0.05);
        // About one tick for each second played, whatever the number of frames in between.
        Assert.InRange(heard.Ticks, 28, 31);
        Assert.Equal(heard.Ticks, refreshed);
        Assert.False(Manager.ApplyResearchUpgrade(HeatSink));

        // 30 and 35 make 65 seconds, just past the minute.
        game.Play(35);
        Assert.Equal(["started", "completed"], heard.Names);
        Assert.True(record.IsCompleted);
        // The finished record still holds its place in the list, and the level stays at -1 until
        // the upgrade is applied.
        Assert.Equal((-1, 1), (HeatSink.CurrentLevel, Manager.OngoingResearchData.Count));

        // Read before applying, as the total is compared with its earlier value and not with a
        // fixed number.
        int researched = PlayerStatsSO.Instance.TotalResearchCompleted;
        Assert.True(Manager.ApplyResearchUpgrade(HeatSink));
        Assert.Equal(["started", "completed", "applied"], heard.Names);
        Assert.Same(record, heard.Records[^1]);
        Assert.Equal((0, researched + 1), (HeatSink.CurrentLevel, PlayerStatsSO.Instance.TotalResearchCompleted));
        Assert.True(Asset.Require<BuildingSO>("HeatSink1").IsUnlocked);
        Assert.False(HeatSink.IsOngoing);
        // The first call removed the record, so there is nothing left to apply a second time.
        Assert.False(Manager.ApplyResearchUpgrade(HeatSink));
        Assert.False(Manager.ApplyResearchUpgrade(null));

        // Activating shows what the level brought, and changes no level of its own.
        Assert.True(game.Play(1).Player.Sees("Heat Sink #1"));
        Assert.True(RewardSequenceManagerSO.Instance.IsDisplaying);
        Assert.Equal(0, HeatSink.CurrentLevel);
    }

    [Fact]
    public void A_research_activated_as_soon_as_it_is_announced_announces_its_next_level_too()
    {
        using var game = HeadlessGame.Start();
        var heard = new Heard();
        Points.SilentSetAmount(100);
        // Subscribed after the listener above, so that one writes down "completed" before this
        // handler applies the upgrade. In the other order "applied" would come first in the list.
        Manager.OnResearchCompleted += record => Manager.ApplyResearchUpgrade(record.Research);

        Manager.StartResearch(HeatSink);
        // 62 seconds carry the first level past its minute. The handler has applied it by then,
        // which frees the research to be started again.
        game.Play(62);
        Manager.StartResearch(HeatSink);
        // The second level has to end within these 32 seconds for the list to hold six names.
        game.Play(32);

        Assert.Equal(["started", "completed", "applied", "started", "completed", "applied"], heard.Names);
        Assert.Equal(1, HeatSink.CurrentLevel);
    }

    [Fact]
    public void Research_runs_on_while_the_player_is_away_and_comes_back_with_its_timers()
    {
        using var game = HeadlessGame.Start().Play(8);
        Points.SilentSetAmount(100);
        Manager.StartResearch(HeatSink);
        Manager.StartResearch(Income);
        // Index 1 is the income research, as records stand in the order they were started. The
        // speedup of 5 seconds gives the saved data a value that must survive too.
        Manager.OngoingResearchData[1].ApplySpeedup(5);
        var saved = Manager.OngoingResearchSaveData!;

        game.Play(2).Restart(away: TimeSpan.FromHours(1));

        // Equal in spite of two more seconds of play and an hour away: what is saved does not
        // change as time passes.
        Assert.Equal(saved, Manager.OngoingResearchSaveData);
        Assert.Equal([HeatSink, Income], Manager.OngoingResearches());
        Assert.True(Manager.OngoingResearchData.TrueForAll(record => record.IsCompleted));
        // Time away completes a research but does not apply it; the level rises when the upgrade
        // is applied below.
        Assert.Equal(-1, HeatSink.CurrentLevel);
        Assert.True(Manager.ApplyResearchUpgrade(HeatSink));
        Assert.Equal(0, HeatSink.CurrentLevel);
    }

    [Fact]
    public void A_saved_record_of_a_research_that_is_gone_is_dropped_and_an_old_one_gets_its_base_time_back()
    {
        using var game = HeadlessGame.Start();
        var reduction = Asset.Require<ResearchSO>("BuildingTimeReductionResearch");
        reduction.CurrentLevel = 0;
        // The percentage is a fraction here: a reduction of 0.1 would give a multiplier of 0.9.
        double multiplier = 1 - Manager.BuildingTimeReductionPercentage;
        var noon = new DateTime(2030, 3, 1, 12, 0, 0, DateTimeKind.Utc);

        // Assigning the saved data rebuilds the running records at once. The first entry names no
        // known research and the second has no name, so the third alone is kept.
        Manager.OngoingResearchSaveData =
        [
            new() { ResearchId = "RetiredResearch", StartTime = noon, EndTime = noon.AddHours(1) },
            new() { ResearchId = null, StartTime = noon, EndTime = noon.AddHours(1) },
            new() { ResearchId = "HeatSink1Research", StartTime = noon, EndTime = noon.AddHours(1), AppliedSpeedupSeconds = 7 },
        ];

        var record = Assert.Single(Manager.OngoingResearchData);
        Assert.Same(HeatSink, record.Research);
        // The entry carries no base time, so it is worked back from the saved span of an hour.
        // With a multiplier of 0.9 that would be 3600 / 0.9 = 4000 seconds.
        Assert.Equal(3600 / multiplier, record.BaseDurationSeconds, 1e-9);
        // The total is worked out anew from the level's own minute: 54 seconds with a multiplier
        // of 0.9, not the saved hour.
        Assert.Equal(60 * multiplier, record.TotalDurationSeconds, 1e-3);
        Assert.Equal((noon, 7), (record.StartTime, record.AppliedSpeedupSeconds));

        // Null empties the list and does not fail.
        Manager.OngoingResearchSaveData = null;
        Assert.Empty(Manager.OngoingResearchData);
    }

    [Fact]
    public void A_quicker_research_moves_the_end_of_running_research_of_its_own_tree()
    {
        using var game = HeadlessGame.Start();
        Points.SilentSetAmount(100);
        var economy = Timed(1, 60);
        Manager.StartResearch(HeatSink);
        Manager.StartResearch(economy);
        var (building, other) = (Manager.GetResearchData(HeatSink)!, Manager.GetResearchData(economy)!);
        // Applied before the reduction, to show that recalculating the total keeps the seconds
        // already gained.
        building.ApplySpeedup(3);

        Asset.Require<ResearchSO>("BuildingTimeReductionResearch").ForceUnlock(1);

        double reduction = Manager.BuildingTimeReductionPercentage;
        // Guards the checks below: with a reduction of 0 the total would stay 60 and they would
        // prove nothing.
        Assert.InRange(reduction, 0.01, 0.99);
        // The reduction works on the base time. If it were 0.1, the total would be 54 seconds,
        // with base and speedup untouched.
        Assert.Equal(60 * (1 - reduction), building.TotalDurationSeconds, 1e-3);
        Assert.Equal((60, 3), (building.BaseDurationSeconds, building.AppliedSpeedupSeconds));
        // The other research belongs to the economy tree, so its hour stays whole.
        Assert.Equal(3600, other.TotalDurationSeconds, 1e-3);
    }

    [Fact]
    public void Speedups_shorten_a_research_and_one_that_ends_it_activates_it_at_once()
    {
        using var game = HeadlessGame.Start();
        var heard = new Heard();
        Points.SilentSetAmount(100);
        var research = Timed(1, 60);
        Manager.StartResearch(research);
        var record = Manager.GetResearchData(research)!;
        var (quarter, hour) = (Asset.Require<TimedSpeedupSO>("Speedup15Minutes"), Asset.Require<TimedSpeedupSO>("Speedup1Hour"));
        quarter.SetOwned(1);
        hour.SetOwned(1);

        Assert.Same(Asset.Require<SpeedupGroupSO>("TimerSpeedups"), record.SpeedupGroup);
        Assert.Equal(("research", "Bank Vault"), (TimedSpeedupSO.GetSpeedupSourceType(record), record.DisplayName));

        Assert.True(quarter.Use(record));
        // 3600 less 15 minutes, or 900 seconds, leaves 2700.
        Assert.Equal(2700, record.RemainingTimeSeconds, 0.1);
        // No game time has been played, so this one tick comes from the speedup itself.
        Assert.Equal(1, heard.Ticks);
        Assert.Equal(-1, research.CurrentLevel);

        Assert.True(hour.Use(record));
        Assert.Equal(0, research.CurrentLevel);
        // The hour is longer than the 2700 seconds left. The research is applied inside the call
        // and "completed" is not announced.
        Assert.Equal(["started", "applied"], heard.Names);
        Assert.Empty(Manager.OngoingResearchData);
    }

    [Fact]
    public void Finishing_at_once_costs_the_whole_time_and_what_is_missing_in_coins_and_then_pays_the_price()
    {
        using var game = HeadlessGame.Start();
        var heard = new Heard();
        var research = Timed(500, 60);
        Points.SilentSetAmount(200);

        // An hour is 40 coins. The 300 points missing take the university ten minutes at 3 every 6 s: 10 coins.
        Assert.Equal(new Cost(Coins, 50), ResearchInstantCostCalculator.CalculateInstantCost(research.GetNext(), Manager.ResearchSpeedupGroup));
        // One coin short of the 50. The refusal must take neither coins nor points and give no
        // level.
        Coins.SilentSetAmount(49);
        Assert.False(Manager.InstantCompleteResearch(research));
        Assert.Equal((49, 200, -1), (Coins.Amount, Points.Amount, research.CurrentLevel));

        Coins.SilentSetAmount(100);
        Assert.True(Manager.InstantCompleteResearch(research));
        // 100 less 50 coins leaves 50. The 200 points held go into the price of 500, whose other
        // 300 were covered by coins.
        Assert.Equal((50, 0, 0), (Coins.Amount, Points.Amount, research.CurrentLevel));
        Assert.Equal(["completed", "applied"], heard.Names);
        var record = heard.Records[0];
        Assert.Same(record, heard.Records[1]);
        // The record starts and ends at the same moment; its whole hour is put down as speedup.
        Assert.Equal((record.StartTime, 3600, 3600), (record.EndTime, record.BaseDurationSeconds, record.AppliedSpeedupSeconds));
        Assert.Empty(Manager.OngoingResearchData);
    }

    [Fact]
    public void Finishing_a_running_research_at_once_costs_its_time_alone_but_a_condition_must_still_be_met()
    {
        using var game = HeadlessGame.Start();
        Points.SilentSetAmount(100);
        Coins.SilentSetAmount(1000);
        Manager.StartResearch(HeatSink);
        var record = Manager.GetResearchData(HeatSink)!;
        // Created after the start, so it hears what finishing raises and no "started".
        var heard = new Heard();

        Assert.True(Manager.InstantCompleteResearch(HeatSink));
        // The minute left costs 5 coins. The points stay at 95, as the price of 5 was paid at the
        // start.
        Assert.Equal((995, 95, 0), (Coins.Amount, Points.Amount, HeatSink.CurrentLevel));
        Assert.Equal([record, record], heard.Records);
        Assert.Empty(Manager.OngoingResearchData);

        Assert.False(Manager.InstantCompleteResearch(Asset.Require<ResearchSO>("HeatSink2Research")));
        // Heat Sink #1 is at level 0 and the condition asks for 5, which coins cannot make up for.
        Assert.False(Manager.InstantCompleteResearch(Timed(1, 1, new ResearchLevelRequirement { TargetResearch = HeatSink, RequiredLevel = 5 })));
        Assert.Equal((995, 95, 2), (Coins.Amount, Points.Amount, heard.Count));
    }

    [Fact]
    public void A_level_given_while_it_was_being_researched_is_not_taken_or_given_again()
    {
        using var game = HeadlessGame.Start();
        Points.SilentSetAmount(100);
        Coins.SilentSetAmount(0);
        // The second level brings 7 coins, so a reward granted twice would show as 14.
        var research = CashCap(100, TimedLevel(1, 10), TimedLevel(1, 10, new CostReward(new Cost(Coins, 7))));
        research.CurrentLevel = 0;
        Manager.StartResearch(research);
        var record = Manager.GetResearchData(research)!;
        int researched = PlayerStatsSO.Instance.TotalResearchCompleted;

        // Gives level 1 from outside while the manager is still researching that same level.
        new ResearchLevelReward(research, 1).Grant();
        record.ApplySpeedup(record.RemainingTimeSeconds);

        Assert.Equal((1, 7), (research.CurrentLevel, Coins.Amount));
        // Ending the timer drops the record without counting it as a completed research.
        Assert.Equal(researched, PlayerStatsSO.Instance.TotalResearchCompleted);
        Assert.Empty(Manager.OngoingResearchData);
    }

    /// <summary>What the manager said, in order.</summary>
    private sealed class Heard
    {
        /// <summary>
        /// Events are heard from this moment on, so where a test creates the listener decides what
        /// it holds.
        /// </summary>
        public Heard()
        {
            Manager.OnResearchStarted += record => Add("started", record);
            Manager.OnResearchCompleted += record => Add("completed", record);
            Manager.OnResearchApplied += record => Add("applied", record);
            Manager.OnResearchTick += () => Ticks++;
        }

        public List<string> Names { get; } = [];

        /// <summary>
        /// Runs parallel to the names: the record at an index belongs to the name at that index.
        /// </summary>
        public List<OngoingResearchData> Records { get; } = [];

        public int Count => Names.Count;

        /// <summary>
        /// Kept apart from the names, so ticks do not add to the count.
        /// </summary>
        public int Ticks { get; private set; }

        private void Add(string name, OngoingResearchData record)
        {
            Names.Add(name);
            Records.Add(record);
        }
    }

    [Fact]
    public void A_timer_step_that_fails_is_logged_and_the_timers_go_on()
    {
        using var game = HeadlessGame.Start();
        Points.SilentSetAmount(100);
        // Half a minute, so it ends and fails while Heat Sink #1 still has half of its time to
        // run.
        var quick = Timed(1, 0.5f);
        Manager.StartResearch(quick);
        Manager.StartResearch(HeatSink);
        bool failed = false;
        Manager.OnResearchCompleted += record =>
        {
            // Breaks once: the flag is set before the throw, so a second announcement of the same
            // record would pass.
            if (!failed && record.Research == quick)
            {
                failed = true;
                throw new InvalidOperationException("a listener that breaks");
            }
        };

        // 70 seconds reach past both ends, at 30 and at 60.
        game.Play(70);

        Assert.True(failed);
        Assert.Contains(game.Host.Log.TakeErrors(), error => error.Contains("Error updating research timers", StringComparison.Ordinal));
        // The timer went on after the failure at 30 seconds, or this research could not have
        // finished.
        Assert.True(Manager.GetResearchData(HeatSink)!.IsCompleted);
        Assert.True(Manager.ApplyResearchUpgrade(HeatSink));
    }
}
