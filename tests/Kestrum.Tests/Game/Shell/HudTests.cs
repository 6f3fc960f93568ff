/*
 * Tests the HUD of a running game: the currency counters, the build button's badge and the bottom
 * tabs. Changes are made on the currency and research assets or by clicks of the player, and the
 * tests then read widgets, events and the active navigation node. The helpers at the end find a
 * counter and its labels by the currency's name. The tab test builds its own navigation graph and
 * buttons, so it does not depend on the game's screens.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Shell;

public sealed class HudTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().Play(1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Amounts follow from what a new game holds: 50 cash gives 300 after earning 250 and 29.5
    /// after spending 20.5. A null floating text means that the change is shown without one, as
    /// with SetAmount, which is neither earning nor spending.
    /// </summary>
    public static TheoryData<string, Action<CurrencySO>, string, string?> Changes => new()
    {
        { "Cash", cash => cash.Earn(250), "300", "+<sprite=4>250" },
        { "Cash", cash => cash.Spend(20.5), "29.5", "<color=#FF6969>-<sprite=4>20.5" },
        { "ResearchPoints", points => points.Spend(4), "6", "<color=#FF6969>-<sprite=8>4" },
        { "Coins", coins => coins.Grant(1230, ignoreCap: false), "1,250", "+<sprite=2>1,230" },
        { "Coins", coins => coins.SetAmount(7), "7", null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_counter_shows_the_new_amount_and_floats_the_change(
        string currencyName, Action<CurrencySO> change, string amount, string? floating)
    {
        var currency = Asset.Require<CurrencySO>(currencyName);
        var said = new List<string>();
        var counter = Counter(currencyName).Get<CurrencyUI>()!;
        // Both events fill one list, so a change announced as earned and spent at once would show
        // as two entries.
        counter.OnCurrencyEarned += said.Add;
        counter.OnCurrencySpent += said.Add;

        change(currency);
        game.Play(0.2);

        Assert.True(game.Player.Sees(amount));
        Assert.Equal(floating == null ? [] : [floating], FloatingTexts(currencyName));
        // The events carry the same text as the floating label, but without the color tag that
        // marks a spend.
        Assert.Equal(floating == null ? [] : [floating.Replace("<color=#FF6969>", "")], said);
    }

    [Fact]
    public void A_counter_at_its_cap_turns_red_and_its_bar_follows_the_cap()
    {
        var (city, cash) = (CityManagerSO.Instance, CityManagerSO.Instance.CashCurrency);
        var bar = Counter("Cash").FindAll<Bar>().Single();
        int reached = 0;
        Counter("Cash").Get<CurrencyUI>()!.OnCapReached += () => reached++;

        // Half the cap leaves room for only half of the next earning, which the floating text
        // further down has to show.
        cash.SetAmount(cash.Cap / 2);
        Assert.Equal(0.5f, bar.Value, 0.001f);

        cash.Earn(cash.Cap);
        // Nothing fits any more, so this must neither raise OnCapReached again nor float a second
        // text.
        cash.Earn(1);
        game.Play(0.2);
        Assert.Equal(1, bar.Value);
        Assert.Equal(Theme.Lacking, AmountLabel("Cash").Color);
        Assert.Equal(1, reached);
        Assert.Equal(["+<sprite=4>" + cash.FormatAmount(cash.Cap / 2)], FloatingTexts("Cash"));

        double cap = cash.Cap;
        city.CashCapResearch.ApplyUpgrade();
        // The amount stays at the old cap while the cap grows, so the bar falls back. With a cap
        // going from 100 to 200 it would show 0.5.
        Assert.Equal((float)(cap / cash.Cap), bar.Value, 0.001f);
    }

    [Theory]
    [InlineData("CashCounter", false, ResearchMainPanelController.BankTabIndex)]
    [InlineData("ResearchPointsCounter", false, ResearchMainPanelController.EconomyTabIndex)]
    [InlineData("ResearchPointsCounter", true, ResearchMainPanelController.UniversityTabIndex)]
    public void A_tap_on_a_counter_leads_to_where_more_of_it_is_earned(string counter, bool incomeResearched, int tab)
    {
        var income = UniversityManagerSO.Instance.IncomeResearch;
        // The first two cases rely on the income research being locked at the start; once
        // unlocked, the same counter leads to the university tab instead of the economy one.
        Assert.False(income.IsUnlocked);
        if (incomeResearched)
            income.ForceUnlock(0);

        game.Step().Player.Click(counter);
        game.Play(0.5);

        Assert.Equal("Research", GraphControllerHelper.Instance!.GraphController.ActiveNode?.Name);
        Assert.Equal(tab, ResearchMainPanelController.Instance!.Tabs.CurrentActiveToggleIndex);
    }

    [Fact]
    public void The_build_button_counts_the_types_unlocked_since_the_list_was_last_open_and_shows_them()
    {
        var (build, heatSink, solar) = (BuildHudButtonUI.Instance!, Research("HeatSink1Research"), Research("SolarPanelResearch"));

        heatSink.ForceUnlock(0);
        solar.ForceUnlock(0);
        // A second level of a type already counted. Three unlocks of two types must give 2, with
        // the types in the order they were unlocked.
        solar.ForceUnlock(1);
        Assert.True(game.Step().Player.Sees("2"));
        Assert.Equal(["HeatSink1", "SolarPanel"], build.NewlyUnlockedBuildings.Select(type => type.AssetName));

        game.Player.Click("Build");
        Assert.Equal("Constructions", GraphControllerHelper.Instance!.GraphController.ActiveNode?.Name);
        // Opening the list is what marks the types as seen, so the badge has to go with it.
        Assert.Empty(build.NewlyUnlockedBuildings);
        Assert.False(game.Step().Player.Sees("2"));
    }

    private static ResearchSO Research(string name) => Asset.Require<ResearchSO>(name);

    [Fact]
    public void One_bottom_tab_is_active_at_a_time_and_follows_its_screen()
    {
        var screenB = new View();
        // Each node opens on a message equal to its name, so the active node tells which message
        // was sent last. Only ShowB has a view, the same one that tab B is given to follow.
        NavigationNode[] nodes =
        [
            new("Map") { OpenedBy = ["Map"] },
            .. ((string[])["ShowA", "HideA", "HideB"]).Select(name => new NavigationNode(name) { OpenedBy = [name] }),
            new("ShowB", screenB) { OpenedBy = ["ShowB"] },
        ];
        var graph = new NavigationGraph(nodes);
        var (a, b) = (Tab("A"), Tab("B", screenB));
        Scene.Add(new ScreenCanvas
        {
            Components = [graph],
            Children = [screenB, new Row { Anchor = Anchor.Centre, Children = [(Widget)a.Node, (Widget)b.Node] }],
        });

        game.Step().Player.Click("A");
        Assert.Equal(("ShowA", true), (graph.ActiveNode?.Name, a.IsActive));

        game.Player.Click("B");
        Assert.Equal(("ShowB", false, true), (graph.ActiveNode?.Name, a.IsActive, b.IsActive));

        // Leaves B's screen without touching a tab. B has to notice that its view is gone, turn
        // itself off and send HideB, which is why the graph ends there and not on Map.
        Navigation.Send("Map");
        game.Play(0.5);
        Assert.Equal(("HideB", false), (graph.ActiveNode?.Name, b.IsActive));
    }

    /// <summary>
    /// The highlight, icon and label go both into the button's children and to the BottomButton, so
    /// that it works on the widgets that are shown. The button's name is what the player clicks.
    /// </summary>
    private static BottomButton Tab(string name, View? view = null)
    {
        var (highlight, icon, label) = (new Box(Theme.Panels.Well), new Image(Theme.IconSmall), new Label(Theme.Caption, name));
        var button = new Button { Name = name, Width = 200, Height = 200, Children = [highlight, new Column { Children = [icon, label] }] };
        return button.Attach(new BottomButton(button, highlight, icon, label, view) { ShowViewMessage = "Show" + name, HideViewMessage = "Hide" + name });
    }

    private static Pill Counter(string currencyName) =>
        Scene.Root.FindAll<Pill>().Single(pill => pill.Name == currencyName);

    /// <summary>
    /// Floating changes hold labels inside the same counter, so a label below a CurrencyChangeText
    /// is passed over.
    /// </summary>
    private static Label AmountLabel(string currencyName) =>
        Counter(currencyName).FindAll<Label>().First(label => label.FindAbove<CurrencyChangeText>() == null);

    /// <summary>
    /// Counts only texts whose node is active. Single() also demands that a floating text has
    /// exactly one label.
    /// </summary>
    private static List<string> FloatingTexts(string currencyName) =>
        [.. Counter(currencyName).FindAll<CurrencyChangeText>().Where(text => text.Node.Active).Select(text => text.Node.FindAll<Label>().Single().Text)];
}
