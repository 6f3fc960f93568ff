/*
 * Turns the marks of a text map into tiles. Validate reports the symbols that the legend lacks,
 * and CreateLayer looks up each mark of one block without such a check, filling a new TileLayer on
 * every call.
 */
namespace Kestrum.Engine.Tiles;

/// <summary>A text map together with the tiles that its characters stand for.</summary>
public sealed class TileMap : Asset
{
    public required TextMap Text { get; init; }

    public required float CellWidth { get; init; }

    public required float RowPitch { get; init; }

    /// <summary>For each block of the text, the tile of each character.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyDictionary<char, RuleTile>> Legend { get; init; }

    public TileLayer CreateLayer(string block)
    {
        if (!Text.Layers.TryGetValue(block, out var marks))
            throw new ContentException(Text.Path, "", $"there is no block [{block}]");

        var layer = new TileLayer(block, new HexGrid(CellWidth, RowPitch));
        foreach (var mark in marks)
            layer[mark.Cell] = Legend[block][mark.Symbol];
        return layer;
    }

    /// <summary>
    /// DistinctBy keeps the first mark of each symbol, so a missing symbol is reported once per
    /// block, at the line where it first appears. A block with no legend at all reports each of its
    /// symbols.
    /// </summary>
    protected internal override IEnumerable<ContentProblem> Validate() =>
        from layer in Text.Layers
        from mark in layer.Value.DistinctBy(mark => mark.Symbol)
        where Legend.GetValueOrDefault(layer.Key)?.ContainsKey(mark.Symbol) != true
        select new ContentProblem(
            Text.Path, $"line {mark.Line}", $"'{mark.Symbol}' is not in {AssetName}'s legend for [{layer.Key}]");
}
