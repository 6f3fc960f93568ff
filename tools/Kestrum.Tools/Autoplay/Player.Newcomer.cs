using Brenvik;

namespace Kestrum.Tools.Autoplay;

// The newcomer: what the tasks and the game's hints name, and nothing that it would have to find out for itself.
internal sealed partial class Player
{
    /// <summary>Whether an open task asks for something of this kind.</summary>
    private static bool Named<TRequirement>()
        where TRequirement : Requirement => OpenTasks().OfType<TRequirement>().Any();

    /// <summary>
    /// Builds what the opening and the hints point at beside what stands: a generator beside the heat source whose
    /// bubble asks for one, a heat sink beside each power source that has none, as the opening shows with the first
    /// turbine, and a heat source beside a generator that has none.
    /// </summary>
    private void BuildBeside(IReadOnlyList<BuildingSO> types)
    {
        var system = BuildSystemV2SO.Instance;
        if (ConnectHint.Target is HeatProducerBuilding unused)
            PlaceBeside<GeneratorBuildingSO>([unused], types);
        PlaceBeside<CoolerBuildingSO>(system.PowerSourceBuildings.Where(source => !Touches<CoolerBuilding>(source)), types);
        PlaceBeside<HeatProducerBuildingSO>(system.PowerSourceBuildings.OfType<GeneratorBuilding>()
            .Where(generator => !Touches<HeatProducerBuilding>(generator)), types);
    }

    private static bool Touches<TBuilding>(Building building) => building.BuildingNeighbours.OfType<TBuilding>().Any();

    /// <summary>
    /// Places the best type of a kind on the free cells beside the buildings that lack one, those that touch the most
    /// of them first, until each has one or the cash runs out.
    /// </summary>
    private void PlaceBeside<TKind>(IEnumerable<Building> lacking, IReadOnlyList<BuildingSO> types)
        where TKind : BuildingSO
    {
        var system = BuildSystemV2SO.Instance;
        var waiting = lacking.ToHashSet();
        var cells = waiting.SelectMany(building => GridHelper.Instance!.GetCellNeighbours(building.TilePosition))
            .Where(cell => system.GetBuildingAt(cell) == null)
            .GroupBy(cell => cell).OrderByDescending(cell => cell.Count()).Select(cell => cell.Key).ToList();
        foreach (var cell in cells)
        {
            if (!Building.GetNeighboursInGridOrder(cell, null).Any(waiting.Contains)
                || BestFor<TKind>(cell, types) is not { } type || !system.CanBuildAt(cell, type) || !Place(type, cell))
                continue;

            waiting.ExceptWith(Building.GetNeighboursInGridOrder(cell, null));
        }

        // With no room left beside one, a turbine beside it makes way, as the sell hint shows how; a turbine with none
        // beside it makes way itself.
        foreach (var building in waiting.Where(building => building.BuildingNeighbours.All(near => near.BuildingSo is not TKind)).ToList())
        {
            if ((building.BuildingNeighbours.OfType<WindTurbineBuilding>().FirstOrDefault() ?? building as WindTurbineBuilding) is { } turbine
                && BestFor<TKind>(turbine.TilePosition, types) is { } type && CanPayFor(type, turbine))
                Replace(turbine, type);
        }
    }

    /// <summary>
    /// Whether a newcomer builds this type on this cell: what a task asks for, and what the opening and the hints say
    /// belongs beside it: a heat sink beside a power source, and a generator and its heat source for each other. It
    /// puts no power source where no heat sink can touch it, nor a generator where no heat source can.
    /// </summary>
    private static bool Named(BuildingSO type, Cell cell, HashSet<BuildingSO> wanted, IReadOnlyList<BuildingSO> types)
    {
        // A task that asks for more output asks for power sources; the hints say how a generator gets its heat.
        bool output = Named<CityDemandRequirement>();
        var beside = Building.GetNeighboursInGridOrder(cell, null);
        bool named = wanted.Contains(type) || type switch
        {
            CoolerBuildingSO => beside.Any(building => building is PowerSourceBuilding),
            GeneratorBuildingSO or HeatProducerBuildingSO => output || beside.Any(building => building is GeneratorBuilding or HeatProducerBuilding),
            _ => output,
        };
        return named && type switch
        {
            GeneratorBuildingSO => CanHave<CoolerBuildingSO>(cell, types) && CanHave<HeatProducerBuildingSO>(cell, types),
            PowerSourceBuildingSO => CanHave<CoolerBuildingSO>(cell, types),
            _ => true,
        };
    }

    /// <summary>Whether a building of the kind stands beside the cell, or one can be built there.</summary>
    private static bool CanHave<TKind>(Cell cell, IReadOnlyList<BuildingSO> types)
        where TKind : BuildingSO
    {
        var system = BuildSystemV2SO.Instance;
        return GridHelper.Instance!.GetCellNeighbours(cell).Any(near => system.GetBuildingAt(near) is { } standing
            ? standing.BuildingSo is TKind
            : BestFor<TKind>(near, types) is { } type && system.CanBuildAt(near, type));
    }

    private static TKind? BestFor<TKind>(Cell cell, IReadOnlyList<BuildingSO> types)
        where TKind : BuildingSO =>
        MapTilemapSO.Instance.TileByPosition(cell)?.TileSo is { } ground
            ? types.Reverse().OfType<TKind>().FirstOrDefault(type => type.IsUnlocked && type.CanBuildOnTile(ground))
            : null;

    /// <summary>
    /// The researches that the game itself has pointed at: the heat sink's next level once a full heat sink has said
    /// so, the research that lifts a cap once the bank or the archive has said that it is full, and the research that a
    /// wanted card says comes first.
    /// </summary>
    private static HashSet<ResearchSO> Hinted(HashSet<ResearchSO> wanted)
    {
        var hinted = new HashSet<ResearchSO>();
        var cards = Asset.Loaded.OfType<ResearchTreeLayoutSO>().SelectMany(tree => tree.Cards).ToList();
        foreach (var research in wanted)
        {
            for (var card = cards.Find(each => each.Research == research); card?.Prerequisite is { IsUnlocked: false } first;
                card = cards.Find(each => each.Research == first))
                hinted.Add(first);
        }

        var stats = PlayerStatsSO.Instance;
        // The hint asks for one upgrade, and the heat sink's second level is the one that it means.
        if (stats.FirstCoolerUpgradeHintShown && Asset.Require<ResearchSO>("HeatSink1Research") is { CurrentLevel: < 1 } sink)
            hinted.Add(sink);
        if (stats.CashCapPointedAt >= CityManagerSO.Instance.CashCurrency.Cap)
            hinted.Add(CityManagerSO.Instance.CashCapResearch);
        if (stats.ResearchPointsCapPointedAt >= UniversityManagerSO.Instance.ResearchPointsCurrency.Cap)
            hinted.Add(UniversityManagerSO.Instance.CapResearch);
        return hinted;
    }
}
