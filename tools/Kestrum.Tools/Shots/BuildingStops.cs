/*
 * Sets up scenes of buildings and yields a name whenever one is ready, so that the work up to the
 * next name runs only when the caller asks for it. Play goes through building, selling and the
 * overlay; PlayLate fills the island with networks and then sells parts of them; PlayStates lays
 * out sheets of types on lawns of their own. The scenes hold the game's ticks first, and the first
 * two then tick by hand. ShowStates and HeatUp serve the sheets by setting states on the buildings
 * directly.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The buildings on the map: each type in each of its states, and the marks and overlays around them.</summary>
internal static class BuildingStops
{
    private static readonly Vector2 Home = new(0, 0.2f);

    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().LookAt(Home, size: 3.4f).Play(1);
        var system = BuildSystemV2SO.Instance;

        ActiveBuildingSO.Data = Stage.Type("WindTurbine");
        system.SetBuildMode();
        // The waits put the taps at different ages when the name is yielded: counting the Play
        // calls, the first is 2.2 seconds old, the second 0.5, and the third, on the first one's
        // cell again, 0.3.
        game.Player.TapCell(-1, 0);
        game.Play(1.7).Player.TapCell(0, -1);
        game.Play(0.2).Player.TapCell(-1, 0);
        game.Play(0.3);
        yield return "map-building";

        system.SetDeleteMode();
        game.Play(1.5).Player.TapCell(0, -1);
        game.Play(0.3);
        yield return "map-selling";

        // The network below uses the cells of both turbines, so the one still standing has to go
        // first.
        system.SellBuilding(system.AllBuildings[0]);
        system.SetNoneMode();
        var generator = Stage.Build("Generator1", 0, 0);
        Stage.Build("SolarPanel", -1, 0);
        Stage.Build("SolarPanel", 0, 1);
        Stage.Build("HeatSink1", 1, 0);
        Stage.Build("HeatSink1", -1, -1);
        Stage.Build("HeatSink1", 0, -1);
        Stage.Build("WindTurbine", -1, 1);
        Stage.Tick(4);
        ActiveBuilding.Data = generator;
        BuildIndicators.Instance!.ShowBuildingInfo(true);
        game.Play(2);
        yield return "map-overlay";
    }

    /// <summary>
    /// The home island late in a game: every type at work in a network of its tier, turbines on the sand and in the
    /// shallows, and a few buildings stalled or overheated where their neighbours were sold.
    /// </summary>
    public static IEnumerable<string> PlayLate(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().Play(1);
        var system = BuildSystemV2SO.Instance;
        var cells = Stage.Block(17 * 17, -8, 8).ToList();
        // Both lists are fixed before anything is built. Left as lazy queries, they would ask
        // CanBuildAt again once the cells were taken.
        var land = cells.Where(cell => system.CanBuildAt(cell, Stage.Type("Generator1"))).ToList();
        var shallows = cells.Where(cell => system.CanBuildAt(cell, Stage.Type("OffshoreTurbine"))).ToList();

        // Four bands from west to east, each of one tier, the heat sources changing from row to row.
        string[][] heat = [["SolarPanel", "BiomassFurnace"], ["CoalBoiler", "GasBurner"], ["GeothermalWell", "GasBurner"], ["FissionCore", "FusionRing"]];
        // East is one past the last column, which keeps the band between 0 and 3. With land from
        // -6 to 5 the width is 12, and column 5 gives 4 * 11 / 12 = 3; without the added one it
        // would give 4, past the end of heat. The & 1 yields 0 or 1 for negative rows too, where a
        // remainder could be -1.
        var (west, east) = (land.Min(cell => cell.X), land.Max(cell => cell.X) + 1);
        foreach (var group in land.GroupBy(cell => (Band: 4 * (cell.X - west) / (east - west), Row: cell.Y & 1)))
        {
            int tier = group.Key.Band + 1;
            Stage.BuildNetwork(group, heat[group.Key.Band][group.Key.Row], $"Generator{tier}", $"HeatSink{tier}");
        }

        foreach (var cell in shallows.Where((_, index) => index % 3 == 0))
            Stage.Build("OffshoreTurbine", cell.X, cell.Y);
        // Copied to a list, because selling while walking the live collection could disturb the
        // walk. The second, sixth and tenth coolers go, and so on by fours; the producers below
        // follow the same pattern by sevens, from the fourth.
        var coolers = system.AllBuildings.OfType<CoolerBuilding>().ToList();
        foreach (var cooler in coolers.Where((_, index) => index % 4 == 1))
            system.SellBuilding(cooler);
        var producers = system.AllBuildings.OfType<HeatProducerBuilding>().ToList();
        foreach (var producer in producers.Where((_, index) => index % 7 == 3))
            system.SellBuilding(producer);
        // The index counts only the cells that are empty after the sales, so every other gap gets
        // a turbine and the rest stay bare.
        foreach (var cell in land.Where(cell => system.GetBuildingAt(cell) == null).Where((_, index) => index % 2 == 0))
            Stage.Build("WindTurbine", cell.X, cell.Y);

        // The ticks come after the sales, so that the networks run without the sold neighbours and
        // their states show it.
        Stage.Tick(12);
        game.LookAt(new Vector2(0, -0.4f), size: 4.2f).Play(2);
        yield return "map-late";

        game.LookAt(new Vector2(0.6f, -0.6f), size: 2.2f).Play(0.5);
        yield return "map-late-near";
    }

    /// <summary>A column for each state and a row for each type, on a lawn laid out for them.</summary>
    public static IEnumerable<string> PlayStates(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().Play(1);
        var types = Asset.Require<BuldingsListSO>("Constructions").Buildings;
        (string Name, Func<BuildingSO, bool> Holds)[] sheets =
        [
            ("power", type => type is PowerSourceBuildingSO),
            ("heat", type => type is HeatProducerBuildingSO),
            ("cooling", type => type is CoolerBuildingSO),
        ];

        BVKCam.Instance!.TouchCamera.Enabled = false;
        foreach (var (sheet, (name, holds)) in sheets.Index())
        {
            // Sheets start at columns 100, 120 and 140. A row takes five columns at most, so
            // buildings of different sheets do not meet even though the edges of the lawns
            // overlap.
            var corner = new Cell(100 + 20 * sheet, 0);
            MapTilemapSO.Instance.Tilemap!.BoxFill(
                Asset.Require<RuleTile>("GrassTile"), new(corner.X - 9, 8), new(corner.X + 13, -22));
            game.LookAt(GridHelper.CellToWorld(corner) + new Vector2(2, -3), size: 4.8f);
            foreach (var (row, type) in types.Where(holds).Index())
                ShowStates(game, type, corner.X, corner.Y - 2 * row);
            game.Play(2.5);
            yield return $"states-{name}";
        }
    }

    /// <summary>Drives the looks directly: no real layout would hold every state side by side.</summary>
    private static void ShowStates(HeadlessGame game, BuildingSO type, int left, int row)
    {
        // Power sources get five columns: as built, idle, offline, overheating and overheated.
        // Other types have only the first three.
        var buildings = Enumerable.Range(0, type is PowerSourceBuildingSO ? 5 : 3)
            .Select(column => Stage.Build(type.AssetName, left + column, row))
            .ToList();
        game.Step();
        // The pattern matches a list of exactly three, so the five power sources fall through to
        // the cast below.
        if (buildings is [_, ResourceBuilding idle, ResourceBuilding offline])
        {
            (idle.CurrentState, offline.CurrentState) = (ResourceBuildingState.Idle, ResourceBuildingState.Offline);
            return;
        }

        var sources = buildings.Cast<PowerSourceBuilding>().ToList();
        sources[1].CurrentState = PowerSourceBuilding.PowerSourceState.Idle;
        sources[2].CurrentState = PowerSourceBuilding.PowerSourceState.Offline;
        HeatUp(sources[3], share: 0.6, PowerSourceBuilding.PowerSourceState.Overheating);
        HeatUp(sources[4], share: 1, PowerSourceBuilding.PowerSourceState.Overheated);
    }

    /// <summary>
    /// Runs the source alone until its waste heat reaches the given share of its threshold, then
    /// sets the state to show. If each round added 8 towards a threshold of 100, a share of 0.6
    /// would stop it at 64, after eight rounds.
    /// </summary>
    private static void HeatUp(PowerSourceBuilding source, double share, PowerSourceBuilding.PowerSourceState shown)
    {
        source.SetStateSimplified(PowerSourceBuilding.PowerSourceState.Stable);
        // The first test keeps a source that makes no waste heat from looping forever, and the
        // second stops once it has overheated.
        while (source.WasteHeatPerTick > 0 && !source.Overheated && source.WasteHeat < share * source.OverheatThreshold)
        {
            // A generator is handed unlimited heat between the two calls, since no producer feeds
            // it here; other sources skip that step.
            source.PreWork(simplified: true);
            (source as GeneratorBuilding)?.ReceiveHeat(double.MaxValue);
            source.Work(simplified: true);
        }

        source.CurrentState = shown;
    }
}
