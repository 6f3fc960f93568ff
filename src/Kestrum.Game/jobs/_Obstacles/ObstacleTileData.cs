namespace Brenvik;

/// <summary>One obstacle on the map.</summary>
public sealed record ObstacleTileData(Cell TilePosition, ObstacleSO ObstacleType, MapRuleTile Tile);

/// <summary>The obstacle that the player has picked.</summary>
public sealed class ActiveObstacle : ActiveData<ObstacleTileData>;
