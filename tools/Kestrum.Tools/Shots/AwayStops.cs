using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The welcome back after a few hours away: each row as it fills, the button to collect, and full stores.</summary>
internal static class AwayStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().WithoutHints();
        Stage.Research("OfflineEarnings", 0);
        Stage.Research("CashCap", 2);
        Stage.Research("ResearchPointsCap", 2);
        Stage.BuildNetwork(Stage.Block(9, -1, 1), "SolarPanel", "Generator1", "HeatSink1");
        game.Play(8);
        var (cash, points) = (Stage.Cash, Asset.Require<CurrencySO>("ResearchPoints"));
        cash.SetAmount(cash.Cap * 0.3);
        points.SetAmount(points.Cap * 0.2);

        game.Minimise(TimeSpan.FromHours(2) + TimeSpan.FromMinutes(15));
        game.Play(0.5);
        yield return "away-points";

        var popup = OfflineIncomePopupUI.Instance!;
        game.Play(2);
        yield return "away-cash";

        game.PlayUntil(() => popup.IsWaitingForContinue).Play(0.4);
        yield return "away-collect";

        // The first offer, which comes once the city is lit, follows the welcome back.
        Stage.Research("City", 1);
        game.Player.Click("Collect");
        game.Play(1);
        yield return "away-offer";

        cash.SetAmount(cash.Cap);
        points.SetAmount(points.Cap);
        game.Minimise(TimeSpan.FromDays(3));
        game.PlayUntil(() => popup.IsWaitingForContinue).Play(0.4);
        yield return "away-full";
        game.Player.Click(new Term("OfflineIncome_Continue"));
    }
}
