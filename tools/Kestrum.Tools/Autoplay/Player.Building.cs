using Brenvik;

namespace Kestrum.Tools.Autoplay;

// Building: a repeating layout in which every power source touches heat and cooling, filled from a spot of its choice.
internal sealed partial class Player
{
    /// <summary>At most so many buildings go up between two looks at the rest of the game.</summary>
    private const int BuildsAtOnce = 6;

    /// <summary>Where on each island it starts to build, as an offset from the island's middle.</summary>
    private (int X, int Y) start;

    /// <summary>Which way each island's pattern lies when nothing stands there yet, by the seed's choice.</summary>
    private int? turn;

    private (Run Run, int Islands, List<(Cell Cell, int Island)> Cells)? land;

    /// <summary>The pattern laid out on each island, by its index, kept while the figures call for the same one.</summary>
    private readonly Dictionary<int, Plan> plans = [];

    internal enum Role
    {
        Heat,
        Power,
        Cool,
    }

    private readonly record struct Plan(Pattern Pattern, int Shift)
    {
        public Role RoleOf(Cell cell) => Pattern.RoleOf(cell, Shift);
    }

    /// <summary>
    /// How many power sources a player who reads the build panel would stand round each heat source and cooler on an
    /// island: as many as the best of each can keep at full output, of the newest generators that stand there. An old
    /// island full of cheap early generators needs far fewer heat sources and coolers than the newest tier on the panel
    /// would, and wants power sources in their place; an island with none yet is sized for the best tier there is.
    /// </summary>
    /// <param name="standing">The newest generator tier on the island, if any stands there.</param>
    private static int Served(IReadOnlyList<BuildingSO> types, GeneratorBuildingSO? standing)
    {
        var unlocked = types.Where(type => type.IsUnlocked).Reverse().ToList();
        var heat = unlocked.OfType<HeatProducerBuildingSO>().FirstOrDefault();
        var generator = standing ?? unlocked.OfType<GeneratorBuildingSO>().FirstOrDefault(type => CanBeFed(type, types));
        var cooler = unlocked.OfType<CoolerBuildingSO>().FirstOrDefault();
        PowerSourceBuildingSO? power = heat != null && generator != null ? generator : unlocked.OfType<WindTurbineBuildingSO>().LastOrDefault();
        if (power == null || cooler == null)
            return 1;

        double served = Times(cooler.CoolingPerSec, power.WasteHeatPerTick);
        if (power is GeneratorBuildingSO && heat != null)
            served = Math.Min(served, Times(heat.HeatPerSec, power.HeatPerTick));
        return Math.Clamp((int)Math.Floor(served), 1, Pattern.MostServed);

        static double Times(double supply, double need) => need > 0 ? supply / need : Pattern.MostServed;
    }

    /// <summary>
    /// The newest generator tier that stands on an island, by its index. The newest, so that an island being brought
    /// to a new tier keeps its plan while the old generators go, instead of changing it with every one replaced.
    /// </summary>
    private GeneratorBuildingSO? NewestOn(int island, IReadOnlyList<BuildingSO> types)
    {
        var standing = Land().Where(each => each.Island == island)
            .Select(each => BuildSystemV2SO.Instance.GetBuildingAt(each.Cell)?.BuildingSo).OfType<GeneratorBuildingSO>().ToHashSet();
        return types.Reverse().OfType<GeneratorBuildingSO>().FirstOrDefault(standing.Contains);
    }

