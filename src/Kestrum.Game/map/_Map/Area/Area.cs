namespace Brenvik;

/// <summary>An island as it lies on the map.</summary>
public sealed class Area(AreaSO areaSO) : Component
{
    public AreaSO AreaSO => areaSO;

    public static Node Create(AreaSO island, TileLayer ground) =>
        new(island.AssetName) { Components = [new Area(island), new IslandCollider(ground, island.Centre)] };

    protected override void OnEnable() => GameManager.PreTick.Subscribe(areaSO.ResetEnergyProduction);

    protected override void OnDisable() => GameManager.PreTick.Unsubscribe(areaSO.ResetEnergyProduction);
}
