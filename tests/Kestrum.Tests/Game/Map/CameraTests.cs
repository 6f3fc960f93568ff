/*
 * Checks that the camera's view, its limits and its flights agree with what the player sees and
 * touches. Tests act through taps, keys, the wheel and drags, or call BVKCam directly, and then
 * read the camera's size and world rectangle or turn world points into screen points. Each test
 * starts its own game and disposes of it on leaving, because window size and camera position would
 * carry over otherwise. OpenGroundNear and InsideOf choose where the click test may tap.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class CameraTests
{
    /// <summary>
    /// Window sizes against the nearest zoom, two island views and the farthest view of cells: from 8 on, each island's
    /// plate covers it.
    /// </summary>
    public static TheoryData<int, int, float> Views()
    {
        var views = new TheoryData<int, int, float>();
        foreach (var (width, height) in new[] { (360, 640), (540, 960), (1080, 1920), (1920, 1080) })
        {
            foreach (float size in new[] { 2.5f, 3, 5, 7.9f })
                views.Add(width, height, size);
        }

        return views;
    }

    /// <summary>
    /// Read anew on every use, since each test starts a game and an instance kept from an earlier
    /// one would be stale.
    /// </summary>
    private static BVKCam Cam => BVKCam.Instance!;

    [Theory]
    [MemberData(nameof(Views))]
    public void A_click_on_what_looks_like_a_cell_hits_that_cell(int width, int height, float size)
    {
        using var game = HeadlessGame.Start().Resize(width, height);

        // Off the screen's centre, where a wrong scale or a mirrored axis would show.
        var home = GridHelper.CellToWorld(new Cell(0, 0));
        // Puts the cell at 0.4 across and 0.55 up the view: the camera goes 0.1 of a view width to
        // its right and 0.05 of a view height below it. In a view 6 wide, that is 0.6 to the
        // right.
        game.LookAt(home - ((new Vector2(0.4f, 0.55f) - new Vector2(0.5f)) * Camera.ViewAt(size)), size);

        var cell = OpenGroundNear(home);
        var centre = GridHelper.CellToWorld(cell);
        foreach (var point in InsideOf(cell))
        {
            // Texts from earlier taps are switched off, so the check can be met only by the tap
            // that follows.
            foreach (var fx in Scene.Root.FindAll<EarnFX>())
                fx.Node.Active = false;

            game.Player.TapWorld(point);

            // A tap on open ground floats a text a quarter unit above the centre of the cell that
            // was hit. Its place therefore tells which cell the game chose, even for taps close to
            // a border.
            Assert.Contains(Scene.Root.FindAll<EarnFX>(), fx => fx.Node.IsActiveInScene
                && Vector2.Distance(fx.Node.WorldPosition, centre + new Vector2(0, 0.25f)) < 0.1f);
        }
    }

    [Fact]
    public void The_wheel_zooms_only_as_near_and_as_far_as_the_limits()
    {
        using var game = HeadlessGame.Start();
        var limits = Cam.TouchCamera;

        // Beside the island, whose plate the wheel would scroll once it is far.
        var beside = Display.Size * new Vector2(0.1f, 0.5f);
        game.Player.TurnWheel(beside, notches: -40);
        // Far more notches are turned than the range needs, so the size must stop exactly at the
        // limit. The way back takes twice as many, as it crosses the whole range.
        Assert.Equal(limits.LargestSize, Cam.CamSize);

        game.Player.TurnWheel(beside, notches: 80);
        Assert.Equal(limits.SmallestSize, Cam.CamSize);
    }

    [Theory]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.Down, 0, -1)]
    public void Keys_and_drags_move_the_view_up_to_the_edge_of_the_map_and_no_further(Key key, int x, int y)
    {
        using var game = HeadlessGame.Start();
        var bounds = Cam.TouchCamera.Bounds;
        var towards = new Vector2(x, y);

        game.Run.Input.KeyDown(key);
        game.Play(6);
        game.Run.Input.KeyUp(key);
        game.Step();

        // Measures how far the view extends along the tested direction, so that larger is further
        // for all four keys. A view whose left side is at x = -10 gives 10 for Left.
        float Reach() => Vector2.Dot(Cam.CameraWorldBounds.Centre + (Cam.CameraWorldBounds.Size / 2 * towards), towards);
        float edge = Vector2.Dot(bounds.Centre + (bounds.Size / 2 * towards), towards);
        Assert.Equal(edge, Reach(), tolerance: 0.01f);

        // Dragging the map the other way shows what lies beyond.
        for (int i = 0; i < 3; i++)
            game.Player.Drag(Display.Size / 2, (Display.Size / 2) - (towards * 300));
        game.Play(1);
        Assert.Equal(edge, Reach(), tolerance: 0.01f);
    }

    [Fact]
    public void While_the_build_panel_is_up_the_lowest_edge_of_the_map_can_be_brought_above_it()
    {
        using var game = HeadlessGame.Start().WithoutHints().WithTurbines(1000);
        var bounds = Cam.TouchCamera.Bounds;
        UIManager.ShowBuildUI(Stage.Type("WindTurbine"));
        game.Play(1);
        var panel = Scene.Root.FindAll<BuildPanelUI>()[0].View.FindAll<Sheet>()[0];

        game.Run.Input.KeyDown(Key.Down);
        game.Play(6);
        game.Run.Input.KeyUp(Key.Down);
        game.Step();

        // The map's lowest edge must come to rest on the panel's top, which takes the view below
        // the map's bounds by as much as the panel covers.
        float edge = Camera.Main!.WorldToScreen(new Vector2(0, bounds.Min.Y)).Y;
        Assert.Equal(panel.ScreenRect.Max.Y, edge, tolerance: 1f);

        UIManager.CloseBuildUI();
        game.Play(1);
        // With the panel gone the extra room is taken back, and the view returns inside the map
        // without any input.
        Assert.Equal(bounds.Min.Y, Cam.CameraWorldBounds.Min.Y, tolerance: 0.01f);
    }

    /// <summary>Kept, the size is the one the offsets are measured with.</summary>
    [Theory]
    [InlineData(3, 0.5f, 0.6f)]
    [InlineData(BVKCam.KeepSize, 0.6f, 0.5f)]
    public void A_flight_lands_the_point_where_asked_with_the_fingers_kept_off_meanwhile(float size, float x, float y)
    {
        using var game = HeadlessGame.Start();
        var point = new Vector2(-2, 1);
        // Read before the flight starts, since KeepSize is a marker and not a size that the camera
        // could land on.
        float landingSize = size == BVKCam.KeepSize ? Cam.CamSize : size;

        Cam.FocusOn(point, force: false, orthoSize: size, xOffset01: x, yOffset01: y);
        // At 0.3 the flight is still under way, and by 0.7 it has ended and touch is enabled
        // again.
        game.Play(0.3);
        Assert.True(Cam.IsFocusActive);
        Assert.False(Cam.TouchCamera.Enabled);

        game.Play(0.4);
        Assert.False(Cam.IsFocusAnimating);
        Assert.True(Cam.TouchCamera.Enabled);
        Assert.Equal(landingSize, Cam.CamSize);
        var landed = Camera.Main!.WorldToScreen(point) / Display.Size;
        Assert.Equal(x, landed.X, tolerance: 0.001f);
        Assert.Equal(y, landed.Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_on_the_map_ends_a_flight_unless_it_is_forced(bool forced)
    {
        using var game = HeadlessGame.Start();
        var start = Camera.Main!.Position;

        Cam.FocusOn(new Vector2(-4, 4), forced, orthoSize: 3);
        game.Play(0.2);
        game.Player.Press(Display.Size / 2);
        // Taken right after the press, so any further movement of an unforced flight shows up as a
        // difference.
        var pressedAt = (Camera.Main.Position, Cam.CamSize);
        game.Play(0.6);

        // The forced flag outlives the flight: it still holds when IsFocusActive is already false.
        Assert.Equal(forced, Cam.IsFocusForced);
        Assert.False(Cam.IsFocusActive);
        Assert.True(Cam.TouchCamera.Enabled);
        if (forced)
        {
            Assert.Equal(3, Cam.CamSize);
        }
        else
        {
            Assert.Equal(pressedAt, (Camera.Main.Position, Cam.CamSize));
            // Shows that the flight had begun before the finger stopped it; otherwise standing
            // still would prove nothing.
            Assert.NotEqual(start, Camera.Main.Position);
        }
    }

    [Fact]
    public void The_world_rectangle_is_the_view_of_the_camera_at_its_size()
    {
        using var game = HeadlessGame.Start().Resize(500, 1000);

        (Camera.Main!.Position, Camera.Main.Size) = (new Vector2(10, 4), 3);

        // The size is half the height, so the view is 6 high and, at a width half its height, 3
        // wide. Around (10, 4) its lowest corner is at (8.5, 1).
        Assert.Equal(new Rect(8.5f, 1, 3, 6), Cam.CameraWorldBounds);
    }

    /// <summary>The nearest cell of bare ground that is seen whole, away from the screen's edges and the interface.</summary>
    private static Cell OpenGroundNear(Vector2 point)
    {
        // The middle 70 percent of the screen in both directions.
        var seen = Rect.Around(Display.Size / 2, Display.Size * 0.7f);
        var near = GridHelper.WorldToCell(point);
        // Searches 20 cells to every side, nearest first, and throws if none will do. The result
        // depends on where the camera is, so the view must be set before the call.
        return Enumerable.Range(-20, 41).SelectMany(y => Enumerable.Range(-20, 41).Select(x => new Cell(near.X + x, near.Y + y)))
            .OrderBy(cell => Vector2.Distance(GridHelper.CellToWorld(cell), point))
            .First(cell =>
            {
                var centre = GridHelper.CellToWorld(cell);
                return MapTilemapSO.Instance.IsLandTileWorldPosition(centre)
                    && !TreesTilemapSO.Instance.IsTreeTileWorldPosition(centre)
                    && !CantBuildHereTilemapSO.Instance.IsCantBuildHereTileWorldPosition(centre)
                    && InsideOf(cell).Select(Camera.Main!.WorldToScreen).All(screen => seen.Contains(screen) && Hits.At(screen) == null);
            });
    }

    /// <summary>The centre, and points close to each corner and each side of the cell's hexagon.</summary>
    private static IEnumerable<Vector2> InsideOf(Cell cell)
    {
        var grid = GridHelper.Instance!.Grid;
        var centre = grid.CellToWorld(cell);
        var halves = new Vector2(grid.CellWidth, grid.CellHeight) / 2;
        // Corners of a hexagon standing on a point, in halves of the cell's size, listed in order
        // around it so that neighbours in the array share a side.
        Vector2[] corners = [new(0, 1), new(1, 0.5f), new(1, -0.5f), new(0, -1), new(-1, -0.5f), new(-1, 0.5f)];
        yield return centre;
        for (int i = 0; i < corners.Length; i++)
        {
            yield return centre + (corners[i] * halves * 0.85f);
            // The middle of a side is the mean of its two corners: (0, 1) and (1, 0.5) give (0.5,
            // 0.75). The remainder joins the last corner to the first, and the factors below 1
            // keep points just inside the cell.
            yield return centre + ((corners[i] + corners[(i + 1) % corners.Length]) / 2 * halves * 0.9f);
        }
    }
}