    /// <summary>
    /// An island keeps its pattern while the figures serve as many power sources as it does. A new one is laid the way
    /// that keeps the most of what stands in its place, so that a change of plan rebuilds as little as it can.
    /// </summary>
    private Plan PlanFor(int island, int served)
    {
        if (plans.TryGetValue(island, out var plan) && plan.Pattern.Served == served)
            return plan;

        var pattern = Pattern.For(served);
        var system = BuildSystemV2SO.Instance;
        var standing = Land().Where(each => each.Island == island)
            .Select(each => (each.Cell, Role: system.GetBuildingAt(each.Cell)?.BuildingSo switch
            {
                HeatProducerBuildingSO => Role.Heat,
                GeneratorBuildingSO => Role.Power,
                CoolerBuildingSO => Role.Cool,
                _ => (Role?)null,
            }))
            .Where(each => each.Role != null).ToList();
        int Kept(int shift) => standing.Count(each => pattern.RoleOf(each.Cell, shift) == each.Role);
        int best = Enumerable.Range(0, pattern.Period).Select(offset => (turn!.Value + offset) % pattern.Period).MaxBy(Kept);
        return plans[island] = new Plan(pattern, best);
    }

    private void Build()
    {
        var system = BuildSystemV2SO.Instance;
        var types = Asset.Require<BuldingsListSO>("Constructions").Buildings;
        var wanted = WantedBuildings();
        if (newcomer)
            BuildBeside(types);
        var served = new Dictionary<int, int>();
        int built = 0;
        foreach (var (cell, island) in Land())
        {
            if (built >= BuildsAtOnce)
                break;

            if (!served.TryGetValue(island, out int around))
                around = served[island] = Served(types, NewestOn(island, types));
            var plan = PlanFor(island, around);
            var ground = MapTilemapSO.Instance.TileByPosition(cell)?.TileSo;
            if (ground == null || Target(cell, ground, types, wanted, plan, newcomer ? type => Named(type, cell, wanted, types) : null) is not { } type)
                continue;

            var standing = system.GetBuildingAt(cell);
            if (standing == null && !type.CurrentBuildCost.CanAfford() && StandIn(ground, types, plan.RoleOf(cell)) is { } standIn)
                type = standIn;
            if (standing == null && system.CanBuildAt(cell, type) && Place(type, cell))
                built++;
            else if (standing != null && !newcomer && Upgrade(standing, ground, types, wanted, plan) is { } better && Replace(standing, better))
                built++;
        }

        if (newcomer)
            BuildBeside(types);
    }

    /// <summary>
    /// What replaces a building: the best type its cell's colour calls for, or while that is out of reach the best one
    /// that can be paid for and serves better than what stands, so that an island laid to an older plan is brought to
    /// the new one a building at a time instead of keeping heat sinks where power sources belong.
    /// </summary>
    private static BuildingSO? Upgrade(Building standing, TileSO ground, IReadOnlyList<BuildingSO> types, HashSet<BuildingSO> wanted, Plan plan)
    {
        // Best first, in the order that the open tasks give: a tier that a task asks for is kept, even where the best
        // heat source cannot keep it going.
        var order = Choices(plan.RoleOf(standing.TilePosition), types, wanted).ToList();
        int held = order.IndexOf(standing.BuildingSo);
        var choices = order.Where(type => type.IsUnlocked && type.CanBuildOnTile(ground)).ToList();
        return choices.Where(wanted.Contains).Concat(choices)
            .Where(type => (held < 0 || order.IndexOf(type) < held) && !IsSavingFor(type))
            .FirstOrDefault(type => CanPayFor(type, standing));
    }

    /// <summary>
    /// A heat source or cooler of an older tier that can be had now, for a cell whose best one is out of reach: the
    /// power sources round it would otherwise stand without heat or cooling until then. It is replaced later.
    /// </summary>
    private static CoolerBuildingSO? StandIn(TileSO ground, IReadOnlyList<BuildingSO> types, Role role) => role != Role.Cool ? null
        : Choices(role, types, []).OfType<CoolerBuildingSO>()
            .FirstOrDefault(type => type.IsUnlocked && type.CanBuildOnTile(ground) && type.CurrentBuildCost.CanAfford() && !IsSavingFor(type));

    /// <summary>
    /// Whether what a building sells for and what is held pays for the type that replaces it; a refund above the
    /// currency's cap is lost.
    /// </summary>
    private static bool CanPayFor(BuildingSO type, Building standing)
    {
        var refund = standing.BuildingSo.SellCost();
        return type.CurrentBuildCost.All(cost => cost.Currency.Amount
            + Math.Min(cost.Currency.SpaceAvailable, refund.Where(back => back.Currency == cost.Currency).Sum(back => back.Amount)) >= cost.Amount);
    }

