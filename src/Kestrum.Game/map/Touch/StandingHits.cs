namespace Brenvik;

/// <summary>
/// What stands on a cell, a building or an obstacle, is drawn taller than the cell and over the cells behind it. A
/// finger on any of it means that cell: the one in front, where two are drawn at the same point.
/// </summary>
public static class StandingHits
{
    /// <summary>The pass in which the layers of what stands on the map, obstacles and landmarks, draw it.</summary>
    public const string StandingPass = "standing";

    /// <summary>How many rows in front of the cell under a point an obstacle may reach up to it from.</summary>
    private const int ObstacleReach = 2;

    /// <summary>The cell of the building or obstacle drawn frontmost at a world point; none where only the ground is.</summary>
    public static Cell? CellAt(Vector2 point)
    {
        var building = WorldHits.Frontmost<Building>(point)?.TilePosition;
        var obstacle = ObstacleAt(point);
        return (building, obstacle) switch
        {
            ({ } b, { } o) => o.Y < b.Y ? o : b,
            _ => building ?? obstacle,
        };
    }

    private static Cell? ObstacleAt(Vector2 point)
    {
        if (TreesTilemapSO.Instance.Tilemap is not { } layer)
            return null;

        var under = GridHelper.WorldToCell(point);
        for (int y = under.Y - ObstacleReach; y <= under.Y; y++)
        {
            for (int x = under.X - 1; x <= under.X + 1; x++)
            {
                var cell = new Cell(x, y);
                if (layer[cell]?.SpriteAt(layer, cell, StandingPass) is { } sprite && sprite.IsOpaqueAt(point - GridHelper.CellToWorld(cell)))
                    return cell;
            }
        }

        return null;
    }
}
