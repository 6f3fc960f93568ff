/*
 * Checks the marks that BuildIndicators lays over the map, on two tilemaps: one for cells to build
 * on or sell from, one for the selected building or obstacle and its links. The tests change the
 * build mode, the selection or the view and then read the tiles back. Build and sell modes fill
 * the first tilemap, and plain view with a selection fills the overlay. The last test checks the
 * cell range worked out for a view, with no game running.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class BuildIndicatorTests
{
    private static readonly Cell Boulders = new(2, 0), Rocks = new(2, 4);

    private static BuildIndicators Marks => BuildIndicators.Instance!;

    private static BuildIndicatorTiles Tiles => Asset.Require<BuildIndicatorTiles>(nameof(BuildIndicatorTiles));

    /// <summary>
    /// Null means that the cell carries no mark.
    /// </summary>
    private static RuleTile? Indicator(int x, int y) => Marks.BuildIndicatorsTilemap[new Cell(x, y)];

    private static RuleTile? Overlay(Cell cell) => Marks.OverlayTilemap[cell];

    [Fact]
    public void Build_marks_go_by_the_ground_alone_and_tell_occupied_cells_apart()
    {
        using var game = HeadlessGame.Start().WithTurbines(1000).LookAt(new Vector2(0, 1), 4);
        Stage.Build("WindTurbine", 0, 1);

        MapPlay.System.SetBuildMode();

        // A free cell and one under trees get the same mark, though an obstacle would refuse the
        // placement: the marks tell where the ground suits, not where a tap would succeed.
        Assert.Equal(Tiles.BuildIndicatorTile, Indicator(0, 0));
        Assert.Equal(Tiles.BuildIndicatorTile, Indicator(-1, 3));   // under the trees
        Assert.Equal(Tiles.BuildIndicatorOccupiedTile, Indicator(0, 1));
        Assert.Null(Indicator(-3, 0));                              // shallows, where a turbine can't stand
        Assert.Empty(Marks.OverlayTilemap.Tiles);
    }

    [Fact]
    public void Panning_only_adds_the_marks_of_cells_that_come_into_view()
    {
        using var game = HeadlessGame.Start().WithTurbines(1000).LookAt(new Vector2(-1, -1), 2);
        MapPlay.System.SetBuildMode();
        Assert.Null(Indicator(2, 2));
        // A sell tile is planted by hand in a cell that already has its build mark. It survives
        // the pan only if existing marks are left alone; a full redraw would put the build tile
        // back.
        Marks.BuildIndicatorsTilemap[new Cell(-1, -1)] = Tiles.SellIndicatorTile;

        game.LookAt(new Vector2(1, 1), 2);

        Assert.Equal(Tiles.BuildIndicatorTile, Indicator(2, 2));
        Assert.Equal(Tiles.SellIndicatorTile, Indicator(-1, -1));
    }

    [Fact]
    public void Sell_marks_follow_what_may_be_sold_and_are_redrawn_when_the_map_changes()
    {
        using var content = new ScratchContent();
        // The solar panel is made unsellable in the content itself, which has to happen before the
        // game opens it.
        content.Replace("assets/buildings/SolarPanel.json", "\"kind\": \"HeatProducerBuildingSO\",", "\"kind\": \"HeatProducerBuildingSO\", \"isDestroyable\": false,");
        using var game = new HeadlessGame(content: content.Open()).FinishLoading().WithTurbines(1000);
        var turbine = Stage.Build("WindTurbine", 0, 0);
        Stage.Build("SolarPanel", 1, 0);
        Stage.Build("WindTurbine", -1, 0);

        MapPlay.System.SetDeleteMode();
        // The panel at (1, 0) gets no mark, as it can't be sold. Equivalent is used because the
        // order of the keys doesn't matter.
        Assert.Equivalent(new[] { new Cell(-1, 0), new Cell(0, 0) }, Marks.BuildIndicatorsTilemap.Tiles.Keys);
        Assert.All(Marks.BuildIndicatorsTilemap.Tiles.Values, tile => Assert.Equal(Tiles.SellIndicatorTile, tile));

        // The mode stays the same here, so it is the change of the map that has to remove the
        // mark.
        MapPlay.System.SellBuilding(turbine);
        Assert.Equal([new Cell(-1, 0)], Marks.BuildIndicatorsTilemap.Tiles.Keys);

        MapPlay.System.SetNoneMode();
        Assert.Empty(Marks.BuildIndicatorsTilemap.Tiles);
    }

    [Fact]
    public void The_selected_obstacle_is_marked_in_plain_view_only()
    {
        using var game = HeadlessGame.Start().WithTurbines(1000);
        var turbine = Stage.Build("WindTurbine", 0, 0);
        // In plain view a tap on an obstacle selects it, which fills ActiveObstacle.
        game.TapCell(Boulders.X, Boulders.Y);
        Assert.Equal(Tiles.OverlayIndicatorCurrentTile, Overlay(Boulders));
        var boulders = ActiveObstacle.Data!;

        // A copy with another position stands in for selecting a second obstacle: the mark has to
        // leave the old cell as well as appear on the new one.
        ActiveObstacle.Data = boulders with { TilePosition = Rocks };
        Assert.Null(Overlay(Boulders));
        Assert.Equal(Tiles.OverlayIndicatorCurrentTile, Overlay(Rocks));

        // An obstacle let go of on the selected building's cell leaves that building's mark.
        ActiveBuilding.Data = turbine;
        ActiveObstacle.Data = boulders with { TilePosition = turbine.TilePosition };
        ActiveObstacle.Clear();
        Assert.Equal(Tiles.OverlayIndicatorCurrentTile, Overlay(turbine.TilePosition));
        ActiveBuilding.Clear();

        MapPlay.System.SetBuildMode();
        // Selecting an obstacle while building draws nothing, but the selection is kept, so its
        // mark appears as soon as the mode goes back to none.
        ActiveObstacle.Data = boulders;
        Assert.Empty(Marks.OverlayTilemap.Tiles);

        MapPlay.System.SetNoneMode();
        Assert.Equal(Tiles.OverlayIndicatorCurrentTile, Assert.Single(Marks.OverlayTilemap.Tiles, mark => mark.Key == Boulders).Value);
    }

    [Fact]
    public void A_building_shows_the_links_that_its_kind_has_to_its_neighbours()
    {
        using var game = HeadlessGame.Start().HoldTicks();
        // The generator touches both heat sinks and the panel at (-1, 0). The turbine at (1, 1)
        // and the panel at (2, 0) touch only the sink at (1, 0), so they must stay unmarked while
        // the generator is selected.
        var generator = Stage.Build("Generator1", 0, 0);
        var sink = Stage.Build("HeatSink1", 1, 0);
        Stage.Build("SolarPanel", -1, 0);
        Stage.Build("WindTurbine", 1, 1);
        Stage.Build("SolarPanel", 2, 0);
        Stage.Build("HeatSink1", -1, 1);

        ActiveBuilding.Data = generator;
        Marks.ShowBuildingInfo(true);
        // The whole overlay is compared, so a mark too many fails as surely as a missing one.
        Assert.Equal(
            new Dictionary<Cell, RuleTile>
            {
                [new(0, 0)] = Tiles.OverlayIndicatorCurrentTile,
                [new(1, 0)] = Tiles.OverlayIndicatorCoolingTile,
                [new(-1, 1)] = Tiles.OverlayIndicatorCoolingTile,
                [new(-1, 0)] = Tiles.OverlayIndicatorHeatTile,
            },
            Marks.OverlayTilemap.Tiles);

        // A heat sink cools power sources only, the turbine among them, and not the heat source beside it.
        ActiveBuilding.Data = sink;
        // The info is shown again without being closed first, so the generator's own links, such
        // as the panel at (-1, 0), must be gone by now.
        Marks.ShowBuildingInfo(true);
        Assert.Equal(
            new Dictionary<Cell, RuleTile>
            {
                [new(1, 0)] = Tiles.OverlayIndicatorCurrentTile,
                [new(0, 0)] = Tiles.OverlayIndicatorCoolingTile,
                [new(1, 1)] = Tiles.OverlayIndicatorCoolingTile,
            },
            Marks.OverlayTilemap.Tiles);
    }

    [Fact]
    public void Closing_the_info_panel_after_the_sell_panel_opened_keeps_the_sell_marks()
    {
        using var game = HeadlessGame.Start().HoldTicks();
        var turbine = Stage.Build("WindTurbine", 0, 0);
        ActiveBuilding.Data = turbine;
        Marks.ShowBuildingInfo(true);

        MapPlay.System.SetDeleteMode();
        // The info panel closes late, when the map already belongs to sell mode. It may clear its
        // own overlay but not the sell marks.
        Marks.ShowBuildingInfo(false);

        Assert.Equal(Tiles.SellIndicatorTile, Indicator(0, 0));
        Assert.Empty(Marks.OverlayTilemap.Tiles);
    }

    /// <summary>
    /// The corners follow from rows 0.75 apart, odd rows set half a cell to the right, and one
    /// spare cell on every side. In the first case the left edge at -0.1 lies in column 0 of an
    /// even row but column -1 of an odd one, so the range starts at -2. In the second the right
    /// edge at 1.6 lies in column 1 of an odd row but 2 of an even one, so it ends at 3.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0, 2, 1.6f, -2, -1, 3, 3)]      // an odd row between the corners reaches a column further left
    [InlineData(0.2f, 0.75f, 1.4f, 1.5f, -1, 0, 3, 4)] // an even row between the corners reaches a column further right
    public void The_view_covers_every_column_that_a_row_along_its_edges_reaches(
        float x, float y, float width, float height, int minX, int minY, int maxX, int maxY)
    {
        var bounds = BuildIndicators.CellsAround(new Rect(x, y, width, height), new HexGrid(1, 0.75f));

        Assert.Equal((new Cell(minX, minY), new Cell(maxX, maxY)), bounds);
    }
}
