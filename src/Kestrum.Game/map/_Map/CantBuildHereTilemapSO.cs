namespace Brenvik;

/// <summary>The cells that are kept free for good.</summary>
[AssetPath(nameof(CantBuildHereTilemapSO))]
public sealed class CantBuildHereTilemapSO : TilemapHolderSO<CantBuildHereTilemapSO>
{
    public bool IsCantBuildHereTile(Cell cell) => Tilemap?[cell] != null;

    public bool IsCantBuildHereTileWorldPosition(Vector2 point) => TileByWorldPosition(point) != null;
}
