namespace Brenvik;

/// <summary>Makes the tile layer that it is attached to known to its holder, and releases what waited for that.</summary>
public sealed class TilemapDataHelper(TilemapType tilemapType) : Component
{
    private TileLayer Tilemap => (TileLayer)Node;

    private ITilemapHolder Holder => tilemapType switch
    {
        TilemapType.Map => MapTilemapSO.Instance,
        TilemapType.Trees => TreesTilemapSO.Instance,
        TilemapType.CantBuildHere => CantBuildHereTilemapSO.Instance,
        _ => throw new ArgumentOutOfRangeException(nameof(tilemapType)),
    };

    protected override void OnEnable()
    {
        Holder.RegisterTilemap(Tilemap);
        if (tilemapType == TilemapType.Map)
            BuildSystemV2SO.Instance.ProcessPendingBuildingLoads();
        else if (tilemapType == TilemapType.Trees)
            ObstacleRemovalManagerSO.Instance.ProcessPendingObstacleRemovals();
    }

    protected override void OnDisable() => Holder.UnregisterTilemap(Tilemap);
}
