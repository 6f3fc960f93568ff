namespace Brenvik;

/// <summary>The ground.</summary>
[AssetPath(nameof(MapTilemapSO))]
public sealed class MapTilemapSO : TilemapHolderSO<MapTilemapSO>
{
    public required IReadOnlyList<MapRuleTile> LandTiles { get; init; }

    /// <summary>The shallows, which belong to the island that they touch.</summary>
    public required MapRuleTile CoastTile { get; init; }

    public MapRuleTile? WaterTile { get; init; }

    /// <summary>For trying out a rule on the map; the game never places it.</summary>
    public MapRuleTile? TestTile { get; init; }

    public bool IsLandTile(Cell cell) => TileByPosition(cell) is { } tile && LandTiles.Contains(tile);

    public bool IsLandTileWorldPosition(Vector2 point) => TileByWorldPosition(point) != null;
}
