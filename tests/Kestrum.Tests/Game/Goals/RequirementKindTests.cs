/*
 * Tests the kinds of requirement a goal can have: the texts and values each one shows, the event
 * that announces a change, and the screen its go-to action opens. Each test stages a running
 * headless game, changes statistics or buildings through the game's own managers, then reads the
 * requirement again. The managers are reached through static instances, so the game field has to
 * be started before a requirement is built and is disposed after the test. Small factories at the
 * end build requirements from asset names. Actions that open a screen or move the camera are
 * followed by some played time before the result is read.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Goals;

public sealed class RequirementKindTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private static PlayerStatsSO Stats => PlayerStatsSO.Instance;

    private static AreaSO Dunes => Asset.Require<AreaSO>("DunesIsland");

    private static string ActiveScreen => GraphControllerHelper.Instance!.GraphController.ActiveNode!.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_reads_its_value_and_writes_its_texts()
    {
        Stage.Build("WindTurbine", -1, 0);
        Stage.Build("WindTurbine", 0, 0);
        // This sale is what the demand row reads as 10.0 of 25.0.
        CityManagerSO.Instance.Sell(10);
        (Stats.TotalContractsCompleted, Stats.TotalDepositsCompleted, Stats.TotalObstaclesRemoved) = (12, 10, 1);
        (Stats.TotalWasteHeatDissipated, Stats.TotalSpeedupsUsed) = (60_000, 3);

        (Requirement Goal, double Start, string Text, string Progress, string Target, bool Met)[] cases =
        [
            (Count("WindTurbine", 3), 0, "3x Wind Turbine", "2/3", "3", false),
            (First("WindTurbine"), 0, "Build Wind Turbine ×1", "1/1", "1", true),
            (First("SolarPanel"), 0, "Build Solar Panel ×1", "0/1", "1", false),
            (Demand(1), 0, "Reach an output of <sprite=12>25.0", "10.0/25.0", "25.0", false),
            (new ContractsCompletedRequirement { RequiredCount = 3 }, 10, "Complete contracts ×3", "2/3", "3", false),
            (new ContractsCompletedRequirement { RequiredCount = 3 }, 8, "Complete contracts ×3", "3/3", "3", true),
            (new DepositsCompletedRequirement { RequiredCount = 2 }, 11, "Collect deposits ×2", "0/2", "2", false),
            (new ObstaclesRemovedRequirement { RequiredCount = 2 }, 0, "Clear obstacles ×2", "1/2", "2", false),
            (Heat(50_000), 0, "Cool away 50.0k waste heat", "60.0k/50.0k", "50.0k", true),
            (Heat(50_000), 20_000, "Cool away 50.0k waste heat", "40.0k/50.0k", "50.0k", false),
            (new IslandBuyRequirement { TargetArea = Dunes }, 0, "Unlock Dunmere Sands", "0/1", "1", false),
            (Level("HeatSink1Research", 0), 0, "Heat Sink #1 Lv 1", "0/1", "1", false),
            (new SpeedupsUsedRequirement { RequiredCount = 3 }, 0, "Use speedups ×3", "3/3", "3", true),
        ];

        foreach (var (goal, start, text, progress, target, met) in cases)
        {
            // The start has to be set before the texts are read, as the counters subtract it. With
            // 12 contracts done, a start of 10 gives 2/3, while a start of 8 gives 4, shown as
            // 3/3. Ten deposits against a start of 11 give -1, shown as 0/2. Heat of 60,000 from a
            // start of 20,000 leaves 40.0k.
            goal.SetStartValue(start);
            Assert.Equal((text, progress, target, met), (goal.SimpleDescription, goal.ProgressValueDisplay, goal.TargetValueDisplay, goal.IsMet));
        }
    }

    [Fact]
    public void Counters_count_from_their_start_and_stop_at_the_target_while_the_speedups_count_a_whole_life()
    {
        var contracts = new ContractsCompletedRequirement { RequiredCount = 3 };
        contracts.SetStartValue(10);
        (double, string, bool) Read() => (contracts.Progress, contracts.ProgressValueDisplay, contracts.IsMet);

        Stats.TotalContractsCompleted = 10;
        Assert.Equal((0, "0/3", false), Read());
        // 13 less the start of 10 is exactly the 3 required, so the goal is met here.
        Stats.TotalContractsCompleted = 13;
        Assert.Equal((1, "3/3", true), Read());
        // Now 10 contracts lie past the start, yet progress stays at 1 and the text at 3/3.
        Stats.TotalContractsCompleted = 20;
        Assert.Equal((1, "3/3", true), Read());

        // A start above the lifetime total lowers the text but not the goal.
        var speedups = new SpeedupsUsedRequirement { RequiredCount = 3 };
        speedups.SetStartValue(5);
        // The text subtracts the start, 4 - 5 = -1, without a floor at zero, while the goal is met
        // because 4 lifetime speedups reach the 3 required.
        Stats.TotalSpeedupsUsed = 4;
        Assert.Equal(("-1/3", true), (speedups.ProgressValueDisplay, speedups.IsMet));
    }

    [Fact]
    public void Each_kind_announces_the_change_that_moves_it()
    {
        var island = new IslandBuyRequirement { TargetArea = Dunes };
        var built = new BuildingCountRequirement { TargetBuilding = Stage.Type("WindTurbine"), TargetCount = 1 };
        var heat = Heat(1);
        var heard = new List<string>();
        foreach (var (name, goal) in (ReadOnlySpan<(string, Requirement)>)[("island", island), ("built", built), ("heat", heat)])
        {
            // The loop variable is new in each pass, so each handler adds its own name to the
            // shared list.
            goal.OnValueChanged += () => heard.Add(name);
            goal.Subscribe();
        }

        // The icon is read before the unlock, because the same property gives another one
        // afterwards.
        var lockIcon = island.IconSmall;
        Dunes.ForceUnlock();
        Stage.Build("WindTurbine", -1, 0);
        // The list is compared whole, so heat announced twice would fail the test. The ticks are
        // held and a single one is run by hand.
        game.HoldTicks();
        Stage.Tick();
        Assert.Equal(["island", "built", "heat"], heard);
        Assert.NotEqual(lockIcon, island.IconSmall);
        Assert.Equal((1, "1/1"), (island.CurrentValue, island.ProgressValueDisplay));

        // Selling says nothing: the lower count is seen at the next read.
        BuildSystemV2SO.Instance.SellBuilding(BuildSystemV2SO.Instance.AllBuildings.Single());
        Assert.Equal(3, heard.Count);
        Assert.Equal("0/1", built.ProgressValueDisplay);
    }

    [Fact]
    public void The_go_to_leads_to_research_until_a_building_can_be_built_and_then_to_building_it()
    {
        // Solar panels are not researched yet, so the goal leads to the research screen. The half
        // second that follows lets the screen become the active node.
        Count("SolarPanel", 2).GoToAction!();
        game.Play(0.5);
        Assert.Equal(ResearchMainPanelController.NodeName, ActiveScreen);

        Stage.Research("SolarPanel", 0);
        Count("SolarPanel", 2).GoToAction!();
        game.Play(0.5);
        Assert.Equal("Constructions", ActiveScreen);

        // A first-building goal goes one step further than a count: it opens the build screen with
        // its own type already chosen.
        First("SolarPanel").GoToAction!();
        game.Play(0.5);
        Assert.Equal(("Build", Stage.Type("SolarPanel")), (ActiveScreen, ActiveBuildingSO.Data));

        Level("CityResearch", 3).GoToAction!();
        game.Play(0.5);
        Assert.Equal(QuestChapterPanelUI.NodeName, ActiveScreen);

        // Without a cooler building, reading the property already throws; the action is not even
        // called. The two kinds below have no action and say so without throwing.
        Assert.Throws<InvalidOperationException>(() => new DissipateWasteHeatRequirement { TargetAmount = 1 }.GoToAction);
        Assert.False(Demand(1).HasGoToAction);
        Assert.Null(new ObstaclesRemovedRequirement().GoToAction);
    }

    [Fact]
    public void The_speedup_go_to_offers_a_research_only_when_it_has_more_than_half_a_minute_left()
    {
        // Its second level takes a minute.
        Stage.Research("CashCap", 0);
        var research = Asset.Require<ResearchSO>("CashCapResearch");
        UniversityManagerSO.Instance.ResearchPointsCurrency.SilentSetAmount(1000);
        ResearchManagerSO.Instance.StartResearch(research);
        var running = ResearchManagerSO.Instance.OngoingResearchData.Single();
        var goal = new SpeedupsUsedRequirement();

        // Leaves 31 seconds, just over the half minute, so the speedup panel opens for this
        // research.
        game.Play(running.RemainingTimeSeconds - 31);
        goal.GoToAction();
        game.Play(0.5);
        Assert.Same(running, ActiveSpeedupTarget.Data);
        // Both the panel and its target are cleared, or the null check at the end would see the
        // target left from the first offer.
        SpeedupPanelUI.Instance!.Hide();
        ActiveSpeedupTarget.Data = null;

        // The remaining time is read anew, since the half second above has been played too. With
        // 25 seconds left the goal leads to the research screen instead.
        game.Play(running.RemainingTimeSeconds - 25);
        goal.GoToAction();
        game.Play(0.5);
        Assert.Equal(ResearchMainPanelController.NodeName, ActiveScreen);
        Assert.Null(ActiveSpeedupTarget.Data);
    }

    [Fact]
    public void The_island_go_to_flies_to_the_island()
    {
        new IslandBuyRequirement { TargetArea = Dunes }.GoToAction();
        // Gives the camera time to arrive; the check allows it to stop up to 3 units from the
        // island.
        game.Play(3);
        Assert.True(Vector2.Distance(Camera.Main!.Position, IslandStats.Of(Dunes)!.Node.WorldPosition) < 3);
    }

    private static BuildingCountRequirement Count(string type, int count) =>
        new() { TargetBuilding = Stage.Type(type), TargetCount = count };

    private static BuildingFirstRequirement First(string type) => new() { TargetBuilding = Stage.Type(type) };

    private static CityDemandRequirement Demand(int level) =>
        new() { CityResearch = CityManagerSO.Instance.CityResearch, RequiredLevel = level };

    /// <summary>
    /// The cooler building is filled in because the go-to action needs it. The cast throws if the
    /// named type is not a cooler.
    /// </summary>
    private static DissipateWasteHeatRequirement Heat(double amount) =>
        new() { TargetAmount = amount, CoolerBuilding = (CoolerBuildingSO)Stage.Type("HeatSink1") };

    /// <summary>
    /// Levels count from zero here, while the text counts from one: level 0 reads as Lv 1.
    /// </summary>
    private static ResearchLevelRequirement Level(string research, int level) =>
        new() { TargetResearch = Asset.Require<ResearchSO>(research), RequiredLevel = level };
}
