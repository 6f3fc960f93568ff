/*
 * Covers the overview that appears when the camera zooms out: how an island's state is judged from
 * a tally of its buildings, what its widget says, and how the widgets, buttons and plates behave.
 * The tally rules are tested on bare values, the rest in a running game. Most games come from the
 * shared Workshop fixture, which gives known production figures, and a few are set up by hand.
 * ZoomOut and ZoomIn move the camera across the point where the overview begins and play half a
 * second, so that the widgets have followed before they are checked.
 */
using Brenvik;
using Kestrum.Tests.Game.Economy;
using IslandState = Brenvik.IslandStats.IslandState;

namespace Kestrum.Tests.Game.Map;

// The workshop's generator takes 10 heat for 6 energy, a solar panel makes 10 heat, and the camp pays 2 for each energy.
public sealed class IslandOverviewTests(Workshop workshop) : IClassFixture<Workshop>
{
    /// <summary>
    /// The name as the widget writes it, with the island's number in front.
    /// </summary>
    private const string HomeName = "#1 Kestrum Isle";

    /// <summary>
    /// The cases sit on either side of each limit and show which rule wins. Of a potential 100, an
    /// output of 66 is Starved and 67 Stable; of 100 heat, 33 unused is Wasting and 32 Stable; one
    /// idle cooler in three is Wasting, one in four Stable. Overheated goes before Overheating, and
    /// both before Starved. The source with all its heat unused is Starved, so that goes before
    /// Wasting. A building that is no source, heater or cooler leaves every total at zero and must
    /// still come out Stable.
    /// </summary>
    public static TheoryData<IslandTally, IslandState> Tallies => new()
    {
        { default, IslandState.Empty },
        { Sources(1) with { OverheatedCount = 1, OverheatingCount = 2, ActualEnergyOutput = 0 }, IslandState.Overheated },
        { Sources(1) with { OverheatingCount = 1, ActualEnergyOutput = 10 }, IslandState.Overheating },
        { Sources(1) with { ActualEnergyOutput = 66 }, IslandState.Starved },
        { Sources(1) with { ActualEnergyOutput = 67 }, IslandState.Stable },
        { Heaters(unused: 100), IslandState.Wasting },
        { Heaters(unused: 33), IslandState.Wasting },
        { Heaters(unused: 32), IslandState.Stable },
        { Coolers(3, idle: 1), IslandState.Wasting },
        { Coolers(4, idle: 1), IslandState.Stable },
        { Sources(1) with { ActualEnergyOutput = 0, TotalHeatCapacity = 10, UnusedHeatProduction = 10 }, IslandState.Starved },
        { new IslandTally { TotalBuildings = 1 }, IslandState.Stable },
    };

    [Theory]
    [MemberData(nameof(Tallies))]
    public void An_islands_state_is_the_first_rule_that_holds(IslandTally tally, IslandState state) =>
        Assert.Equal(state, tally.EvaluateState());

    [Fact]
    public void A_market_tick_counts_the_islands_own_buildings_and_prices_their_energy_by_the_minute()
    {
        using var game = workshop.Start();
        var generator = Layouts.GeneratorAmong("SolarPanel", "HeatSink1");
        // Stands on another island, so it must not appear in the tally, which stays at three
        // buildings.
        var elsewhere = Stage.Build("WindTurbine", 6, 8);
        Assert.NotEqual(Home, elsewhere.Area);
        Stage.Tick(3);

        var stats = HomeStats();
        Assert.Equal(6, generator.LastEnergyProduced);
        // Fields not named here are expected to be zero. The generator takes all 10 heat of the
        // panel, so none is unused, and the cooler is not idle.
        Assert.Equal(
            new IslandTally
            {
                TotalBuildings = 3,
                PowerSourceCount = 1,
                ActualEnergyOutput = 6,
                PotentialEnergyOutput = 6,
                HeatProducerCount = 1,
                TotalHeatCapacity = 10,
                CoolerCount = 1,
            },
            stats.LastTally);
        Assert.Equal(IslandState.Stable, stats.CurrentState);

        // 6 energy a tick at 2 each, 20 ticks a minute.
        Assert.Equal(240, stats.IncomePerMin, Near.Enough);
        Assert.Contains("<sprite=4>240/m", Texts(stats));
        // This sprite stands before the count of overheated generators, and 0 is written out
        // rather than left blank.
        Assert.Contains("<sprite=25>0", Texts(stats));
    }

