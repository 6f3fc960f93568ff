using Brenvik;
using static Brenvik.AnimatedButtonSettings;

namespace Kestrum.Tests.Game.Research;

// The first level of Heat Sink #1 takes 5 research points and a minute, well within the free finish of five minutes;
// being a first level, the reward screen announces it as a building unlocked.
public sealed class ResearchDetailsTests
{
    private static ResearchManagerSO Manager => ResearchManagerSO.Instance;

    private static CurrencySO Points => UniversityManagerSO.Instance.ResearchPointsCurrency;

    private static ResearchSO HeatSink => Asset.Require<ResearchSO>("HeatSink1Research");

    private static OngoingResearchCounterUIController Counters => OngoingResearchCounterUIController.Instance!;

    [Fact]
    public void A_research_is_started_from_its_panel_finished_free_and_activated_with_the_reward_screen()
    {
        using var game = HeadlessGame.Start();
        Points.SilentSetAmount(3);
        UIManager.ShowResearchDetailsUI(HeatSink, backToResearchTree: false);
        game.Play(1);
        Assert.True(game.Player.Sees("Heat Sink #1"));
        Assert.True(game.Player.Sees("Not everything it needs is there yet"));
        Assert.Contains("3/5", ResearchDetailPanelUI.Instance!.RequirementRows[0].ValueText);

        // Nothing completed yet, so no instant finish; the start waits for the points, and wakes up when they come.
        Assert.False(game.Player.Sees("Finish now"));
        Assert.Throws<InvalidOperationException>(() => game.Player.Click("Start"));
        Assert.False(HeatSink.IsOngoing);
        Points.Grant(10, ignoreCap: true);
        game.Player.Click("Start");
        Assert.Equal(8, Points.Amount);
        Assert.True(GraphControllerHelper.Instance!.UIClosed);

        var counter = Assert.Single(Counters.VisibleCounters);
        Assert.Equal(("Heat Sink #1 Lv 1", true, false, true), (counter.Title, counter.ShowsSpeedup, counter.ShowsApply, counter.ShowsHint));

        // Back on the panel it runs, with its target instead of its progress, and the timer button finishes it.
        UIManager.ShowResearchDetailsUI(HeatSink, backToResearchTree: false);
        game.Play(1);
        Assert.True(game.Player.Sees("Time left"));
        Assert.False(game.Player.Sees("Start"));
        Assert.Equal("5", ResearchDetailPanelUI.Instance.RequirementRows[0].ValueText);
        game.Player.Click(LocalizedTerms.General_Free);
        Assert.Equal(0, HeatSink.CurrentLevel);
        Assert.True(game.Play(1).Player.Sees("-Building unlocked-"));

        // Its counter does not linger at the finished state: it becomes the one that invites a new research.
        Assert.Equal((null, ButtonColor.Sky, false), (counter.OngoingResearchData, counter.ApplyColor, counter.ShowsHint));
    }

    [Fact]
    public void A_research_whose_time_ran_out_turns_ready_and_is_activated_from_the_panel_or_its_counter()
    {
        using var game = HeadlessGame.Start();
        Points.SilentSetAmount(100);
        var second = ResearchFixtures.Timed(10, 30);
        Manager.StartResearch(HeatSink);
        Manager.StartResearch(second);
        UIManager.ShowResearchDetailsUI(HeatSink, backToResearchTree: false);
        game.Play(1);

        BVKTime.Instance!.AddFakeMinutes(2);
        game.Play(1.5);
        Assert.True(game.Player.Sees("Heat Sink #1 Lv 1 is ready"));
        var (heatSink, other) = (Counters.GetCounterForResearch(Manager.GetResearchData(HeatSink)!)!, Counters.GetCounterForResearch(Manager.GetResearchData(second)!)!);
        Assert.Equal((true, ButtonColor.Green), (heatSink.ShowsApply, heatSink.ApplyColor));
        Assert.Equal((true, false), (other.ShowsSpeedup, other.ShowsApply));

        game.Player.Click(LocalizedTerms.ResearchUI_Activate);
        game.Play(1);
        Assert.Equal(0, HeatSink.CurrentLevel);
        Assert.True(game.Player.Sees("-Building unlocked-"));

        // One still runs, so the activated one's counter goes, and the other is untouched.
        Assert.Equal([other], Counters.VisibleCounters);
        Assert.True(other.ShowsSpeedup);
    }

