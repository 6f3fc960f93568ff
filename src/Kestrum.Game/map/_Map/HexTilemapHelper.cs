/*
 * Lists a hex cell's six neighbours lazily in one fixed order, giving each the Z of the cell asked
 * about.
 */
namespace Brenvik;

public static class HexTilemapHelper
{
    private static readonly IReadOnlyList<HexSide> CounterClockwise =
        [HexSide.Right, HexSide.UpperRight, HexSide.UpperLeft, HexSide.Left, HexSide.LowerLeft, HexSide.LowerRight];

    /// <summary>Once around the cell, from its right.</summary>
    public static IEnumerable<Cell> HexNeighbours(Cell cell) =>
        CounterClockwise.Select(side => HexGrid.Neighbour(cell, side) with { Z = cell.Z });
}
