using System.Text.Json.Nodes;
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

/// <summary>
/// Buildings set out on the home island for the economy's tests. They are placed through <see cref="Stage"/>, free of
/// charge and of the map's rules, so that only the economy is under test.
/// </summary>
internal static class Layouts
{
    /// <summary>A cell on the home island's lawn with free cells all around it.</summary>
    public static readonly Cell Centre = new(0, 3);

    public static T Place<T>(string type, Cell cell)
        where T : Building => Stage.Build<T>(type, cell.X, cell.Y);

    /// <summary>The six cells around a cell, in the order in which a building there lists its neighbours.</summary>
    public static Cell[] Around(Cell cell) => GridHelper.Instance!.GetCellNeighbours(cell);

    /// <summary>Buildings of one type on the first cells around <see cref="Centre"/>.</summary>
    public static List<T> AroundCentre<T>(string type, int count)
        where T : Building => [.. Around(Centre).Take(count).Select(cell => Place<T>(type, cell))];

    /// <summary>A generator on <see cref="Centre"/>, with the given buildings around it in neighbour order.</summary>
    public static GeneratorBuilding GeneratorAmong(params string[] neighbours)
    {
        var generator = Place<GeneratorBuilding>("Generator1", Centre);
        foreach (var (type, cell) in neighbours.Zip(Around(Centre)))
            Place<Building>(type, cell);
        return generator;
    }

    public static void Clear()
    {
        foreach (var building in BuildSystemV2SO.Instance.AllBuildings.ToList())
            BuildSystemV2SO.Instance.SellBuilding(building);
    }
}

/// <summary>
/// The game's content with the round figures of the worked examples. A generator takes 10 heat for 6 energy and
/// overheats at 100, a solar panel makes 10 heat, and a heat sink cools 6 and costs the same however many stand. The
/// camp buys 100 energy at 2 and the rest at 0.5. Cash is capped at 1000, and 50 of it may be borrowed for building.
/// Prices grow by 1.15 per building, and the first research of prices takes a fifth off.
/// </summary>
public sealed class Workshop : IDisposable
{
    private readonly ScratchContent content = new();

    public Workshop()
    {
        Edit(
            "research/buildings/Generator1Research",
            FirstLevel(("heatPerTick", 10), ("energyPerTick", 6), ("overheatThreshold", 100)));
        Edit("research/buildings/SolarPanelResearch", FirstLevel(("heatPerSec", 10)));
        Edit("research/buildings/HeatSink1Research", FirstLevel(("coolingPerSec", 6)));
        Edit("buildings/HeatSink1", root => root["priceBasedOnCount"] = false);
        Edit("research/CityResearch", FirstLevel(("energyDemand", 100), ("demandPrice", 2), ("surplusPrice", 0.5)));
        Edit("research/economy/CashCapResearch", root => root["baseCashCap"] = 1000);
        Edit("research/economy/BuildCreditAmountResearch", root => root["baseCreditAmount"] = 50);
        Edit("research/economy/BuildingsCostMultiplierResearch", root => root["baseMultiplier"] = 1.15);
        Edit("research/economy/BuildingPriceReductionResearch", FirstLevel(("buildingPriceReductionPercentage", 0.2)));
    }

    /// <summary>A game whose economy moves only when the test ticks it.</summary>
    /// <param name="hints">Whether buildings explain themselves, as they do to a new player.</param>
    public HeadlessGame Start(bool hints = false)
    {
        var game = new HeadlessGame(content: content.Open()).FinishLoading().HoldTicks();
        return hints ? game : game.WithoutHints();
    }

    public void Dispose() => content.Dispose();

    private static Action<JsonNode> FirstLevel(params (string Name, double Value)[] values) => root =>
    {
        foreach (var (name, value) in values)
            root["levels"]![0]![name] = value;
    };

    private void Edit(string asset, Action<JsonNode> edit)
    {
        string file = $"assets/{asset}.json";
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(content.Root, file)))!;
        edit(root);
        content.Write(file, root.ToJsonString());
    }
}

/// <summary>A power source's part of a tick, played by hand: heat in, work, cooling in, state.</summary>
internal static class ByHand
{
    /// <returns>The heat that the generator took.</returns>
    public static double Cycle(GeneratorBuilding generator, double heat, double cooling = 0)
    {
        generator.PreWork(simplified: false);
        double taken = generator.ReceiveHeat(heat);
        generator.Work(simplified: false);
        generator.ReceiveCooling(cooling);
        generator.PostWork(simplified: false);
        return taken;
    }

    /// <summary>Works at the load that brings waste heat up to the target.</summary>
    public static void HeatUp(GeneratorBuilding generator, double target)
    {
        while (generator.WasteHeat < target && !generator.Overheated)
        {
            double load = (target - generator.WasteHeat) / generator.WasteHeatPerTick;
            Cycle(generator, Math.Min(1, load) * generator.HeatPerTick);
        }
    }
}

/// <summary>Doubles that differ only by rounding.</summary>
internal sealed class Near : IEqualityComparer<double>
{
    public static readonly Near Enough = new();

    public bool Equals(double x, double y) => Math.Abs(x - y) <= 1e-9 * Math.Max(1, Math.Max(Math.Abs(x), Math.Abs(y)));

    public int GetHashCode(double value) => 0;
}
