namespace Brenvik;

/// <summary>One obstacle on the map.</summary>
public sealed record ObstacleTileData(Cell TilePosition, ObstacleSO ObstacleType, MapRuleTile Tile)
{
    /// <summary>The obstacle that a clearing works on, while it stands.</summary>
    public static ObstacleTileData? Of(OngoingObstacleRemovalData removal) =>
        removal.Obstacle is { } obstacle && TreesTilemapSO.Instance.TileByPosition(removal.TilePosition) is { } tile
            ? new ObstacleTileData(removal.TilePosition, obstacle, tile)
            : null;
}
