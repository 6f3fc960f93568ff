/*
 * Sets up a half-finished research tree, starts two researches and yields a name at each view of
 * the screen. Time is really played here, so the finish is reached by waiting and not by a
 * speedup.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The research screen: both trees, a research that has finished, and a tree scrolled to a card far down.</summary>
internal static class ResearchStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints();
        // These come before the two starts below, which build on the research already done.
        Stage.Research("WindTurbine", 3);
        Stage.Research("HeatSink1", 4);
        Stage.Research("SolarPanel", 2);
        Stage.Research("Generator1", 0);
        Stage.Research("ResearchPointsIncome", 1);
        Stage.Research("OfflineEarnings", 0);
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        // A full archive, to pay for both researches.
        points.SetAmount(points.Cap);
        ResearchManagerSO.Instance.StartResearch(Asset.Require<ResearchSO>("Generator1Research"));
        ResearchManagerSO.Instance.StartResearch(Asset.Require<ResearchSO>("BiomassFurnaceResearch"));
        game.Play(20);
        game.Player.Click("Research");
        game.Play(1);
        yield return "research-buildings";

        game.Player.Click(new Term("ResearchTab_Economy"));
        game.Play(1);
        yield return "research-economy";

        game.Player.Click("Close");
        // With the 22 seconds played before, about 142 have passed since the start, enough for
        // Generator1Research to finish while the HUD is in view.
        game.Play(120);
        game.Step();
        yield return "research-finished-hud";

        game.Player.Click("Research");
        game.Play(1);
        yield return "research-finished";

        // Clicking the finished card activates the research and opens a reward screen, which
        // Continue closes.
        game.Player.Click("Generator1Research");
        game.Play(1);
        yield return "research-activated";
        game.Player.Click("Continue");
        game.Play(1);

        UIManager.ShowResearchTreeUI(Asset.Require<ResearchSO>("FusionRingResearch"));
        game.Play(1.5);
        yield return "research-scrolled";
    }
}
