namespace Brenvik;

/// <summary>One obstacle on the map.</summary>
public sealed record ObstacleTileData(Cell TilePosition, ObstacleSO ObstacleType, MapRuleTile Tile);
