using Brenvik;
using Kestrum.Headless;
using static Brenvik.PowerSourceBuilding;

namespace Kestrum.Tools.Shots;

/// <summary>The panel of a building that the player has clicked: one at work, one overheated, and their legend.</summary>
internal static class BuildingInfoStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().LookAt(new Vector2(0.3f, -1.8f), size: 3.4f).Play(1);
        Stage.Build("SolarPanel", -2, 0);
        Stage.Build("SolarPanel", -1, 1);
        Stage.Build("Generator1", -1, 0);
        Stage.Build("HeatSink1", 0, 0);
        Stage.Build("HeatSink1", -1, -1);
        Stage.Build("HeatSink1", -2, -1);
        Stage.Build("SolarPanel", 2, -2);
        Stage.Build("SolarPanel", 1, -1);
        var overheating = Stage.Build<PowerSourceBuilding>("Generator1", 1, -2);
        for (int ticks = 0; ticks < 200 && overheating.CurrentState != PowerSourceState.Overheated; ticks++)
            Stage.Tick();

        // The tick that overheats it still delivers in full; the one after shows it stalled.
        Stage.Tick();

        game.Player.TapCell(-1, 0);
        game.Play(1);
        yield return "building-info";

        game.Player.TapCell(1, -2);
        game.Play(1);
        yield return "building-info-overheated";

        game.Player.Click("Legend");
        yield return "building-info-legend";
    }
}
