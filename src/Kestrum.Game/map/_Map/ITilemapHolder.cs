/*
 * Lets TilemapDataHelper register a layer without knowing the holder's type.
 */
namespace Brenvik;

public interface ITilemapHolder
{
    TileLayer? Tilemap { get; }

    void RegisterTilemap(TileLayer layer);

    void UnregisterTilemap(TileLayer layer);
}
