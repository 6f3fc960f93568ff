using Brenvik;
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

    /// <summary>Late in the game: every island is open and at work, each doing well or badly in its own way.</summary>
    public static IEnumerable<string> PlayLate(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().Play(1);
        foreach (var island in Asset.Loaded.OfType<AreaSO>().Where(static island => island.IsBuildable))
        {
            island.ForceUnlock();
            var (x, y) = (island.Centre.X, island.Centre.Y);
            Stage.Build("Generator1", x, y);
            Stage.Build("SolarPanel", x - 1, y);
            Stage.Build(island.AreaIndex % 2 == 0 ? "HeatSink1" : "SolarPanel", x + 1, y);
            Stage.Build("WindTurbine", x, y + 1);
        }

        // As a player comes back to it, with the signs of the islands bought long gone.
        game.Restart().HoldTicks().Play(1);
        Stage.Tick(4);

        // Once the news of the tasks that the ticks completed has gone from over the northern island.
        game.Play(4).Player.Click("Map");
        game.Play(1.5);
        yield return "overview-late";
    }
}
