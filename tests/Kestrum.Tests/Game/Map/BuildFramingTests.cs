using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class BuildFramingTests
{
    private static AreaSO Home => Asset.Require<AreaSO>("HomeIsland");

    private static Vector2 CityIsland => GridHelper.CellToWorld(Asset.Require<AreaSO>("CityIsland").Centre);

    public static TheoryData<int, int> Sizes() => new() { { 360, 640 }, { 540, 960 }, { 1920, 1080 } };

    /// <summary>
    /// As the first task sends a new player to build, with the camera left on the city: the home island comes into view
    /// with its free cells above the panel, all of them where the screen is wide enough.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_build_task_sent_from_the_city_shows_the_home_island_s_free_cells_above_the_panel(int width, int height)
    {
        using var game = HeadlessGame.Start().Resize(width, height);
        game.LookAt(CityIsland, size: 5);
        var turbine = Stage.Type("WindTurbine");
        new BuildingFirstRequirement { TargetBuilding = turbine }.GoToAction();
        game.Play(2);

        var camera = Camera.Main!;
        Assert.Equal(Home, AreaSO.AreaByWorldPosition(camera.WorldPosition));
        var panel = Scene.Root.FindAll<BuildPanelUI>().Single().Node.FindAll<Sheet>().Single().ScreenRect;
        var free = FreeCells(turbine);
        var shown = free.Where(cell => IsAbovePanel(camera.WorldToScreen(GridHelper.CellToWorld(cell)), panel)).ToList();
        if (width > height)
            Assert.Equal(free, shown);
        else
            Assert.True(shown.Count >= 8, $"Only {shown.Count} of {free.Count} free cells show above the panel.");
    }

    [Fact]
    public void A_panel_opened_over_an_island_that_is_framed_already_leaves_the_camera_alone()
    {
        using var game = HeadlessGame.Start().Resize(1920, 1080);
        game.LookAt(GridHelper.CellToWorld(Home.Centre), size: 3);
        var turbine = Stage.Type("WindTurbine");
        UIManager.ShowBuildUI(turbine);
        game.Play(2);
        var framed = (Camera.Main!.WorldPosition, Camera.Main.Size);
        Assert.True(framed.Size > 3);
        UIManager.CloseBuildUI();
        game.Play(1);

        UIManager.ShowBuildUI(turbine);
        game.Play(0.3);
        Assert.False(BVKCam.Instance!.IsFocusActive);
        game.Play(1.5);
        Assert.Equal(framed, (Camera.Main.WorldPosition, Camera.Main.Size));
    }

    /// <summary>
    /// As the tutorial asks for the first heat sink, zoomed in on its cell: a heat sink may stand on the water all round,
    /// more rows than any view short of the overview shows, so the close view stays.
    /// </summary>
    [Fact]
    public void A_close_view_that_could_not_show_every_row_keeps_its_size()
    {
        using var game = HeadlessGame.Start().Resize(1920, 1080);
        var spot = GridHelper.CellToWorld(Home.Centre);
        game.LookAt(spot, size: 3);
        Stage.Research("HeatSink1", 1);
        UIManager.ShowBuildUI(Stage.Type("HeatSink1"));
        game.Play(2);

        Assert.Equal(3, Camera.Main!.Size);
        Assert.True(BuildFraming.ClearView(BVKCam.Instance!, BVKCam.Instance!.TouchCamera.CoveredBelow).Contains(spot));
    }

    private static List<Cell> FreeCells(BuildingSO type) =>
        [.. Scene.Root.FindAll<Area>().Single(area => area.AreaSO == Home).AreaCollider.Cells
            .Where(cell => BuildSystemV2SO.Instance.CanBuildAt(cell, type)).OrderBy(static cell => (cell.X, cell.Y))];

    private static bool IsAbovePanel(Vector2 screen, Rect panel) =>
        screen.X > 0 && screen.X < Display.Size.X && screen.Y > panel.Max.Y && screen.Y < Display.Size.Y;
}