    /// <summary>
    /// Whether the best heat source on the build panel that may stand wherever the generator may keeps one of them at
    /// full output; the first tier is always worth building, since there is none before it to keep.
    /// </summary>
    private static bool CanBeFed(GeneratorBuildingSO generator, IReadOnlyList<BuildingSO> types) =>
        types.OfType<GeneratorBuildingSO>().First() == generator
        || types.OfType<HeatProducerBuildingSO>().Where(type => type.IsUnlocked && generator.CanBuildOn.All(type.CanBuildOn.Contains))
            .Select(type => type.HeatPerSec).DefaultIfEmpty(0).Max() >= generator.HeatPerTick;

    /// <summary>The cells of the islands that it has, nearest its starting spot on each first, the newest island first.</summary>
    private List<(Cell Cell, int Island)> Land()
    {
        var islands = Asset.Loaded.OfType<AreaSO>().Where(area => area is { IsUnlocked: true, IsBuildable: true })
            .OrderByDescending(area => area.AreaIndex).ToList();
        if (land is { } known && known.Run == game.Run && known.Islands == islands.Count)
            return known.Cells;

        if (turn == null)
        {
            turn = random.Next(420);
            start = (random.Next(-2, 3), random.Next(-2, 3));
        }

        var ground = MapTilemapSO.Instance.Tilemap!.Tiles.Keys.ToList();
        var cells = islands.SelectMany(island => ground
                .Where(cell => AreaSO.AreaByWorldPosition(GridHelper.CellToWorld(cell)) == island)
                .OrderBy(cell => Distance(cell, island.Centre with { X = island.Centre.X + start.X, Y = island.Centre.Y + start.Y }))
                .Select(cell => (cell, island.AreaIndex)))
            .ToList();
        land = (game.Run, islands.Count, cells);
        return cells;
    }

    private static float Distance(Cell a, Cell b) => Vector2.Distance(GridHelper.CellToWorld(a), GridHelper.CellToWorld(b));

    /// <summary>What belongs on a cell now: the best type of its colour that may stand on its ground.</summary>
    /// <param name="allowed">What it would build at all, if not everything.</param>
    private static BuildingSO? Target(Cell cell, TileSO ground, IReadOnlyList<BuildingSO> types, HashSet<BuildingSO> wanted, Plan plan,
        Func<BuildingSO, bool>? allowed = null)
    {
        var choices = Choices(plan.RoleOf(cell), types, wanted)
            .Where(type => type.IsUnlocked && type.CanBuildOnTile(ground) && allowed?.Invoke(type) != false).ToList();
        return choices.FirstOrDefault(wanted.Contains) ?? choices.FirstOrDefault();
    }

    /// <summary>
    /// A colour's types, best first. Heat and generators come only as a pair, unless a task asks for one; until then
    /// turbines stand in. A generator that the best heat source cannot keep going is passed over for the tier before.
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
            Role.Power => best.OfType<GeneratorBuildingSO>().Where(type => CanBeFed(type, types) || wanted.Contains(type)),
            _ => best.OfType<CoolerBuildingSO>(),
        };
        return own.Where(type => paired || role == Role.Cool || wanted.Contains(type)).Concat(winds);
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
        if (!CanPayFor(type, standing))
            return false;

        var system = BuildSystemV2SO.Instance;
        string old = standing.BuildingSo.DisplayName;
        system.SetDeleteMode();
        system.HandleDeleteTap(standing.TilePosition);
        system.SetNoneMode();
        game.Play(0.5);
        var cell = standing.TilePosition;
        bool placed = Place(type, cell);
        if (placed)
            Did($"replaced a {old} with it", "buildings replaced");
        else
            Did($"sold a {old} at {cell} but could not place a {type.DisplayName}", "replacements left undone", moves: false);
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