    [Fact]
    public void Finishing_now_from_the_panel_takes_its_coins_once_and_says_so_and_without_them_changes_nothing()
    {
        using var game = HeadlessGame.Start();
        PlayerStatsSO.Instance.IncrementResearchCompleted();
        Points.SilentSetAmount(20);
        var coins = Asset.Require<CurrencySO>("Coins");
        var price = ResearchInstantCostCalculator.CalculateInstantCost(HeatSink.GetNext(), Manager.ResearchSpeedupGroup)!.Value;
        Assert.Same(coins, price.Currency);
        coins.SilentSetAmount(price.Amount - 1);
        UIManager.ShowResearchDetailsUI(HeatSink, backToResearchTree: false);
        game.Play(1);

        Assert.Throws<InvalidOperationException>(() => game.Player.Click("Finish now"));
        Assert.Equal((price.Amount - 1, 20, -1), (coins.Amount, Points.Amount, HeatSink.CurrentLevel));
        Assert.Empty(game.Host.Analytics.Named("premium_currency_spent"));

        coins.Grant(11, ignoreCap: true);
        game.Player.Click("Finish now");
        Assert.Equal((10, 15, 0), (coins.Amount, Points.Amount, HeatSink.CurrentLevel));
        var spent = game.Host.Analytics.Named("premium_currency_spent").Single();
        Assert.Equal(
            ["<sprite=2>", price.Amount, "research_instant_complete", "HeatSink1Research", "research_detail_panel", "Buildings", 10.0],
            new[] { "currency_type", "amount", "sink_type", "item_id", "source", "sink_sub_type", "balance_after" }.Select(name => spent[name]));
    }

    /// <summary>The third level of the Solar Panel gives 5 coins besides the level.</summary>
    [Fact]
    public void A_gift_that_a_level_lists_comes_on_the_reward_screen_once_the_level_is_activated()
    {
        using var game = HeadlessGame.Start();
        var (solar, coins) = (Asset.Require<ResearchSO>("SolarPanelResearch"), Asset.Require<CurrencySO>("Coins"));
        Stage.Research("HeatSink1", 0);
        Stage.Research("SolarPanel", 1);
        Points.SilentSetAmount(100);
        UIManager.ShowResearchDetailsUI(solar, backToResearchTree: false);
        game.Play(1);
        Assert.True(game.Player.Sees("Coins") && game.Player.Sees("+5"));

        double before = coins.Amount;
        game.Player.Click("Start");
        game.Play((solar.GetLevel(2)!.ResearchTimeMinutes * 60) + 2);
        Assert.True(Manager.ApplyResearchUpgrade(solar));
        List<string> seen = [];
        for (int panel = 0; panel < 3; panel++)
        {
            game.Play(1.5);
            seen.Add(Sequences.CurrentSequence!.Current?.Value ?? "summary");

            // Its own panel and the summary show it; the level's panel shows what the level changes.
            Assert.Equal(panel != 1, game.Player.Sees("+5"));
            game.Player.Click("Continue");
        }

        Assert.Equal(["+5", "Lv 3", "summary"], seen);
        Assert.Equal(before + 5, coins.Amount);
    }

    private static RewardSequenceManagerSO Sequences => RewardSequenceManagerSO.Instance;

    [Fact]
    public void A_research_at_its_last_level_reads_all_its_levels_on_its_panel()
    {
        using var game = HeadlessGame.Start();
        HeatSink.ForceUnlock(HeatSink.LevelsCount - 1);
        UIManager.ShowResearchDetailsUI(HeatSink, backToResearchTree: false);
        game.Play(1);

        Assert.True(game.Player.Sees("This is the final level of this research"));
        Assert.True(game.Player.Sees(FormattableString.Invariant($"{HeatSink.LevelsCount}/{HeatSink.LevelsCount}")));

        // The badge as a card shows it, with the level's own icon before the figures.
        var badge = Scene.Root.FindAll<ResearchLevelIconUI>().Single(icon => icon.Node.IsActiveInScene);
        Assert.Equal(FormattableString.Invariant($"{SpriteFont.Lvl} {HeatSink.LevelsCount}/{HeatSink.LevelsCount}"), badge.LevelText);
    }
}
