namespace Brenvik;

public sealed partial class Area
{
    /// <summary>Wider than any island; a range beyond it means an outline gone wrong.</summary>
    private const int LargestCountRange = 1000;

    /// <summary>Whether the counted cells are to be marked for whoever lays out the map.</summary>
    public bool ShowTileCountsInScene { get; set; } = true;

    public List<Cell> CountedAllBlocks { get; } = [];

    public List<Cell> CountedObstacles { get; } = [];

    public List<Cell> CountedCantBuild { get; } = [];

    /// <summary>
    /// Counts the island's land, and how much of it obstacles and landmarks keep free, so that a map can be balanced
    /// by its numbers. The game itself never needs them.
    /// </summary>
    public void CountBlocks()
    {
        if (MapTilemapSO.Instance.Tilemap is not { } map)
        {
            Log.Error("MapTilemapSO.Instance.Tilemap is null!");
            return;
        }

        int minX = AreaCollider.Cells.Min(cell => cell.X), maxX = AreaCollider.Cells.Max(cell => cell.X);
        int minY = AreaCollider.Cells.Min(cell => cell.Y), maxY = AreaCollider.Cells.Max(cell => cell.Y);
        if (maxX - minX > LargestCountRange || maxY - minY > LargestCountRange)
        {
            Log.Warning($"Tile range too large: X={maxX - minX}, Y={maxY - minY}. This might cause performance issues. Aborting count.");
            return;
        }

        CountedAllBlocks.Clear();
        CountedObstacles.Clear();
        CountedCantBuild.Clear();
        for (int x = minX; x <= maxX; x++)
        {
            for (int y = minY; y <= maxY; y++)
            {
                var cell = new Cell(x, y);
                if (!AreaCollider.Contains(map.Grid.CellToWorld(cell)) || !MapTilemapSO.Instance.IsLandTile(cell))
                    continue;

                CountedAllBlocks.Add(cell);
                if (TreesTilemapSO.Instance.IsTreeTile(cell))
                    CountedObstacles.Add(cell);
                if (CantBuildHereTilemapSO.Instance.IsCantBuildHereTile(cell))
                    CountedCantBuild.Add(cell);
            }
        }

        Log.Info($"All Blocks: {CountedAllBlocks.Count}, Obstacles Blocks: {CountedObstacles.Count}, Cant Build Blocks: {CountedCantBuild.Count}");
        Log.Info($"Buildable Blocks: {CountedAllBlocks.Count - CountedObstacles.Count - CountedCantBuild.Count}");
    }
}
