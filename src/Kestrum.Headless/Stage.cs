using Brenvik;

namespace Kestrum.Headless;

/// <summary>Sets a scene in the running game without playing up to it, for tests, pictures and benchmarks.</summary>
public static class Stage
{
    public static CurrencySO Cash => Asset.Require<CurrencySO>("Cash");

    public static BuildingSO Type(string name) => Asset.Require<BuildingSO>(name);

    /// <summary>Puts a research at a level, counted from 0, without rewards or events.</summary>
    public static void Research(string name, int level) => Asset.Require<ResearchSO>(name + "Research").CurrentLevel = level;

    /// <summary>Places a building free of charge and of the map's rules, unlocking its type if need be.</summary>
    public static Building Build(string typeName, int x, int y)
    {
        var type = Type(typeName);
        type.BaseResearch!.CurrentLevel = Math.Max(0, type.BaseResearch.CurrentLevel);
        BuildSystemV2SO.Instance.BuildBuilding(type, new Cell(x, y), showFx: false);
        return BuildSystemV2SO.Instance.GetBuildingAt(new Cell(x, y))!;
    }

    public static T Build<T>(string typeName, int x, int y)
        where T : Building => (T)Build(typeName, x, y);

    /// <summary>Covers cells with a network that works: every generator touches heat and cooling where there is room.</summary>
    public static void BuildNetwork(IEnumerable<Cell> cells, string heat, string generator, string cooler)
    {
        foreach (var cell in cells)
        {
            int colour = ((cell.X - (cell.Y >> 1) - cell.Y) % 3 + 3) % 3;
            Build(colour switch { 0 => heat, 1 => generator, _ => cooler }, cell.X, cell.Y);
        }
    }

    /// <summary>The obstacle at a cell, as a tap on it selects it.</summary>
    public static ObstacleTileData Obstacle(Cell cell) =>
        new(cell, TreesTilemapSO.Instance.GetObstacleType(cell)!, TreesTilemapSO.Instance.TileByPosition(cell)!);

    /// <summary>The cells of the obstacles on unlocked islands, nearest to a cell first; the cell itself comes first if it has one.</summary>
    public static IEnumerable<Cell> ObstaclesNear(Cell centre) => TreesTilemapSO.Instance.Tilemap!.Tiles.Keys
        .Where(static cell => TreesTilemapSO.Instance.GetObstacleType(cell) != null
            && AreaSO.AreaByWorldPosition(GridHelper.CellToWorld(cell)) is { IsUnlocked: true })
        .OrderBy(cell => Vector2.DistanceSquared(GridHelper.CellToWorld(cell), GridHelper.CellToWorld(centre)));

    /// <summary>So many cells in a square block, from its top left.</summary>
    public static IEnumerable<Cell> Block(int count, int left, int top)
    {
        int width = (int)Math.Ceiling(Math.Sqrt(count));
        return Enumerable.Range(0, count).Select(index => new Cell(left + index % width, top - index / width));
    }

    /// <summary>Stops the timer of the economy, so that it moves only by <see cref="Tick"/>.</summary>
    public static HeadlessGame HoldTicks(this HeadlessGame game)
    {
        game.Step();
        GameManager.Instance!.StopTicking();
        return game;
    }

    public static void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameManager.Instance!.PerformTick();
    }

    public static HeadlessGame LookAt(this HeadlessGame game, Vector2 point, float size)
    {
        (Camera.Main!.Position, Camera.Main.Size) = (point, size);
        return game.Step(2);
    }

    /// <summary>As for a player who has seen them: no building explains itself, nor a full cap.</summary>
    public static HeadlessGame WithoutHints(this HeadlessGame game)
    {
        var stats = PlayerStatsSO.Instance;
        stats.SetHeatProducerConnectHintShown();
        stats.SetFirstCoolerUpgradeHintShown();
        stats.CashCapPointedAt = stats.ResearchPointsCapPointedAt = double.MaxValue;
        return game;
    }

    public static ScriptedPlayer TapCell(this ScriptedPlayer player, int x, int y) =>
        player.TapWorld(GridHelper.CellToWorld(new Cell(x, y)));
}
