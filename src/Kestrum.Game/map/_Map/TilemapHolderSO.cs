namespace Brenvik;

/// <summary>Lets the whole game reach one layer of the map. Until that layer is up, all its cells are empty.</summary>
public abstract class TilemapHolderSO<T> : BvkScriptableSingleton<T>, ITilemapHolder
    where T : TilemapHolderSO<T>
{
    public TileLayer? Tilemap { get; private set; }

    public MapRuleTile? TileByPosition(Cell cell) => Tilemap?[cell] as MapRuleTile;

    public MapRuleTile? TileByWorldPosition(Vector2 point) =>
        Tilemap == null ? null : TileByPosition(Tilemap.Grid.WorldToCell(point));

    public void RegisterTilemap(TileLayer layer) => Tilemap = layer;

    /// <summary>A layer that was replaced already does not take its successor with it.</summary>
    public void UnregisterTilemap(TileLayer layer)
    {
        if (Tilemap == layer)
            Tilemap = null;
    }
}
