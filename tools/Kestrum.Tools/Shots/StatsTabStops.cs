/*
 * Shows the bank's and then the university's statistics tab, each first partly filled and then at
 * its cap. Play sets the currency amounts directly and lets the game run briefly before each
 * picture, while Show wraps a tab in a sheet and adds it to the scene.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The bank's and the university's tabs, each in a sheet of its own, filling up and full.</summary>
internal static class StatsTabStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var market = CityManagerSO.Instance;
        var cash = market.CashCurrency;
        cash.SetAmount(market.CurrentCashCap * 0.4);
        market.Sell(market.CurrentDemand);
        var bank = Show(SpritesDB.Instance.CashIcon, new Term("ResearchTab_Bank").Text, BankStatsUI.Create());
        game.Play(0.6);
        yield return "tab-bank";

        // The tab stays open while the amount changes, so this picture shows it following the
        // currency rather than being built full.
        cash.SetAmount(market.CurrentCashCap);
        game.Play(0.2);
        yield return "tab-bank-full";

        // Both sheets use the same sorting order, so the bank's goes before the university's comes
        // up.
        bank.Destroy();
        var university = UniversityManagerSO.Instance;
        university.ResearchPointsCurrency.SetAmount(university.CurrentCap * 0.55);
        Show(SpritesDB.Instance.ResearchPointIcon, new Term("ResearchTab_University").Text, UniversityStatsUI.Create());
        game.Play(1.3);
        yield return "tab-university";

        university.ResearchPointsCurrency.SetAmount(university.CurrentCap);
        game.Play(0.2);
        yield return "tab-university-full";
    }

    /// <summary>In a plain sheet, as the research screen will hold it.</summary>
    private static ScreenCanvas Show(Sprite icon, string title, Widget tab)
    {
        var body = new Column(Theme.Gap) { Padding = Theme.Margin, Children = [tab] };
        var sheet = Views.Sliding(new Dimmer(), new Sheet(icon, new Label(Theme.Title, title), Buttons.Close(), body));
        var canvas = Scene.Add(SafeAreaHelper.Canvas(Sorting.Hud + 1, sheet));
        // Instant, so no picture catches the sheet sliding in.
        sheet.Show(instant: true);
        return canvas;
    }
}
