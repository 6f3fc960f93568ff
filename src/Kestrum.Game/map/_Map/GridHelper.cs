/*
 * Converts between cells and world points, and lists a cell's neighbours by adding fixed offsets
 * to it. The conversions go through Instance, so a GridHelper must exist before they are called.
 * The lists for a named layout need only the cell, and GetCellNeighbours picks one of them by the
 * Layout of its instance.
 */
namespace Brenvik;

/// <summary>The map's grid, and the order in which a cell's neighbours are listed.</summary>
public sealed class GridHelper(HexGrid grid) : LatestComponent<GridHelper>
{
    private static readonly IReadOnlyList<(int X, int Y)> RectangleOffsets = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    /// <summary>
    /// Beside the four straight steps, an even row has its diagonals on the left and an odd row on
    /// the right: even-row cell (2, 2) also touches (1, 1) and (1, 3).
    /// </summary>
    private static readonly IReadOnlyList<(int X, int Y)> HexagonEvenRowOffsets = [.. RectangleOffsets, (-1, -1), (-1, 1)];
    private static readonly IReadOnlyList<(int X, int Y)> HexagonOddRowOffsets = [.. RectangleOffsets, (1, -1), (1, 1)];

    private static readonly IReadOnlyList<(int X, int Y)> IsometricOffsets =
        [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    public HexGrid Grid => grid;

    public CellLayout Layout { get; init; }

    public static Vector2 CellToWorld(Cell cell) => Instance!.Grid.CellToWorld(cell);

    public static Cell WorldToCell(Vector2 point) => Instance!.Grid.WorldToCell(point);

    public static Cell[] GetRectangleNeighbours(Cell cell) => Around(cell, RectangleOffsets);

    public static Cell[] GetHexagonNeighbours(Cell cell) =>
        Around(cell, cell.IsOnOddRow ? HexagonOddRowOffsets : HexagonEvenRowOffsets);

    public static Cell[] GetIsometricNeighbours(Cell cell) => Around(cell, IsometricOffsets);

    public Cell[] GetCellNeighbours(Cell cell) => NeighboursOn(Layout, cell);

    private static Cell[] NeighboursOn(CellLayout gridType, Cell cell) => gridType switch
    {
        CellLayout.Hexagonal => GetHexagonNeighbours(cell),
        CellLayout.Rectangular => GetRectangleNeighbours(cell),
        CellLayout.Isometric => GetIsometricNeighbours(cell),
        _ => throw new ArgumentOutOfRangeException(nameof(gridType)),
    };

    /// <summary>
    /// Keeps the order of the offsets. The cell's Z is not passed on, and neighbours without a tile
    /// are listed too.
    /// </summary>
    private static Cell[] Around(Cell cell, IReadOnlyList<(int X, int Y)> offsets) =>
        [.. offsets.Select(offset => new Cell(cell.X + offset.X, cell.Y + offset.Y))];
}
