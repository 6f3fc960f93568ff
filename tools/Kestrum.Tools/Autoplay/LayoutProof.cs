using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Autoplay;

/// <summary>
/// Holds that a thoughtful layout earns at least half as much again as a random one: in a copy of the game from a
/// chapter's save, it lays each island's buildings out as the player had them, as the player's planner lays them
/// afresh, and at random on the cells they stood on, lets each settle, and compares what the island makes. An island
/// that grew through several plans is a patchwork, so the claim is held on the fresh plan; the own layout is shown.
/// </summary>
internal static class LayoutProof
{
    public const double Needed = 1.5;

    public const int Draws = 15;

    /// <summary>
    /// At least this long for heat to build up; longer where a power source takes longer to overheat without cooling,
    /// so that a random layout is judged once those it left uncooled have stopped, as they would while the player is away.
    /// </summary>
    public static readonly TimeSpan Settling = TimeSpan.FromMinutes(2);

    /// <summary>A bound on the settling, for a power source that makes next to no waste heat.</summary>
    public static readonly TimeSpan LongestSettling = TimeSpan.FromMinutes(30);

    /// <summary>Twenty ticks of the economy.</summary>
    public static readonly TimeSpan Measuring = TimeSpan.FromMinutes(1);

    public static readonly string Described =
        $"in a copy of the game started from the chapter's save, it lays each island's buildings out as the player had "
        + $"them, as the player's planner lays those same buildings afresh on those cells from the build panel's figures "
        + $"(as a player who rearranged the island would), and {Draws} times at random on the same cells, each where its "
        + $"ground allows, lets each run "
        + $"at least {Settling.TotalMinutes:0} minutes with nobody cooling by hand, and a minute longer than its slowest "
        + $"power source takes to overheat uncooled, and values what the island makes in the "
        + $"{Measuring.TotalMinutes:0} minute after at the city's prices, as though the city got nothing else; it holds "
        + $"when the fresh plan earns at least {Needed} times the median of the random ones (the player's own layout, "
        + $"which may be a patchwork of older plans, is shown beside it); an island whose buildings earn nothing in any of "
        + $"these arrangements, such as one with nothing to cool its power sources yet, or whose buildings can stand on those "
        + $"cells in only one way, has no layout to judge";

    public static List<LayoutMeasure> Measure(Snapshot snapshot, int seed) => snapshot.Replay(seed, game =>
    {
        var random = new Random(seed * 31 + snapshot.Chapter);
        var measures = new List<LayoutMeasure>();
        var islands = Asset.Loaded.OfType<AreaSO>().Where(area => area is { IsUnlocked: true, IsBuildable: true }).OrderBy(area => area.AreaIndex);
        foreach (var island in islands.ToList())
        {
            var layout = BuildSystemV2SO.Instance.AllBuildings
                .Where(building => building.BuildingSo.IsDestroyable && IslandOf(building.TilePosition) == island)
                .Select(building => (Cell: building.TilePosition, Type: building.BuildingSo)).ToList();
            if (layout.Count == 0)
                continue;

            var cells = layout.Select(each => each.Cell).ToList();
            var grounds = cells.Select(cell => MapTilemapSO.Instance.TileByPosition(cell)?.TileSo).ToList();
            var own = Earnings(game, island, layout);
            bool Fits(BuildingSO type, int cell) => grounds[cell] is { } ground && type.CanBuildOnTile(ground);
            var fresh = Earnings(game, island, [.. cells.Zip(Replanner.Plan(cells, [.. layout.Select(each => each.Type)], Fits))]);
            var randoms = new List<Output>();
            for (int draw = 0; draw < Draws; draw++)
            {
                var dealt = ProofSums.Deal(layout.Select(each => each.Type).ToList(), cells.Count, Fits, random)
                    ?? throw new InvalidOperationException($"The buildings of {island.AreaName.Text} cannot be dealt at random.");
                randoms.Add(Earnings(game, island, [.. cells.Zip(dealt)]));
            }

            string kinds = string.Join(", ", layout.GroupBy(each => $"{each.Type.DisplayName} Lv {each.Type.Level}")
                .OrderByDescending(group => group.Count()).Select(group => $"{group.Count()} {group.Key}"));
            bool oneWay = ProofSums.OnlyOneWay([.. layout.Select(each => each.Type)], Fits);
            measures.Add(new LayoutMeasure(snapshot.Chapter, island.AreaName.Text, layout.Count, kinds, own, fresh, randoms, oneWay));
        }

        return measures;
    });

    /// <summary>How long to let these power sources run before their output is judged.</summary>
    public static TimeSpan SettlingFor(IEnumerable<BuildingSO> types) => ProofSums.Settling(
        types.OfType<PowerSourceBuildingSO>().Select(type => (type.OverheatThreshold, type.WasteHeatPerTick * (1 / GameManager.TickIntervalSeconds))),
        Settling, LongestSettling);

    private static AreaSO? IslandOf(Cell cell) => AreaSO.AreaByWorldPosition(GridHelper.CellToWorld(cell));

    /// <summary>Clears the island, builds the arrangement, lets it settle, and averages what its power sources make.</summary>
    private static Output Earnings(HeadlessGame game, AreaSO island, IReadOnlyList<(Cell Cell, BuildingSO Type)> arrangement)
    {
        var system = BuildSystemV2SO.Instance;
        foreach (var standing in system.AllBuildings.Where(building => building.BuildingSo.IsDestroyable && IslandOf(building.TilePosition) == island).ToList())
            system.SellBuilding(standing);
        game.Step();
        foreach (var (cell, type) in arrangement)
            system.BuildBuilding(type, cell, showFx: false);

        game.FastForward(SettlingFor(arrangement.Select(each => each.Type)).TotalSeconds);
        double energy = 0;
        int ticks = (int)(Measuring.TotalSeconds / GameManager.TickIntervalSeconds);
        for (int tick = 0; tick < ticks; tick++)
        {
            game.FastForward(GameManager.TickIntervalSeconds);
            foreach (var source in system.PowerSourceBuildings.Where(source => IslandOf(source.TilePosition) == island))
                energy += source.LastEnergyProduced;
        }

        double perTick = energy / ticks;
        return new Output(CityManagerSO.Instance.PriceOf(perTick) / GameManager.TickIntervalSeconds, perTick / GameManager.TickIntervalSeconds);
    }
}
