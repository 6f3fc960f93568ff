/*
 * Checks the bank and university tabs: amounts, caps, progress bars, the time until full and the
 * buttons that lead to research. The constructor stops the game's own ticks, so cash changes only
 * when a test sells or sets it, while the university still runs on played time. `Show` puts a tab
 * on a canvas and steps one frame; after that the tests change the currencies and read the widgets
 * again without reopening the tab.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

public sealed class BankAndUniversityTabsTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so `GameManager.Instance` exists when the
    /// ticking is stopped there. The test framework builds a new instance for each case, which
    /// gives each its own game.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>The tests sell for themselves.</summary>
    public BankAndUniversityTabsTests() => GameManager.Instance!.StopTicking();

    private static CityManagerSO Market => CityManagerSO.Instance;

    private static UniversityManagerSO University => UniversityManagerSO.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bank_tab_follows_the_cash_and_each_sale_until_the_vault_is_full()
    {
        var cash = Market.CashCurrency;
        // A quarter of the cap leaves room to fill, and with no sale yet there is no income to
        // reckon with, so the time reads as endless.
        cash.SetAmount(Market.CurrentCashCap / 4);
        var header = Show(BankStatsUI.Create()).FindAll<BankStatsUI>().Single().Header;
        Assert.Equal("Full in ∞", header.MaxInText.Text);

        Market.Sell(Market.CurrentDemand);
        // Read after the sale, since the sale itself adds to the cash.
        double cap = Market.CurrentCashCap, amount = cash.Amount;
        Assert.True(Market.LastIncome > 0);
        Assert.Equal(NumbersTools.FormatShort(amount), header.AmountText.Text);
        Assert.Equal(NumbersTools.FormatShort(cap), header.CapText.Text);
        Assert.Equal(amount / cap, header.CapSlider.Value, tolerance: 1e-4);
        // What is missing, divided by the income of one tick, gives ticks, which are then turned
        // into seconds: 300 missing at 30 a tick would be 10 ticks.
        var time = TimeSpan.FromSeconds((cap - amount) / Market.LastIncome * GameManager.TickIntervalSeconds);
        Assert.Equal($"Full in {TimeTools.FormatShort(time)}", header.MaxInText.Text);
        Assert.StartsWith($"Full in {SpriteFont.CLOCK}", header.MaxInText.Text);

        // Earning a whole cap is more than the room left, so the amount stops exactly at the cap.
        cash.Earn(cap);
        Assert.Equal("The vault is full", header.MaxInText.Text);
        Assert.Equal(1, header.CapSlider.Value);
        Assert.Equal(NumbersTools.FormatShort(cap), header.AmountText.Text);
    }

    [Fact]
    public void The_university_tab_counts_down_to_each_tick_and_shows_what_it_brings()
    {
        var points = University.ResearchPointsCurrency;
        // Exactly 30 ticks of income short of the cap, which makes the expected times whole
        // multiples of the tick.
        points.SetAmount(University.CurrentCap - 30 * University.CurrentIncome);
        var stats = Show(UniversityStatsUI.Create()).FindAll<UniversityStatsUI>().Single();
        // Begins early in a tick. After a further 0.6 of a tick the bar should then stand between
        // 0.6 and 0.7, inside the range checked below.
        game.PlayUntil(() => University.TickProgress < 0.1f);

        Assert.Equal($"{points.FontTag}+{points.FormatAmount(University.CurrentIncome)}", stats.IncomeText.Text);
        Assert.Equal(points.FormatAmount(points.Amount), stats.Header.AmountText.Text);
        Assert.Equal(points.FormatAmount(University.CurrentCap), stats.Header.CapText.Text);
        var time = TimeSpan.FromSeconds(30 * University.TickDurationSeconds);
        Assert.Equal($"Full in {TimeTools.FormatShort(time)}", stats.Header.MaxInText.Text);

        game.Play(University.TickDurationSeconds * 0.6);
        Assert.Equal(TimeTools.FormatShort((double)University.TimeUntilNextTick), stats.TimeUntilNextTickText.Text);
        Assert.Equal(University.TickProgress, stats.ProgressBar.Value, tolerance: 1e-4);
        Assert.InRange(stats.ProgressBar.Value, 0.5f, 0.8f);

        double before = points.Amount;
        // Stops at the first tick that pays. It brings one income, so 29 of the 30 ticks remain.
        game.PlayUntil(() => points.Amount > before);
        Assert.Equal(points.FormatAmount(points.Amount), stats.Header.AmountText.Text);
        Assert.Equal($"Full in {TimeTools.FormatShort(TimeSpan.FromSeconds(29 * University.TickDurationSeconds))}",
            stats.Header.MaxInText.Text);

        points.Earn(University.CurrentCap);
        Assert.Equal("The archive is full", stats.Header.MaxInText.Text);
        // The text is checked straight after the earning, but the slider only once a frame has
        // passed.
        game.Step();
        Assert.Equal(1, stats.Header.CapSlider.Value);
    }

    [Theory]
    [InlineData("bank", "RaiseCap")]
    [InlineData("university", "RaiseCap")]
    [InlineData("", "BankHud")]
    [InlineData("", "UniversityHud")]
    public void Each_way_leads_to_the_research_screen(string tab, string button)
    {
        Show(tab switch
        {
            "bank" => BankStatsUI.Create(),
            "university" => UniversityStatsUI.Create(),
            _ => UniversityButtonUI.Create(),
        });
        // The graph begins at its first node, so ending at "Research" shows that the click sent
        // the action this node is opened by.
        var graph = new NavigationGraph(
            new NavigationNode("Elsewhere"), new NavigationNode("Research") { OpenedBy = ["OpenResearchTreeUI"] });
        Scene.Add(new Node("Graph") { Components = [graph] });
        game.Step();

        game.Player.Click(button);
        Assert.Equal("Research", graph.ActiveNode?.Name);
    }

    /// <summary>
    /// 1e300 is finite but far beyond what a `TimeSpan` can hold, so it must read as never, like
    /// the infinities. 125 s is 2 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(double.PositiveInfinity, "∞")]
    [InlineData(double.NegativeInfinity, "∞")]
    [InlineData(1e300, "∞")]
    [InlineData(125, "<sprite=19>02:05")]
    public void A_time_to_the_cap_is_written_as_a_clock_or_as_never(double seconds, string text) =>
        Assert.Equal(text, TimeTools.FormatShort(seconds));

    /// <summary>Over everything else, as the research screen will hold it.</summary>
    private ScreenCanvas Show(Widget content)
    {
        var canvas = Scene.Add(SafeAreaHelper.Canvas(Sorting.Windows + 1, content));
        // One frame lets the new canvas take its place in the scene before a test reads or clicks
        // it.
        game.Step();
        return canvas;
    }
}
