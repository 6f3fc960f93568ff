/*
 * Selects the holder with which a TilemapDataHelper registers its layer.
 */
namespace Brenvik;

public enum TilemapType
{
    Map,
    Trees,
    CantBuildHere,
}
