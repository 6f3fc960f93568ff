/*
 * Follows taps on the map through building and selling: what is placed or removed, what it costs
 * or refunds, and what the player sees, hears and feels. WithTurbines sets the cash and selects
 * the wind turbine, Stage.Build puts buildings down without charging for them, and the mode set on
 * MapPlay.System decides what a tap means. Refusals float their reason over the cell and leave
 * cash and buildings as they were. The tests then read floats, sounds, haptics, cash and the
 * building lists.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class BuildTapTests
{
    private static AreaSO Home => Asset.Require<AreaSO>("HomeIsland");

    /// <remarks>The bank's cell has its plate over it, which the text keeps clear of by standing lower.</remarks>
    [Theory]
    [InlineData(0, 1, 1000, "No room here", 0.35f)]
    [InlineData(1, 2, 1000, "No room here", null)]
    [InlineData(2, 0, 1000, "No room here", 0.35f)]
    [InlineData(2, 0, 0, "No room here", 0.35f)]
    [InlineData(-3, 0, 1000, "Wind Turbine\ncan't stand on Shallows", 0.35f)]
    [InlineData(-3, 0, 0, "Not enough <sprite=4>", 0.35f)]
    [InlineData(0, 0, 1, "Not enough <sprite=4>", 0.35f)]
    public void A_refused_placement_floats_its_reason_over_the_cell(int x, int y, double cash, string reason, float? height)
    {
        // The cases also fix which reason wins. A taken cell is reported even with no cash, while
        // on the shallows missing cash comes before the unsuitable ground. In the last case the
        // turbine built below raises the next price to 12, so 1 in cash would end at -11, past the
        // 10 that may be owed.
        using var game = HeadlessGame.Start().WithTurbines(cash);
        Stage.Build("WindTurbine", 0, 1);
        MapPlay.System.SetBuildMode();

        game.TapCell(x, y);

        MapPlay.AssertFloat(x, y, reason, height);
        Assert.Equal(["wrong"], game.Heard());
        Assert.Equal([HapticPreset.Warning], game.Host.Haptics.Played);
        Assert.Equal(cash, Stage.Cash.Amount);
        Assert.Single(MapPlay.System.AllBuildings);
        Assert.Equal(BuildMode.Build, MapPlay.System.BuildMode);
    }

    [Fact]
    public void A_refusal_on_a_building_still_cools_it_by_hand()
    {
        // More cash than the bank holds: the bank would say so and hold the tap.
        using var game = HeadlessGame.Start().HoldTicks().WithoutHints().WithTurbines(1000);
        var turbine = Stage.Build<PowerSourceBuilding>("WindTurbine", 0, 0);
        // Ticks are held, so these two give the turbine its waste heat and none is added or
        // removed later behind the test's back. Any drop is then the work of the tap.
        Stage.Tick(2);
        double heat = turbine.WasteHeat;
        MapPlay.System.SetBuildMode();
        game.Play(1.2);

        game.TapCell(0, 0);

        // The margin of 0.001 makes sure that the heat really fell and didn't just stay equal.
        Assert.InRange(turbine.WasteHeat, 0, heat - 0.001);
        MapPlay.AssertFloat(0, 0, "No room here", 0.35f);
    }

    [Theory]
    [InlineData(true, BuildMode.Build, "Island locked", 0.35f, "wrong")]
    [InlineData(true, BuildMode.None, "Island locked", 0.35f, "wrong")]
    [InlineData(false, BuildMode.Build, "Kestrum Isle", 0.35f, "wrong")]
    [InlineData(false, BuildMode.None, "Kestrum Isle", 0.25f, "tile-tap")]
    public void A_locked_or_unbuildable_island_says_so_before_anything_else(
        bool locked, BuildMode mode, string text, float height, string sound)
    {
        using var content = new ScratchContent();
        // An unbuildable island has to be written into the content before the game opens it,
        // whereas the lock can be put on in the running game.
        if (!locked)
            content.Replace("assets/map/islands/HomeIsland.json", "\"isPurchasable\": false", "\"isPurchasable\": false, \"isBuildable\": false");
        using var game = new HeadlessGame(content: content.Open()).FinishLoading().WithTurbines(1000);
        if (locked)
            Home.ForceLock();
        MapPlay.System.SetBuildMode(mode);

        // This cell holds boulders, which a plain tap would otherwise select. The island's answer
        // has to come first, so no obstacle may be selected afterwards.
        game.TapCell(2, 0);

        MapPlay.AssertFloat(2, 0, text, height);
        Assert.Equal([sound], game.Heard());
        Assert.Null(ActiveObstacle.Data);
        Assert.Empty(MapPlay.System.AllBuildings);
    }

    /// <remarks>
    /// The signs of the locked islands, the build panel and the HUD leave no room near the cells around them: an earning
    /// there is not shown, but the refusal of a tap is, whole, over a sign where it must be.
    /// </remarks>
    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_refused_tap_by_a_sign_or_the_interface_always_says_why(int width, int height)
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(width, height).FinishLoading().WithTurbines(1000);
        Scene.Root.FindAll<BVKCam>().Single().FocusOn(GridHelper.CellToWorld(Asset.Require<AreaSO>("LongshoreIsland").Centre));
        game.Play(1.5);
        UIManager.ShowBuildUI(Stage.Type("WindTurbine"));
        MapPlay.System.SetBuildMode();
        game.Play(1);
        var camera = Camera.Main!;
        var screen = new Rect(Vector2.Zero, Display.Size);
        // Growing the covers by 80 picks out cells near a sign or the interface as well as those
        // beneath one.
        var covers = FloatCover.OverMap.Rects.Select(rect => rect.Grown(80)).ToList();
        var taps = new List<Cell>();
        for (int x = -12; x <= 12; x++)
        {
            for (int y = -12; y <= 12; y++)
            {
                var at = camera.WorldToScreen(GridHelper.CellToWorld(new Cell(x, y)));
                // A cell qualifies if it is close to a cover, at least 2 inside the screen's edge,
                // not under something that would take the tap itself, on a real tile, and refused
                // by CanBuildAt, so that each tap must produce an answer.
                if (covers.Any(cover => cover.Contains(at)) && screen.Grown(-2).Contains(at) && Hits.At(at) == null
                    && MapTilemapSO.Instance.TileByPosition(new Cell(x, y))?.TileSo != null
                    && !MapPlay.System.CanBuildAt(new Cell(x, y), Stage.Type("WindTurbine")))
                    taps.Add(new Cell(x, y));
            }
        }

        // On the wide screen at least one cell must belong to a locked island; otherwise the loop
        // below could pass without testing a sign. The narrow screens are let off, as they may
        // offer no such cell.
        Assert.True(width < 1000 || taps.Any(cell => AreaSO.AreaByWorldPosition(GridHelper.CellToWorld(cell)) is { IsUnlocked: false }));
        foreach (var cell in taps)
        {
            game.TapCell(cell.X, cell.Y);
            var answer = Assert.Single(Scene.Root.FindAll<EarnFX>(), fx => fx.Node.IsActiveInScene);
            // An earning is shown on the same cell straight after the refusal, to compete with it
            // for the little room there is.
            var earning = PoolDB.Instance.EarnFXPool.Next()!;
            earning.Show("+<sprite=12>2.00", GridHelper.CellToWorld(cell));
            game.Play(0.3);

            var text = answer.Node.FindAll<Label>()[0].ScreenRect;
            Assert.True(answer.Node.IsActiveInScene && answer.Node.Alpha > 0.99f, $"The tap on {cell} is answered whole.");
            Assert.False(FloatCover.OverFloats.Meets(text), "Nothing hides the answer.");
            Assert.True(screen.Contains(text.Min) && screen.Contains(text.Max), "The answer is on the screen.");
            // The earning has the lower rank: it may be missing altogether, but where it shows it
            // must not overlap a cover.
            Assert.True(!earning.Node.IsActiveInScene || !FloatCover.OverMap.Meets(earning.Node.FindAll<Label>()[0].ScreenRect), "An earning keeps clear.");
            // The floats need time to go away, since the next round expects to find a single
            // active one.
            game.Play(0.9);
        }
    }

    [Fact]
    public void Each_placement_pays_the_price_of_one_more_and_leaves_the_mode_for_the_next()
    {
        using var game = HeadlessGame.Start().WithTurbines(100);
        var type = Stage.Type("WindTurbine");
        MapPlay.System.SetBuildMode();
        int mapChanges = 0;
        // Subscribing after the mode is set leaves the count to the three placements.
        BuildSystemV2SO.OnMapChanged.Subscribe(() => mapChanges++);

        List<double> paid = [];
        foreach (int x in (int[])[0, 1, -1])
        {
            double before = Stage.Cash.Amount;
            // The cell alone changes from round to round; the mode isn't set again, so each tap
            // also shows that build mode outlasted the one before.
            game.TapCell(x, 0).Play(0.5);
            paid.Add(before - Stage.Cash.Amount);
            Assert.Equal([HapticPreset.Selection, HapticPreset.Selection], game.Host.Haptics.Played);
        }

        // Every turbine costs 1.2 times the last: 10, 12, 14.4. The comparison allows a tiny
        // difference because the amounts come from subtracting doubles.
        Assert.Equal([10, 12, 14.4], paid, (a, b) => Math.Abs(a - b) < 1e-9);
        // The list is in the order of placement, not of position.
        Assert.Equal([new(0, 0), new(1, 0), new(-1, 0)], type.Buildings.Cells());
        Assert.Equal(3, mapChanges);
        Assert.Equal(BuildMode.Build, MapPlay.System.BuildMode);
    }

    // Unresearched, the credit line is the first turbine's price, so that a player with nothing left can start again.
    [Theory]
    [InlineData(0, -1, true, -10)]
    [InlineData(-1, -1, false, -1)]
    [InlineData(10, -1, true, 0)]
    [InlineData(5, 0, true, -5)]
    [InlineData(-490, 0, true, -500)]
    [InlineData(-491, 0, false, -491)]
    public void Cash_may_go_into_debt_down_to_the_researched_credit_line(double cash, int creditLevel, bool placed, double after)
    {
        // The first turbine costs 10 and the cash may land exactly on the line. Unresearched, 0
        // goes to -10 but -1 would go to -11 and is refused. At level 0 the line is -500, so -490
        // is just enough and -491 is not.
        using var game = HeadlessGame.Start().WithTurbines(cash);
        Stage.Research("BuildCreditAmount", creditLevel);
        MapPlay.System.SetBuildMode();

        game.TapCell(0, 0);

        Assert.Equal(placed, MapPlay.System.GetBuildingAt(new Cell(0, 0)) != null);
        Assert.Equal(after, Stage.Cash.Amount, tolerance: 1e-9);
    }

    [Fact]
    public void Without_a_selected_type_a_build_tap_only_warns_in_the_log()
    {
        using var game = HeadlessGame.Start().WithTurbines(1000);
        // WithTurbines has already selected a type, so it must be cleared to get build mode with
        // nothing to build.
        ActiveBuildingSO.Clear();
        MapPlay.System.SetBuildMode();

        game.TapCell(0, 0);

        Assert.Contains("No building selected to build!", game.Host.Log.Messages(LogLevel.Warning));
        Assert.Empty(game.Heard());
        MapPlay.AssertNothingFloats();
        Assert.Empty(MapPlay.System.AllBuildings);
    }

    [Theory]
    [InlineData(-1, 0.5)]
    [InlineData(3, 0.9)]
    public void Selling_refunds_a_share_of_the_last_price_and_leaves_the_others_in_order(int refundLevel, double share)
    {
        using var game = HeadlessGame.Start().WithTurbines(0);
        Stage.Research("BuildingSellRefund", refundLevel);
        foreach (var cell in (Cell[])[new(0, 1), new(-1, 0), new(0, 0), new(1, 0), new(0, -1)])
            Stage.Build("WindTurbine", cell.X, cell.Y);
        // The fourth of five is sold, from the middle of the list, so that both the refund and the
        // order of the rest tell something.
        var sold = MapPlay.System.GetBuildingAt(new Cell(1, 0))!;
        MapPlay.System.SetDeleteMode();

        game.TapCell(1, 0);

        // The refund goes by the price of the fifth turbine, 10 * 1.2^4 = 20.736, not by the 17.28
        // of the one sold: 10.368 at a half share, 18.6624 at 0.9.
        Assert.Equal(10 * Math.Pow(1.2, 4) * share, Stage.Cash.Amount, tolerance: 1e-9);
        Assert.False(sold.IsAlive);
        Assert.Equal([new(0, 1), new(-1, 0), new(0, 0), new(0, -1)], MapPlay.System.AllBuildings.Cells());
        Assert.Equal(4, Stage.Type("WindTurbine").Buildings.Count);
        // The neighbour must let go of the sold building too, or it would go on counting one that
        // is no longer alive.
        Assert.DoesNotContain(sold, MapPlay.System.GetBuildingAt(new Cell(0, 0))!.BuildingNeighbours);
        Assert.Equal([HapticPreset.RigidImpact], game.Host.Haptics.Played);
    }

    [Fact]
    public void A_delete_tap_on_an_empty_cell_does_nothing()
    {
        using var game = HeadlessGame.Start().WithTurbines(0);
        MapPlay.System.SetDeleteMode();

        game.TapCell(0, 0);

        // Unlike a refused placement, this tap gets no sound, haptic or floating reason.
        Assert.Empty(game.Heard());
        Assert.Empty(game.Host.Haptics.Played);
        MapPlay.AssertNothingFloats();
        Assert.Equal(0, Stage.Cash.Amount);
    }
}
