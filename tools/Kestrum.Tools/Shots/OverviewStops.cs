using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The whole map from afar, with the plate of a working home island, its legend, and the way back down.</summary>
internal static class OverviewStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().Play(1);
        Stage.Build("Generator1", 0, 0);
        Stage.Build("Generator1", 1, 1);
        Stage.Build("SolarPanel", -1, 0);
        Stage.Build("SolarPanel", 0, 1);
        Stage.Build("SolarPanel", 1, 2);
        Stage.Build("HeatSink1", 1, 0);
        Stage.Build("HeatSink1", -1, -1);
        Stage.Build("WindTurbine", -1, 1);
        Stage.Tick(4);

        game.Player.Click("Map");
        game.Play(1.5);
        yield return "overview";

        game.Player.Click("Island info");
        yield return "overview-legend";

        game.Player.PressBack();
        game.Play(0.4).Player.Click("Go to island");
        game.Play(0.6);
        yield return "overview-back";
    }
}
