/*
 * Clears or fills many cells of a layer at once by writing them one by one, where null empties a
 * cell.
 */
namespace Brenvik;

public static class TilemapExtensions
{
    public static void ClearTilemap(this TileLayer? layer)
    {
        // The keys are copied first, because the loop changes the layer that they come from.
        foreach (var cell in layer?.Tiles.Keys.ToList() ?? [])
            layer![cell] = null;
    }

    /// <summary>
    /// Clears at Z 0 whatever the Z of the corners, since BoxFill takes its Z from start.
    /// </summary>
    public static void BoxClear(this TileLayer layer, Cell start, Cell end) => layer.BoxFill(null, start with { Z = 0 }, end);

    /// <summary>Both corners are included.</summary>
    public static void BoxFill(this TileLayer layer, RuleTile? tile, Cell start, Cell end)
    {
        for (int x = Math.Min(start.X, end.X); x <= Math.Max(start.X, end.X); x++)
        {
            for (int y = Math.Min(start.Y, end.Y); y <= Math.Max(start.Y, end.Y); y++)
                layer[new Cell(x, y, start.Z)] = tile;
        }
    }
}
