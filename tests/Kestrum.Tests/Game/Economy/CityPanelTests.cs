/*
 * Checks the views of the city's energy market: the panel opened by clicking the city, its dial
 * and flows, the bank's plate and the energy indicator. Ticks are stopped in the constructor, so a
 * test decides each sale by calling `Market.Sell` and then reads the widgets. The panel is reached
 * as a player would reach it: the camera is brought to the city and the flight must end before the
 * click.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

public sealed class CityPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>The tests sell for themselves.</summary>
    public CityPanelTests() => GameManager.Instance!.StopTicking();

    private static CityManagerSO Market => CityManagerSO.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_on_the_city_opens_its_market_with_demand_prices_and_production()
    {
        // Levels count from zero in the research and from one on the panel, so unlocking 1 shows
        // "Lv 2".
        Market.CityResearch.ForceUnlock(1);
        LookAtTheCity();
        game.Player.Click("City");
        // Sold while the panel is already open, so it has to refresh itself. The 5 above demand
        // become the surplus looked for below.
        Market.Sell(Market.CurrentDemand + 5);

        string demand = NumbersTools.FormatShort(Market.CurrentDemand, decimals: true);
        foreach (string text in (string[])[
            "Lv 2",
            $"{SpriteFont.Energy}{demand}",
            $"{SpriteFont.Cash}{NumbersTools.FormatShort(Market.CurrentDemandPrice, true)}/{SpriteFont.Energy}",
            $"{SpriteFont.Cash}{NumbersTools.FormatShort(Market.CurrentSurplusPrice, true)}/{SpriteFont.Energy}",
            $"{SpriteFont.Energy}{NumbersTools.FormatShort(Market.CurrentDemand + 5, true)}",
            $"{SpriteFont.Energy}{NumbersTools.FormatShort(5, true)}"])
            Assert.True(game.Player.Sees(Plain(text)), text);

        game.Player.Click("Close");
        Assert.False(game.Player.Sees("Next sale"));
    }

    /// <summary>
    /// The needle turns down from 180 by 180 × 0.83 for each full demand and stops at 0: selling
    /// exactly the demand gives 30.6, twice the demand would give -118.8. The surplus flow is twice
    /// the excess, so 1.01 gives 0.02.
    /// </summary>
    [Theory]
    [InlineData(0, 180, false, 0, 0)]
    [InlineData(1, 180 - 180 * 0.83, false, 2, 0)]
    [InlineData(1.01, 180 - 180 * 0.83 * 1.01, true, 2, 0.02)]
    [InlineData(2, 0, true, 2, 2)]
    public void The_dial_and_the_flows_follow_each_sale(
        double productionPerDemand, double needle, bool overDemand, float demandFlow, float surplusFlow)
    {
        var panel = OpenPanel();
        Market.Sell(productionPerDemand * Market.CurrentDemand);

        Assert.Equal(needle, panel.Gauge.Needle.Rotation, tolerance: 1e-3);
        // The colour changes only above demand; meeting it exactly leaves the needle white.
        Assert.Equal(overDemand ? Theme.Output : Color.White, panel.Gauge.Needle.Color);
        Assert.Equal(demandFlow, panel.DemandFlow.Speed, tolerance: 1e-4);
        Assert.Equal(surplusFlow, panel.SurplusFlow.Speed, tolerance: 1e-4);
    }

    [Fact]
    public void The_widgets_show_each_sale_and_the_indicator_waits_for_the_first_town()
    {
        var indicator = Scene.Root.FindAll<CityEnergyIndicatorUI>().Single();
        Assert.False(indicator.Node.IsActiveInScene);
        Market.CityResearch.ForceUnlock(indicator.RequiredCityLevel);
        Assert.True(indicator.Node.IsActiveInScene);

        var panel = OpenPanel();
        var bank = Scene.Root.FindAll<BankWorld>().Single().Plate;
        var cash = Market.CashCurrency;
        // One below the cap, so the sale fills the vault and the slider must stand at its end.
        cash.SetAmount(Market.CurrentCashCap - 1);
        Market.Sell(Market.CurrentDemand);

        Assert.True(indicator.IsDone);
        Assert.Equal(1, indicator.ProgressSlider.Value);
        Assert.Equal(1, bank.CapSlider.Value);
        Assert.Equal($"{cash.FormatAmount(cash.Amount)} / {cash.FormatAmount(Market.CurrentCashCap)}", bank.ValueText.Text);
        string income = NumbersTools.FormatShort(Market.LastIncome, decimals: true);
        Assert.Equal($"+{cash.FontTag}{cash.FormatAmount(Market.LastIncome)}", Assert.Single(bank.EarnTexts.Running).Text);
        Assert.Equal($"+{SpriteFont.Cash}{income}", Assert.Single(panel.EarnTexts.Running).Text);
        Assert.Equal(0, bank.TickProgressBar.Value, tolerance: 0.01);

        // A sale of nothing clears the indicator and adds no earning text; the one still running
        // is from the sale before.
        Market.Sell(0);
        Assert.False(indicator.IsDone);
        Assert.Single(bank.EarnTexts.Running);
        game.Play(1.5);
        // The bar starts anew with each sale, and 1.5 s is about half a tick.
        Assert.InRange(bank.TickProgressBar.Value, 0.4f, 0.6f);
    }

    /// <summary>
    /// Drops the markup and joins the text of the spans, so that the expected strings match what
    /// `Sees` is asked to find.
    /// </summary>
    private static string Plain(string text) => string.Concat(RichText.Parse(text).Select(span => span.Text)).Trim();

    private void LookAtTheCity()
    {
        BVKCam.Instance!.FocusOn(GridHelper.CellToWorld(Asset.Require<AreaSO>("CityIsland").Centre), force: true, orthoSize: 5);
        // A click during the flight could miss, since the city is still moving across the screen.
        game.PlayUntil(() => !BVKCam.Instance.IsFocusAnimating);
    }

    private CityPanelUI OpenPanel()
    {
        LookAtTheCity();
        game.Player.Click("City");
        // Read only after the click, which is what opens the panel.
        return CityPanelUI.Instance!;
    }
}
