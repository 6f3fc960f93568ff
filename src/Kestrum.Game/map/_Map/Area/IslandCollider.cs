namespace Brenvik;

/// <summary>Covers the land and shallows that hang together around a cell, so that no outline is drawn by hand.</summary>
public sealed class IslandCollider(TileLayer ground, Cell centre) : Collider
{
    public IReadOnlySet<Cell> Cells { get; } = Flood(ground, centre);

    protected override bool ContainsLocal(Vector2 point) =>
        Cells.Contains(ground.Grid.WorldToCell(Vector2.Transform(point, Node.WorldMatrix)));

    private static HashSet<Cell> Flood(TileLayer ground, Cell centre)
    {
        HashSet<RuleTile?> islandTiles = [.. MapTilemapSO.Instance.LandTiles, MapTilemapSO.Instance.CoastTile];
        var cells = new HashSet<Cell>();
        var open = new Stack<Cell>([centre]);
        while (open.TryPop(out var cell))
        {
            if (!islandTiles.Contains(ground[cell]) || !cells.Add(cell))
                continue;

            foreach (var neighbour in HexTilemapHelper.HexNeighbours(cell))
                open.Push(neighbour);
        }

        return cells;
    }
}
