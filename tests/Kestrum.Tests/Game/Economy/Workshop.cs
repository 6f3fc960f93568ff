using System.Text.Json.Nodes;

namespace Kestrum.Tests.Game.Economy;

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
