/*
 * Answers whether a cell or world point holds an obstacle and of which kind, and removes obstacles
 * by emptying their cells. The kind is found by asking each entry of Obstacles whether it contains
 * the tile.
 */
namespace Brenvik;

/// <summary>The obstacles.</summary>
[AssetPath(nameof(TreesTilemapSO))]
public sealed class TreesTilemapSO : TilemapHolderSO<TreesTilemapSO>
{
    public IReadOnlyList<ObstacleSO> Obstacles { get; init; } = [];

    public bool IsTreeTile(Cell cell) => TileByPosition(cell) != null;

    public bool IsTreeTileWorldPosition(Vector2 point) => TileByWorldPosition(point) != null;

    public ObstacleSO? GetObstacleType(Cell cell) => TypeOf(TileByPosition(cell));

    public ObstacleSO? GetObstacleTypeByWorldPosition(Vector2 point) => TypeOf(TileByWorldPosition(point));

    public void RemoveObstacle(Cell cell) => DestroyObstacle(cell);

    public void DestroyObstacle(Cell cell) => Tilemap?[cell] = null;

    /// <summary>
    /// The first match wins, so order matters if two kinds share a tile.
    /// </summary>
    private ObstacleSO? TypeOf(MapRuleTile? tile) => Obstacles.FirstOrDefault(obstacle => obstacle.ContainsTile(tile));
}
