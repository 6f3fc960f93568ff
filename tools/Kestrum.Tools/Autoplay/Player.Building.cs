using Brenvik;

namespace Kestrum.Tools.Autoplay;

// Building: a layout in three colours, in which every cell touches both other colours, filled from a spot of its choice.
internal sealed partial class Player
{
    /// <summary>At most so many buildings go up between two looks at the rest of the game.</summary>
    private const int BuildsAtOnce = 6;

    /// <summary>Whether the three colours hold heat, power and cooling, in an order of the seed's choice.</summary>
    private Role[]? roles;

    /// <summary>Where on each island it starts to build, as an offset from the island's middle.</summary>
    private (int X, int Y) start;

    private (Run Run, int Islands, List<Cell> Cells)? land;

    internal enum Role
    {
        Heat,
        Power,
        Cool,
    }

    /// <summary>The colour of a cell in a pattern where each cell's six neighbours take the two other colours in turn.</summary>
    internal static int Colour(Cell cell) => ((cell.X - (cell.Y >> 1) - cell.Y) % 3 + 3) % 3;

    private Role RoleOf(Cell cell)
    {
        if (roles == null)
        {
            roles = [.. new[] { Role.Heat, Role.Power, Role.Cool }.OrderBy(_ => random.Next())];
            start = (random.Next(-2, 3), random.Next(-2, 3));
        }

        return roles[Colour(cell)];
    }

    private void Build()
    {
        var system = BuildSystemV2SO.Instance;
        var types = Asset.Require<BuldingsListSO>("Constructions").Buildings;
        var wanted = WantedBuildings();
        int built = 0;
        foreach (var cell in Land())
        {
            if (built >= BuildsAtOnce)
                break;

            var ground = MapTilemapSO.Instance.TileByPosition(cell)?.TileSo;
            if (ground == null || Target(cell, ground, types, wanted) is not { } type)
                continue;

            var standing = system.GetBuildingAt(cell);
            if (standing == null && system.CanBuildAt(cell, type) && Place(type, cell))
                built++;
            else if (standing != null && standing.BuildingSo != type && IsBetter(type, standing.BuildingSo, RoleOf(cell), types)
                && !IsSavingFor(type) && Replace(standing, type))
                built++;
        }
    }

    /// <summary>The cells of the islands that it has, nearest its starting spot on each first, the newest island first.</summary>
    private List<Cell> Land()
    {
        var islands = Asset.Loaded.OfType<AreaSO>().Where(area => area is { IsUnlocked: true, IsBuildable: true })
            .OrderByDescending(area => area.AreaIndex).ToList();
        if (land is { } known && known.Run == game.Run && known.Islands == islands.Count)
            return known.Cells;

        RoleOf(default);
        var ground = MapTilemapSO.Instance.Tilemap!.Tiles.Keys.ToList();
        var cells = islands.SelectMany(island => ground
                .Where(cell => AreaSO.AreaByWorldPosition(GridHelper.CellToWorld(cell)) == island)
                .OrderBy(cell => Distance(cell, island.Centre with { X = island.Centre.X + start.X, Y = island.Centre.Y + start.Y })))
            .ToList();
        land = (game.Run, islands.Count, cells);
        return cells;
    }

    private static float Distance(Cell a, Cell b) => Vector2.Distance(GridHelper.CellToWorld(a), GridHelper.CellToWorld(b));

    /// <summary>What belongs on a cell now: the best type of its colour that may stand on its ground.</summary>
    private BuildingSO? Target(Cell cell, TileSO ground, IReadOnlyList<BuildingSO> types, HashSet<BuildingSO> wanted)
    {
        var choices = Choices(RoleOf(cell), types, wanted).Where(type => type.IsUnlocked && type.CanBuildOnTile(ground)).ToList();
        return choices.FirstOrDefault(wanted.Contains) ?? choices.FirstOrDefault();
    }

    /// <summary>
    /// A colour's types, best first. Heat and generators come only as a pair, unless a task asks for one; until then
    /// turbines stand in.
    /// </summary>
    private static IEnumerable<BuildingSO> Choices(Role role, IReadOnlyList<BuildingSO> types, HashSet<BuildingSO> wanted)
    {
        var best = types.Reverse().ToList();
        var winds = best.OfType<WindTurbineBuildingSO>();
        bool paired = best.OfType<GeneratorBuildingSO>().Any(type => type.IsUnlocked)
            && best.OfType<HeatProducerBuildingSO>().Any(type => type.IsUnlocked);
        IEnumerable<BuildingSO> own = role switch
        {
            Role.Heat => best.OfType<HeatProducerBuildingSO>(),
            Role.Power => best.OfType<GeneratorBuildingSO>(),
            _ => best.OfType<CoolerBuildingSO>(),
        };
        return own.Where(type => paired || role == Role.Cool || wanted.Contains(type)).Concat(winds);
    }

    private static bool IsBetter(BuildingSO type, BuildingSO than, Role role, IReadOnlyList<BuildingSO> types)
    {
        var order = Choices(role, types, []).ToList();
        int standing = order.IndexOf(than);
        return standing < 0 || order.IndexOf(type) < standing;
    }

    /// <summary>A replacement waits while the next island is to be had and costs many times as much.</summary>
    private static bool IsSavingFor(BuildingSO type) =>
        NextIsland() is { } island && type.CurrentBuildCost.Any(cost => cost.Currency == island.Price.Currency
            && cost.Amount * 5 > island.Price.Amount);

    /// <summary>Picks the type on the build panel and taps the cell, as the panel has it done.</summary>
    private bool Place(BuildingSO type, Cell cell)
    {
        if (!type.CurrentBuildCost.CanAfford())
            return false;

        var system = BuildSystemV2SO.Instance;
        ActiveBuildingSO.Data = type;
        system.SetBuildMode();
        system.HandleBuildTap(cell);
        system.SetNoneMode();
        bool placed = system.GetBuildingAt(cell)?.BuildingSo == type;
        if (placed)
            Did($"built a {type.DisplayName} at {cell}", "buildings placed");
        return placed;
    }

    /// <summary>Sells a building for a better one, when what it gets back and what it has pays for the new one.</summary>
    private bool Replace(Building standing, BuildingSO type)
    {
        var refund = standing.BuildingSo.SellCost();
        var price = type.CurrentBuildCost;
        if (!price.All(cost => cost.Currency.Amount + refund.Where(back => back.Currency == cost.Currency).Sum(back => back.Amount) >= cost.Amount))
            return false;

        var system = BuildSystemV2SO.Instance;
        string old = standing.BuildingSo.DisplayName;
        system.SetDeleteMode();
        system.HandleDeleteTap(standing.TilePosition);
        system.SetNoneMode();
        game.Play(0.5);
        bool placed = Place(type, standing.TilePosition);
        if (placed)
            Did($"replaced a {old} with it", "buildings replaced");
        return placed;
    }

    /// <summary>The types that the open tasks ask to be built.</summary>
    private static HashSet<BuildingSO> WantedBuildings() =>
    [
        .. OpenTasks().Select(requirement => requirement switch
        {
            BuildingFirstRequirement first => first.TargetBuilding,
            BuildingCountRequirement count => count.TargetBuilding,
            _ => null,
        }).OfType<BuildingSO>(),
    ];
}