    [Fact]
    public void Overheated_and_overheating_generators_are_counted_and_the_worst_names_the_state()
    {
        using var game = workshop.Start();
        var generators = Layouts.AroundCentre<GeneratorBuilding>("Generator1", 3);
        // The states are set by hand, with one generator against two so that the counts cannot be
        // mistaken for each other.
        generators[0].CurrentState = PowerSourceBuilding.PowerSourceState.Overheated;
        generators[1].CurrentState = generators[2].CurrentState = PowerSourceBuilding.PowerSourceState.Overheating;
        // Counts again at once, as no tick is played that would do it.
        HomeStats().RefreshStats();

        var stats = HomeStats();
        Assert.Equal(IslandState.Overheated, stats.CurrentState);
        Assert.Contains("<sprite=25>1", Texts(stats));
        Assert.Contains("<sprite=27>2", Texts(stats));
        Assert.Contains(IslandStateHelpers.GetIslandStateName(IslandState.Overheated), Texts(stats));
    }

    [Fact]
    public void Widgets_show_only_in_the_overview_and_only_over_unlocked_islands()
    {
        using var game = workshop.Start();
        var player = game.Player;
        // The game starts zoomed in, so the name must not be there yet.
        Assert.False(player.Sees(HomeName));
        Assert.True(ZoomOut(game).Player.Sees(HomeName));
        Assert.True(StemsShown());
        Assert.False(ZoomIn(game).Player.Sees(HomeName));
        Assert.False(StemsShown());

        // Locked while zoomed in, so the next zoom out already finds the island closed.
        Home.ForceLock();
        Assert.False(ZoomOut(game).Player.Sees(HomeName));

        // An island bought meanwhile shows at the next change to the overview.
        Home.ForceUnlock();
        Assert.False(game.Play(0.5).Player.Sees(HomeName));
        ZoomIn(game);
        Assert.True(ZoomOut(game).Player.Sees(HomeName));
        // An island that cannot be built on has no widget at all, not merely a hidden one.
        Assert.DoesNotContain(Scene.Root.FindAll<IslandStats>(), stats => stats.Island is { IsBuildable: false });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Zooming_out_closes_a_buildings_panel_or_the_placing_with_their_marks(bool placing)
    {
        using var game = HeadlessGame.Start().WithoutHints().WithTurbines(1000);
        var turbine = Stage.Build("WindTurbine", 0, 0);
        PlayerStatsSO.Instance.TotalWasteHeatDissipated = 1;
        // Both ways open a panel and put marks on the map: the placing from the build panel, the
        // tap from the turbine that stands there.
        if (placing)
            UIManager.ShowBuildUI(Stage.Type("WindTurbine"));
        else
            game.Player.TapCell(0, 0);
        game.Play(0.5);
        // Makes sure that something is open, so that the closing below is the work of the zoom.
        Assert.False(GraphControllerHelper.Instance!.UIClosed);

        ZoomOut(game);

        Assert.True(GraphControllerHelper.Instance.UIClosed);
        Assert.Equal((BuildMode.None, null), (MapPlay.System.BuildMode, ActiveBuilding.Data));
        // Marks left in either layer would show on the map after their panel has gone.
        Assert.Empty(BuildIndicators.Instance!.BuildIndicatorsTilemap.Tiles);
        Assert.Empty(BuildIndicators.Instance.OverlayTilemap.Tiles);
        Assert.True(game.Player.Sees(HomeName));
    }

    [Fact]
    public void The_map_button_flies_out_to_the_overview_and_back_into_the_island_last_looked_at()
    {
        using var game = workshop.Start();
        var views = CameraViewManager.Instance!;

        game.Player.Click("Map");
        game.Play(1);
        Assert.True(views.IsZoomedOut);
        // The button's flight ends at size 16 going out and at size 3 coming back.
        Assert.Equal(16, Camera.Main!.Size, tolerance: 0.01f);
        Assert.True(game.Player.Sees(HomeName));

        game.Player.Click("Map");
        game.Play(1);
        Assert.False(views.IsZoomedOut);
        Assert.Equal(3, Camera.Main.Size, tolerance: 0.01f);
        Assert.Equal(Home, AreaSO.AreaByWorldPosition(Camera.Main.Position));
        Assert.False(game.Player.Sees(HomeName));
    }

    [Fact]
    public void The_go_to_button_lands_on_its_island_and_the_latest_widget_of_an_island_answers_for_it()
    {
        using var game = workshop.Start();
        var city = Asset.Require<AreaSO>("CityIsland");
        // Two widgets for one island, to see which of them the lookup returns.
        var first = Scene.Add(IslandStats.Create(city, GridHelper.Instance!.Grid)).Get<IslandStats>()!;
        var second = Scene.Add(IslandStats.Create(city, GridHelper.Instance.Grid)).Get<IslandStats>()!;
        Assert.Same(second, IslandStats.Of(city));
        // Disabling the older one must not remove the entry that the newer one has taken over.
        first.Enabled = false;
        Assert.Same(second, IslandStats.Of(city));
        Assert.False(IslandStats.TryFocusArea(null));

        ZoomOut(game);
        // Gives this button a name of its own, so that the click finds it among those of the other
        // widgets.
        second.GoToIslandButton.Button.Name = "Go to the city";
        game.Player.Click("Go to the city");
        game.Play(1);
        Assert.Equal(city, CameraViewManager.Instance!.LastVisitedArea);
        Assert.Equal(3, Camera.Main!.Size, tolerance: 0.01f);
        Assert.False(CameraViewManager.Instance.IsZoomedOut);

        // The map button goes out, and back to the city rather than to where the camera passed over on its way.
        game.Player.Click("Map");
        game.Play(1);
        game.Player.Click("Map");
        game.Play(1);
        Assert.Equal(city, CameraViewManager.Instance.LastVisitedArea);
    }

    [Fact]
    public void The_info_button_explains_the_six_states_under_the_islands_name()
    {
        using var game = workshop.Start();
        ZoomOut(game).Player.Click("Island info");

        var player = game.Player;
        Assert.True(player.Sees("Kestrum Isle"));
        Assert.True(player.Sees("Status") && player.Sees("Description"));
        // The text is passed as the message too, so a failure tells which state was not explained.
        foreach (string text in (string[])["Empty", "Stable", "Overheating", "Overheated", "Short of heat", "Wasteful"])
            Assert.True(player.Sees(text), text);
        Assert.True(player.Sees("Everything here is running smoothly."));
    }

    /// <summary>The window sizes that players have, and how many islands are open: signs stand on the rest.</summary>
    public static TheoryData<int, int, int> Crowds => new()
    {
        { 360, 640, 6 },
        { 540, 960, 6 },
        { 1080, 1920, 6 },
        { 1920, 1080, 6 },
        { 540, 960, 3 },
        { 1920, 1080, 4 },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void However_many_islands_are_open_their_plates_keep_apart_between_the_hud_bars_and_can_be_read_and_pressed(
        int width, int height, int open)
    {
        using var game = HeadlessGame.Start().Resize(width, height);
        // Sorted by index, so that Take opens the same islands in each run.
        var islands = Asset.Loaded.OfType<AreaSO>().Where(static island => island.IsBuildable).OrderBy(static island => island.AreaIndex).ToList();
        islands.Take(open).ToList().ForEach(static island => island.ForceUnlock());
        // The restart brings the game up with these islands already bought, instead of opening
        // them while it runs.
        game.Restart().Player.Click("Map");
        game.Play(8);
        // Each island that can be built on shows either a plate or a sign, so 4 open of 6 would
        // leave 2 signs.
        Assert.Equal(open, StandApart(islands.Count - open));

        // Nearer, some islands leave the screen with their plates, and the others still keep to the rules.
        game.LookAt(Vector2.Zero, size: 9).Play(1);
        // Signs may be off the screen at this size, so they are not counted; at least one plate
        // must remain, or nothing would have been checked.
        Assert.InRange(StandApart(signs: null), 1, open);
    }

    /// <returns>How many plates stand on the screen.</returns>
    private static int StandApart(int? signs)
    {
        // The part of the screen in which plates may stand.
        var room = OverviewPlates.Room();
        var boards = Scene.Root.FindAll<AreaUnlockUI>().Where(static sign => sign.Node.IsActiveInScene).Select(static sign => sign.Board.ScreenRect).ToList();
        // A plate counts when it is active and its stats have an Offset; the others are left out
        // of the checks and of the result.
        var plates = IslandStats.Registered.Where(static stats => stats is { Plate.IsActiveInScene: true, Offset: not null }).ToList();
        Assert.True(signs is null || boards.Count == signs);
        foreach (var stats in plates)
        {
            var plate = stats.Plate.ScreenRect;
            string name = stats.Island!.AssetName;
            // One pixel of slack all round allows for rounding at the edges.
            Assert.True(room.Grown(1).Contains(plate.Min) && room.Grown(1).Contains(plate.Max), $"{name} at {plate} leaves {room}");
            Assert.DoesNotContain(plates, other => other != stats && Apart(other.Plate.ScreenRect).Overlaps(Apart(plate)));
            Assert.DoesNotContain(boards, sign => Apart(sign).Overlaps(Apart(plate)));
            var bars = new List<Rect>();
            WorldPlates.AddBarsShown(bars);
            // Plates must keep clear of each bar shown, even where they lie within the room.
            foreach (var bar in bars)
                Assert.False(Apart(bar).Overlaps(Apart(plate)), $"{name} at {plate} lies under a part of the HUD at {bar}");
            foreach (var label in stats.Plate.FindAll<Label>())
                Assert.True(DrawnSize(label) >= Theme.SmallestText - 0.1f, $"{name}: '{label.Text}' at {DrawnSize(label)}");
            // Looks up what a press on the button's centre would hit. It must lead up to the same
            // button, which fails if anything lies over it.
            foreach (var button in (Widget[])[stats.GoToIslandButton.Button, stats.InfoButton.Button])
                Assert.Same(button, Hits.At(button.ScreenRect.Centre)?.FindAbove<Button>());
        }

        return plates.Count;
    }

    private static AreaSO Home => Asset.Require<AreaSO>("HomeIsland");

    /// <summary>Less a pixel all round, so that two plates that only touch are apart.</summary>
    private static Rect Apart(Rect rect) => rect.Grown(-1);

    /// <summary>The size of a text's smallest letters as the player sees them, in units of the interface.</summary>
    private static float DrawnSize(Label label) => label.SmallestDrawnSize * label.ScreenRect.Height / label.Rect.Height / Display.Scale;

    /// <summary>
    /// The potential is 100 for each source, so with one source the actual output reads as a
    /// percentage.
    /// </summary>
    private static IslandTally Sources(int count) =>
        new() { TotalBuildings = count, PowerSourceCount = count, PotentialEnergyOutput = 100 * count };

    /// <summary>
    /// With a capacity of 100 the unused heat reads as a percentage too.
    /// </summary>
    private static IslandTally Heaters(double unused) =>
        new() { TotalBuildings = 1, HeatProducerCount = 1, TotalHeatCapacity = 100, UnusedHeatProduction = unused };

    private static IslandTally Coolers(int count, int idle) =>
        new() { TotalBuildings = count, CoolerCount = count, IdleCoolers = idle };

    private static IslandStats HomeStats() => IslandStats.Of(Home)!;

    private static List<string> Texts(IslandStats stats) => [.. stats.Node.FindAll<Label>().Select(label => label.Text)];

    /// <summary>
    /// The stems are line renderers directly under a widget's node; one visible line is enough to
    /// count as shown.
    /// </summary>
    private static bool StemsShown() =>
        Scene.Root.FindAll<IslandStats>().Any(static stats => stats.Node.Children.OfType<LineRenderer>().Any(static line => line.Visible));

    /// <summary>As a player's fingers or wheel do, it cuts short a flight that is under way.</summary>
    private static HeadlessGame ZoomOut(HeadlessGame game)
    {
        BVKCam.Instance!.StopFocus();
        // Size 12 is far enough out for the overview to appear, and the 4 of ZoomIn is near enough
        // for it to go.
        return game.LookAt(Vector2.Zero, size: 12).Play(0.5);
    }

    private static HeadlessGame ZoomIn(HeadlessGame game) => game.LookAt(Vector2.Zero, size: 4).Play(0.5);
}
