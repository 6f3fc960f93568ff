using Brenvik;

namespace Kestrum.Tools.Autoplay;

// Building: a repeating layout in which every power source touches heat and cooling, filled from a spot of its choice.
internal sealed partial class Player
{
    /// <summary>At most so many buildings go up between two looks at the rest of the game.</summary>
    private const int BuildsAtOnce = 6;

    /// <summary>Turns the pattern on the map, by the seed's choice.</summary>
    private int? shift;

    /// <summary>Where on each island it starts to build, as an offset from the island's middle.</summary>
    private (int X, int Y) start;

    private (Run Run, int Islands, List<Cell> Cells)? land;

    internal enum Role
    {
        Heat,
        Power,
        Cool,
    }

    private Role RoleOf(Cell cell, Pattern pattern)
    {
        if (shift == null)
        {
            shift = random.Next(420);
            start = (random.Next(-2, 3), random.Next(-2, 3));
        }

        return pattern.RoleOf(cell, shift.Value);
    }

    /// <summary>
    /// The pattern that a player who reads the build panel would choose: as many power sources round each heat source
    /// and cooler as the best of each can keep at full output.
    /// </summary>
    private static Pattern Chosen(IReadOnlyList<BuildingSO> types)
    {
        var unlocked = types.Where(type => type.IsUnlocked).Reverse().ToList();
        var heat = unlocked.OfType<HeatProducerBuildingSO>().FirstOrDefault();
        var generator = unlocked.OfType<GeneratorBuildingSO>().FirstOrDefault();
        var cooler = unlocked.OfType<CoolerBuildingSO>().FirstOrDefault();
        PowerSourceBuildingSO? power = heat != null && generator != null ? generator : unlocked.OfType<WindTurbineBuildingSO>().LastOrDefault();
        if (power == null || cooler == null)
            return Pattern.For(1);

        double served = Served(cooler.CoolingPerSec, power.WasteHeatPerTick);
        if (power is GeneratorBuildingSO && heat != null)
            served = Math.Min(served, Served(heat.HeatPerSec, power.HeatPerTick));
        return Pattern.For((int)Math.Floor(served));

        static double Served(double supply, double need) => need > 0 ? supply / need : Pattern.MostServed;
    }

    private void Build()
    {
        var system = BuildSystemV2SO.Instance;
        var types = Asset.Require<BuldingsListSO>("Constructions").Buildings;
        var wanted = WantedBuildings();
        var pattern = Chosen(types);
        int built = 0;
        foreach (var cell in Land())
        {
            if (built >= BuildsAtOnce)
                break;

            var ground = MapTilemapSO.Instance.TileByPosition(cell)?.TileSo;
            if (ground == null || Target(cell, ground, types, wanted, pattern) is not { } type)
                continue;

            var standing = system.GetBuildingAt(cell);
            if (standing == null && system.CanBuildAt(cell, type) && Place(type, cell))
                built++;
            else if (standing != null && standing.BuildingSo != type && IsBetter(type, standing.BuildingSo, RoleOf(cell, pattern), types)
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

        RoleOf(default, Pattern.For(1));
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
    private BuildingSO? Target(Cell cell, TileSO ground, IReadOnlyList<BuildingSO> types, HashSet<BuildingSO> wanted, Pattern pattern)
    {
        var choices = Choices(RoleOf(cell, pattern), types, wanted).Where(type => type.IsUnlocked && type.CanBuildOnTile(ground)).ToList();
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
