using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The constructions list, and the panels that place and sell buildings.</summary>
internal static class ConstructionStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().LookAt(new Vector2(0, 0.2f), size: 3.4f);
        Stage.Research("SolarPanel", 2);
        Stage.Research("Generator1", 0);
        Stage.Research("HeatSink1", 1);
        Stage.Research("BiomassFurnace", 0);
        UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: false);
        game.Play(1);
        yield return "constructions";

        UIManager.ShowContructionsUI(Stage.Type("FusionRing"), snapToLastUnlockedIfNoBuilding: false);
        game.Play(1.5);
        yield return "constructions-locked";

        UIManager.ShowContructionsUI(Stage.Type("WindTurbine"), snapToLastUnlockedIfNoBuilding: false);
        game.Play(1);
        // The panel rises and frames the island before the tap; a tap during that flight would end it where it was.
        game.Player.Click(new Term("Building_WindTurbine"));
        game.Play(1.5).Player.TapCell(-1, 0);
        game.Play(1);
        yield return "build-panel";

        game.Player.Click(new Term("Building_SolarPanel"));
        game.Play(0.5);
        yield return "build-panel-shortcuts";

        game.Player.Click(new Term("Build_SellMode"));
        game.Play(0.5);
        yield return "sell-panel";
    }
}
