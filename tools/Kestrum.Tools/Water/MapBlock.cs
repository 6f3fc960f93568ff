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
    private readonly List<(int Row, string Line)> notes;
    private (int MinX, int MaxX, int MinY, int MaxY) bounds;

    private MapBlock(
        List<string> lines, int heading, int last, List<(int Row, string Line)> notes, Dictionary<Cell, char> cells, (int, int, int, int) bounds)
    {
        (this.lines, this.heading, this.last, this.notes, Cells, this.bounds) = (lines, heading, last, notes, cells, bounds);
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
        var notes = new List<(int Row, string Line)>();
        int last = heading, rows = 0, width = 0;
        for (int i = heading + 1; i < lines.Count && !lines[i].TrimStart().StartsWith('['); i++)
        {
            string symbols = string.Concat(Words(lines[i]));
            if (symbols.Length == 0 || symbols.StartsWith('#'))
            {
                notes.Add((rows, lines[i]));
                continue;
            }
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

        // What follows the last row belongs to the rest of the file.
        notes.RemoveAll(note => note.Row == rows);
        return new MapBlock(lines, heading, last, notes, cells, (left, left + width - 1, top - rows + 1, top));
    }

    /// <summary>The whole text with this block as its cells are now, grown to hold every one of them.</summary>
    public List<string> Write()
    {
        int top = bounds.MaxY;
        foreach (var cell in Cells.Keys)
        {
            bounds = (Math.Min(bounds.MinX, cell.X), Math.Max(bounds.MaxX, cell.X),
                Math.Min(bounds.MinY, cell.Y), Math.Max(bounds.MaxY, cell.Y));
        }

        string name = Words(lines[heading])[0];
        var block = new List<string> { $"{name} {bounds.MinX} {bounds.MaxY}" };
        for (int y = bounds.MaxY; y >= bounds.MinY; y--)
        {
            // Comments and blank lines among the rows stay above the row that they stood above.
            block.AddRange(notes.Where(note => top - note.Row == y).Select(note => note.Line));
            var row = Enumerable.Range(bounds.MinX, bounds.MaxX - bounds.MinX + 1)
                .Select(x => Cells.GetValueOrDefault(new Cell(x, y), Empty));
            block.Add(((y & 1) == 1 ? " " : "") + string.Join(' ', row));
        }

        return [.. lines[..heading], .. block, .. lines[(last + 1)..]];
    }

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
