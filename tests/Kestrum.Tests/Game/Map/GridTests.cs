/*
 * Pins down the geometry of the hexagonal grid, the reading order of the building lists, and the
 * tile layers behind the map, the trees and the cells kept free. Each test starts a game of its
 * own, because the grid helper, the build system and the layer holders are reached through shared
 * instances that the tests change. Coordinates are a column and a row, with odd rows shifted
 * right, and most of the expected values follow from that shift.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class GridTests
{
    /// <summary>
    /// On an even row the diagonals lie at x - 1 and x, on an odd row at x and x + 1: (4, 2)
    /// reaches column 3 above and below, (4, 3) reaches column 5. Row -1 counts as odd. The last
    /// case starts at Z 5 and still expects neighbours at Z 0.
    /// </summary>
    public static TheoryData<Cell, Cell[]> NeighbourCases => new()
    {
        { new(4, 2), [new(3, 2), new(5, 2), new(4, 1), new(4, 3), new(3, 1), new(3, 3)] },
        { new(4, 3), [new(3, 3), new(5, 3), new(4, 2), new(4, 4), new(5, 2), new(5, 4)] },
        { new(0, -1), [new(-1, -1), new(1, -1), new(0, -2), new(0, 0), new(1, -2), new(1, 0)] },
        { new(4, 2, 5), [new(3, 2), new(5, 2), new(4, 1), new(4, 3), new(3, 1), new(3, 3)] },
    };

    [Theory]
    [MemberData(nameof(NeighbourCases))]
    public void A_cell_lists_its_sides_then_the_column_then_the_diagonals_of_its_row(Cell cell, Cell[] neighbours)
    {
        using var game = HeadlessGame.Start();

        var listed = GridHelper.Instance!.GetCellNeighbours(cell);

        Assert.Equal(neighbours, listed);
        // The two helpers must agree on which cells are neighbours, though not on their order,
        // hence the sets.
        Assert.Equal(listed.ToHashSet(), HexTilemapHelper.HexNeighbours(cell with { Z = 0 }).ToHashSet());
    }

    /// <summary>
    /// World x is the column, plus 0.5 on odd rows, and world y is the row times 0.5625: (-2, -1)
    /// gives (-1.5, -0.5625).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 0, 3, 0)]
    [InlineData(0, 1, 0.5f, 0.5625f)]
    [InlineData(-2, -1, -1.5f, -0.5625f)]
    [InlineData(1, -4, 1, -2.25f)]
    public void Odd_rows_lie_half_a_cell_to_the_right(int x, int y, float worldX, float worldY)
    {
        using var game = HeadlessGame.Start();
        var cell = new Cell(x, y);

        Assert.Equal(new Vector2(worldX, worldY), GridHelper.CellToWorld(cell));
        // The point is off centre but within the hexagon, so the way back must work for more than
        // exact centres.
        Assert.Equal(cell, GridHelper.WorldToCell(new Vector2(worldX + 0.3f, worldY - 0.1f)));
    }

    [Fact]
    public void Every_list_of_buildings_reads_from_the_top_row_down_and_each_row_from_the_left()
    {
        using var game = HeadlessGame.Start();
        var system = BuildSystemV2SO.Instance;
        // Built out of order on purpose: the lists must sort by row from high to low, then by
        // column from low to high.
        Stage.Build("WindTurbine", 2, 5);
        Stage.Build("Generator1", 0, 5);
        Stage.Build("BiomassFurnace", 1, 7);
        Stage.Build("HeatSink1", 3, 4);
        Stage.Build("Generator1", -1, 5);
        Stage.Build("HeatSink1", -2, 7);

        Assert.Equal([new(-2, 7), new(1, 7), new(-1, 5), new(0, 5), new(2, 5), new(3, 4)], system.AllBuildings.Cells());
        Assert.Equal([new(-1, 5), new(0, 5), new(2, 5)], system.PowerSourceBuildings.Cells());
        Assert.Equal([new(1, 7)], system.HeatProducerBuildings.Cells());
        Assert.Equal([new(-2, 7), new(3, 4)], system.CoolerBuildings.Cells());
        Assert.Equal(6, system.BuildingsCount);

        // Selling has to take the building out of the full list and out of the list of its kind.
        system.SellBuilding(system.GetBuildingAt(new Cell(1, 7)));
        Assert.Equal([new(-2, 7), new(-1, 5), new(0, 5), new(2, 5), new(3, 4)], system.AllBuildings.Cells());
        Assert.Empty(system.HeatProducerBuildings);
    }

    [Theory]
    [InlineData(TilemapType.Map)]
    [InlineData(TilemapType.Trees)]
    [InlineData(TilemapType.CantBuildHere)]
    public void A_layer_that_was_replaced_leaves_its_successor_registered(TilemapType type)
    {
        using var game = HeadlessGame.Start();
        var holder = Holder(type);
        var shipped = holder.Tilemap!;
        var successor = new TileLayer("Successor", shipped.Grid);
        // Given its type before it enters the scene, so that it can register on arrival.
        successor.Attach(new TilemapDataHelper(type));

        Scene.Add(successor);
        // The old layer goes after the new one has registered, and its leaving must not clear the
        // holder.
        shipped.Active = false;
        Assert.Same(successor, holder.Tilemap);

        successor.Destroy();
        // The replaced layer is inactive, so it does not take its place back.
        Assert.Null(holder.Tilemap);
    }

    [Fact]
    public void Without_their_layers_no_cell_has_a_tree_or_is_kept_free()
    {
        using var game = HeadlessGame.Start();
        Cell boulders = new(2, 0), bank = new(1, 2);
        // Shows that both cells are blocked at first; otherwise the checks after the layers go
        // would prove nothing.
        Assert.True(TreesTilemapSO.Instance.IsTreeTile(boulders));
        Assert.True(CantBuildHereTilemapSO.Instance.IsCantBuildHereTile(bank));

        TreesTilemapSO.Instance.Tilemap!.Active = false;
        CantBuildHereTilemapSO.Instance.Tilemap!.Active = false;

        Assert.False(TreesTilemapSO.Instance.IsTreeTile(boulders));
        Assert.Null(TreesTilemapSO.Instance.GetObstacleType(boulders));
        Assert.False(CantBuildHereTilemapSO.Instance.IsCantBuildHereTile(bank));
        Assert.True(BuildSystemV2SO.Instance.CanBuildAt(boulders, Stage.Type("WindTurbine")));
    }

    /// <summary>
    /// CantBuildHere falls to the last arm, as would a type added later without an arm of its own.
    /// </summary>
    private static ITilemapHolder Holder(TilemapType type) => type switch
    {
        TilemapType.Map => MapTilemapSO.Instance,
        TilemapType.Trees => TreesTilemapSO.Instance,
        _ => CantBuildHereTilemapSO.Instance,
    };
}
