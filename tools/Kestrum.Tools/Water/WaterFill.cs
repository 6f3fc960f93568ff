namespace Kestrum.Tools.Water;

/// <summary>Fills the sea around the islands of a map block, or clears it again, and says what it did.</summary>
internal sealed class WaterFill(MapBlock block, char water, IReadOnlySet<char> land, WaterReport report)
{
    /// <summary>How far beyond an outline's cells the search for cells inside it reaches.</summary>
    private const int OutlineSearchMargin = 5;

    /// <summary>Sets water on every cell that is not land in the box around all land, widened by a margin.</summary>
    public void ExpandFromLand(int margin)
    {
        var shore = block.Bounds.Where(IsLand).ToList();
        if (shore.Count == 0)
        {
            report.Warning("No land tiles were found.");
            return;
        }

        var box = from y in Span(shore.Min(cell => cell.Y) - margin, shore.Max(cell => cell.Y) + margin)
                  from x in Span(shore.Min(cell => cell.X) - margin, shore.Max(cell => cell.X) + margin)
                  select new Cell(x, y);
        report.Info($"Placed {Flood(box)} water tiles using expand method.");
    }

    /// <summary>Sets water on every cell that is not land and that an outline in world units covers, even in part.</summary>
    public void InsideOutline(IReadOnlyList<Vector2> outline, HexGrid grid)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max), middle = (min + max) / 2;
        Vector2[] edges =
        [
            min, max, new(min.X, max.Y), new(max.X, min.Y),
            new(min.X, middle.Y), new(max.X, middle.Y), new(middle.X, min.Y), new(middle.X, max.Y),
        ];
        var corners = edges.Select(grid.WorldToCell).ToList();

        // A cell is in when its centre is, or any of eight points around it that reach to its edges.
        float across = grid.CellWidth, high = grid.CellHeight;
        Vector2[] around =
        [
            new(-across / 2, 0), new(across / 2, 0), new(0, -high / 2), new(0, high / 2),
            new(-0.35f * across, 0.35f * high), new(0.35f * across, 0.35f * high),
            new(-0.35f * across, -0.35f * high), new(0.35f * across, -0.35f * high),
        ];
        var inside = from y in Span(corners.Min(cell => cell.Y) - OutlineSearchMargin, corners.Max(cell => cell.Y) + OutlineSearchMargin)
                     from x in Span(corners.Min(cell => cell.X) - OutlineSearchMargin, corners.Max(cell => cell.X) + OutlineSearchMargin)
                     let centre = grid.CellToWorld(new Cell(x, y))
                     where Outline.Encloses(outline, centre)
                           || around.Any(offset => Outline.Encloses(outline, centre + offset))
                     select new Cell(x, y);
        report.Info($"Placed {Flood(inside)} water tiles using collider method.");
    }

    public void RemoveAll()
    {
        foreach (var cell in block.Cells.Where(pair => pair.Value == water).Select(pair => pair.Key).ToList())
            block.Cells.Remove(cell);
        report.Info("All water removed!");
    }

    /// <returns>How many cells were set, water that was there already included.</returns>
    private int Flood(IEnumerable<Cell> cells)
    {
        int placed = 0;
        foreach (var cell in cells.Where(cell => !IsLand(cell)))
        {
            block.Cells[cell] = water;
            placed++;
        }

        return placed;
    }

    private bool IsLand(Cell cell) => block.Cells.TryGetValue(cell, out char tile) && land.Contains(tile);

    private static IEnumerable<int> Span(int from, int to) => Enumerable.Range(from, to - from + 1);
}
