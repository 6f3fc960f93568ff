using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>
/// A research's panel through its life, idle with its price, running with its timer button and ready, with the other
/// things it can show, and then the counters on the HUD for one research that is ready and one that still runs.
/// </summary>
internal static class ResearchDetailStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var manager = ResearchManagerSO.Instance;
        var (heatSink, cashCap) = (Asset.Require<ResearchSO>("HeatSink1Research"), Asset.Require<ResearchSO>("CashCapResearch"));
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        points.Grant(500, ignoreCap: true);
        Asset.Require<CurrencySO>("Coins").Amount = 40;

        // A locked card tells what opens it.
        game.Player.Click("Research").Click(new Term("ResearchTab_Economy")).Click("OfflineEarningsResearch");
        game.Play(0.6);
        yield return "research-locked";
        game.Player.PressBack();
        UIManager.ShowHudUI();
        game.Play(0.6);

        // Past the first research, so the panel offers to finish at once; the level after it takes almost three minutes.
        PlayerStatsSO.Instance.TotalResearchCompleted = 1;
        foreach (string stop in Sections(game))
            yield return stop;

        heatSink.CurrentLevel = 6;
        UIManager.ShowResearchDetailsUI(heatSink, backToResearchTree: false);
        game.Play(0.6);
        yield return "research-details";

        manager.StartResearch(heatSink);
        BVKTime.Instance!.AddFakeMinutes(1);
        game.Play(1.5);
        yield return "research-details-running";

        BVKTime.Instance.AddFakeMinutes(2);
        game.Play(1.5);
        yield return "research-details-ready";

        manager.StartResearch(cashCap);
        UIManager.ShowHudUI();
        game.Play(1.5);
        yield return "hud-research";
    }

    /// <summary>What else the panel can hold: conditions to go and meet, a level that gives coins, its levels, its end.</summary>
    private static IEnumerable<string> Sections(HeadlessGame game)
    {
        Stage.Research("SolarPanel", 0);
        UIManager.ShowResearchDetailsUI(Asset.Require<ResearchSO>("BiomassFurnaceResearch"), backToResearchTree: false);
        game.Play(0.6);
        yield return "research-details-needs";

        Stage.Research("HeatSink1", 0);
        Stage.Research("SolarPanel", 1);
        UIManager.ShowResearchDetailsUI(Asset.Require<ResearchSO>("SolarPanelResearch"), backToResearchTree: false);
        game.Play(0.6);
        yield return "research-details-coins";

        game.Player.Click("Info");
        game.Play(0.6);
        yield return "research-details-levels";
        game.Player.PressBack();

        var windTurbine = Asset.Require<ResearchSO>("WindTurbineResearch");
        windTurbine.CurrentLevel = windTurbine.LevelsCount - 1;
        UIManager.ShowResearchDetailsUI(windTurbine, backToResearchTree: false);
        game.Play(0.6);
        yield return "research-details-final";
        game.Player.PressBack();
        windTurbine.CurrentLevel = 0;
    }
}
