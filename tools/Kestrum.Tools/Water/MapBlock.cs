namespace Kestrum.Tools.Water;

/// <summary>
/// One layer's block of a text map, to be edited and written back in place. The rest of the file is left as it was,
/// and the block is written as a person would: its cells a blank apart, and the odd rows indented.
/// </summary>
internal sealed class MapBlock
{
    private const char Empty = '.';

    private readonly List<string> lines;
    private readonly int heading;
    private readonly int last;
    private (int MinX, int MaxX, int MinY, int MaxY) bounds;

    private MapBlock(List<string> lines, int heading, int last, Dictionary<Cell, char> cells, (int, int, int, int) bounds)
    {
        (this.lines, this.heading, this.last, Cells, this.bounds) = (lines, heading, last, cells, bounds);
    }

    /// <summary>The cells that hold a tile, by the character of the tile.</summary>
    public Dictionary<Cell, char> Cells { get; }

    /// <summary>Every cell of the block's rectangle, empty or not.</summary>
    public IEnumerable<Cell> Bounds =>
        from y in Enumerable.Range(bounds.MinY, bounds.MaxY - bounds.MinY + 1)
        from x in Enumerable.Range(bounds.MinX, bounds.MaxX - bounds.MinX + 1)
        select new Cell(x, y);

    /// <returns>None when the text has no block of that name.</returns>
    /// <exception cref="FormatException">The block's heading or rows are not as a map needs them.</exception>
    public static MapBlock? Find(IEnumerable<string> text, string name)
    {
        var lines = text.ToList();
        int heading = lines.FindIndex(line => Words(line) is [var first, _, _] && first == $"[{name}]");
        if (heading < 0)
            return null;

        if (Words(lines[heading]) is not [_, var column, var row]
            || !int.TryParse(column, out int left) || !int.TryParse(row, out int top))
            throw new FormatException($"The heading of [{name}] needs a whole column and row.");

        var cells = new Dictionary<Cell, char>();
        int last = heading, rows = 0, width = 0;
        for (int i = heading + 1; i < lines.Count && !lines[i].TrimStart().StartsWith('['); i++)
        {
            string symbols = string.Concat(Words(lines[i]));
            if (symbols.Length == 0 || symbols.StartsWith('#'))
                continue;
            if (width != 0 && symbols.Length != width)
                throw new FormatException($"Line {i + 1} has {symbols.Length} cells and the rows before it {width}.");

            width = symbols.Length;
            for (int x = 0; x < width; x++)
            {
                if (symbols[x] != Empty)
                    cells[new Cell(left + x, top - rows)] = symbols[x];
            }

            (last, rows) = (i, rows + 1);
        }

        return new MapBlock(lines, heading, last, cells, (left, left + width - 1, top - rows + 1, top));
    }

    /// <summary>The whole text with this block as its cells are now, grown to hold every one of them.</summary>
    public List<string> Write()
    {
        foreach (var cell in Cells.Keys)
        {
            bounds = (Math.Min(bounds.MinX, cell.X), Math.Max(bounds.MaxX, cell.X),
                Math.Min(bounds.MinY, cell.Y), Math.Max(bounds.MaxY, cell.Y));
        }

        string name = Words(lines[heading])[0];
        var block = new List<string> { $"{name} {bounds.MinX} {bounds.MaxY}" };
        for (int y = bounds.MaxY; y >= bounds.MinY; y--)
        {
            var row = Enumerable.Range(bounds.MinX, bounds.MaxX - bounds.MinX + 1)
                .Select(x => Cells.GetValueOrDefault(new Cell(x, y), Empty));
            block.Add(((y & 1) == 1 ? " " : "") + string.Join(' ', row));
        }

        return [.. lines[..heading], .. block, .. lines[(last + 1)..]];
    }

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
