namespace Kestrum.Engine.Tiles;

/// <summary>Pointy-top hexagons with cell (0, 0) on the world's origin. Odd rows lie half a cell further right.</summary>
public sealed record HexGrid(float CellWidth, float RowPitch)
{
    /// <summary>The row pitch of regular hexagons one unit wide.</summary>
    private const float RegularPitch = 0.8660254f;

    public static Cell Neighbour(Cell cell, HexSide side)
    {
        int right = cell.X + (cell.IsOnOddRow ? 1 : 0);
        return side switch
        {
            HexSide.UpperLeft => new Cell(right - 1, cell.Y + 1),
            HexSide.UpperRight => new Cell(right, cell.Y + 1),
            HexSide.Right => new Cell(cell.X + 1, cell.Y),
            HexSide.LowerRight => new Cell(right, cell.Y - 1),
            HexSide.LowerLeft => new Cell(right - 1, cell.Y - 1),
            HexSide.Left => new Cell(cell.X - 1, cell.Y),
            _ => throw new ArgumentOutOfRangeException(nameof(side)),
        };
    }

    /// <summary>The centre of a cell.</summary>
    /// <summary>The height of a cell's hexagon, of which a quarter overlaps the next row.</summary>
    public float CellHeight => RowPitch * 4 / 3;

    public Vector2 CellToWorld(Cell cell) => new((cell.X + (cell.IsOnOddRow ? 0.5f : 0)) * CellWidth, cell.Y * RowPitch);

    /// <summary>The cell whose hexagon contains a point.</summary>
    public Cell WorldToCell(Vector2 point)
    {
        // Once the squashing is undone, the hexagon that holds a point is the one with the nearest centre.
        var unsquash = new Vector2(1 / CellWidth, RegularPitch / RowPitch);
        int row = (int)MathF.Floor(point.Y / RowPitch);
        Cell below = NearestInRow(row), above = NearestInRow(row + 1);
        return Distance(below) <= Distance(above) ? below : above;

        Cell NearestInRow(int y) => new((int)MathF.Floor(point.X / CellWidth + ((y & 1) == 1 ? 0 : 0.5f)), y);

        float Distance(Cell cell) => ((CellToWorld(cell) - point) * unsquash).LengthSquared();
    }
}
