namespace Brenvik;

/// <summary>A kind of thing that stands in the way of building.</summary>
public sealed class ObstacleSO : Asset
{
    public required IReadOnlyList<MapRuleTile> Tiles { get; init; }

    public bool ContainsTile(MapRuleTile? tile) => tile != null && Tiles.Contains(tile);
}
