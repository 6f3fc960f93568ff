using System.Globalization;

namespace Kestrum.Engine.Tiles;

/// <summary>
/// A map as a person writes it: a block for each layer, headed by <c>[name] COLUMN ROW</c> with the place of its top
/// left cell, then a character per cell and a full stop for an empty one. Blanks are ignored, so odd rows can be
/// indented to look like the hexagons that they are. Lines that begin with # are comments.
/// </summary>
public sealed class TextMap
{
    private const char Empty = '.';

    // Read-only outward, since one reading of the content serves every game in the process.
    private readonly Dictionary<string, IReadOnlyList<Mark>> layers = [];

    internal TextMap(string path, IEnumerable<string> lines)
    {
        Path = path;
        Cell origin = default;
        List<Mark>? layer = null;
        int number = 0, row = 0, width = 0;
        foreach (string line in lines.Select(line => line.Trim()))
        {
            number++;
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case [] or [['#', ..], ..]:
                    break;
                case [['[', .. var name, ']'], var x, var y]:
                    (origin, row, width) = (new Cell(Whole(x), Whole(y)), 0, 0);
                    if (!layers.TryAdd(name, layer = []))
                        throw Problem($"there is a block [{name}] already");
                    break;
                case var words:
                    ReadRow(string.Concat(words));
                    break;
            }
        }

        void ReadRow(string symbols)
        {
            if (layer == null || symbols.StartsWith('['))
                throw Problem("expected a heading of the form '[name] COLUMN ROW'");
            if (width != 0 && symbols.Length != width)
                throw Problem($"this row has {symbols.Length} cells and those before it have {width}");

            width = symbols.Length;
            for (int column = 0; column < width; column++)
            {
                if (symbols[column] != Empty)
                    layer.Add(new Mark(new Cell(origin.X + column, origin.Y - row), symbols[column], number));
            }

            row++;
        }

        int Whole(string word) =>
            int.TryParse(word, CultureInfo.InvariantCulture, out int value)
                ? value
                : throw Problem($"'{word}' is not a whole number");

        ContentException Problem(string message) => new(path, $"line {number}", message);
    }

    /// <summary>The file, as messages name it.</summary>
    public string Path { get; }

    /// <summary>The cells of each block that are not empty.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<Mark>> Layers => layers;

    public readonly record struct Mark(Cell Cell, char Symbol, int Line);
}
