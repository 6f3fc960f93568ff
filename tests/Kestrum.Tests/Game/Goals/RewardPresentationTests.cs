/*
 * Tests how granted rewards are presented: as a full-screen sequence the player clicks through, or
 * as light popups that rise and vanish. RewardHelper grants a batch at once and picks the form;
 * the sequence manager shows one batch and queues the others, and the popup manager spawns popups
 * near the finger, a button or the middle of the display. The tests therefore check the currency
 * amounts right after the call, and the screen only after some played time and clicks on Continue.
 * A city level waits with its new model until the reward screen has closed.
 */
using Brenvik;
using Kestrum.Tests.Game.Research;

namespace Kestrum.Tests.Game.Goals;

public sealed class RewardPresentationTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private static RewardSequenceManagerSO Sequences => RewardSequenceManagerSO.Instance;

    private static CurrencySO Cash => Asset.Require<CurrencySO>("Cash");

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    /// <summary>
    /// Counts popups whose node is active, so a finished one drops out even if its object still
    /// exists.
    /// </summary>
    private static List<LightRewardFX> Popups =>
        LightRewardManagerSO.Instance.EnsureFXCanvas().FindAll<LightRewardFX>().FindAll(popup => popup.Node.Active);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_research_level_grants_its_rewards_once_whether_it_was_reached_before_or_by_the_upgrade(bool reachedBefore)
    {
        var research = ResearchFixtures.CashCap(100, ResearchFixtures.CashCapLevel(200), ResearchFixtures.CashCapLevel(400, Reward(Cash, 500)));
        // As research is finished: the level is taken first, and its rewards are given with the screen.
        if (reachedBefore)
        {
            // Two calls, for index 0 and index 1, bring the research to the level that is then
            // shown.
            research.ApplyUpgrade();
            research.ApplyUpgrade();
        }
        // Read after any upgrades, so the 500 has to come from the call below in both cases. The
        // level must end at 1 in both as well, not one higher.
        double before = Cash.Amount;

        RewardHelper.ShowResearchUpgrade(research, 1);

        Assert.Equal(1, research.CurrentLevel);
        Assert.Equal(before + 500, Cash.Amount);
        Assert.Equal([typeof(CostReward), typeof(ResearchLevelReward)], Sequences.CurrentSequence!.Rewards.Select(reward => reward.GetType()));
    }

    [Fact]
    public void An_upgrade_shows_the_currency_then_the_level_after_its_hold_then_a_summary_and_tells_its_start_and_end()
    {
        var research = ResearchFixtures.CashCap(100, ResearchFixtures.CashCapLevel(200, Reward(Cash, 500)));
        var (started, completed) = (0, 0);
        // The handlers are attached before the reward is shown, or the start would go unheard.
        Sequences.OnSequenceStart += _ => started++;
        Sequences.OnSequenceCompleted += () => completed++;

        RewardHelper.ShowResearchUpgrade(research, 0);
        game.Play(0.5);
        Assert.Equal((1, 0, true), (started, completed, Sequences.IsDisplaying));
        Assert.True(game.Player.Sees("+500"));

        game.Player.Click("Continue");
        Assert.True(game.Player.Sees("-Economy unlocked-"));
        Assert.True(game.Player.Sees(research.Name.Text));

        // The next Continue is clicked only after a short wait, as an entry has to be held before
        // it can be left.
        game.Play(0.2);
        game.Player.Click("Continue");
        Assert.True(game.Player.Sees(LocalizedTerms.General_Rewards));
        game.Play(0.2);
        // The summary holds one card for each of the two entries, the currency and the level.
        Assert.Equal(2, Scene.Root.FindAll<SummaryRewardCardUI>().Count(card => card.Node.IsActiveInScene));

        game.Player.Click("Continue");
        Assert.Equal((1, 1, false), (started, completed, Sequences.IsDisplaying));
        Assert.False(game.Player.Sees(LocalizedTerms.General_Rewards));
    }

    [Fact]
    public void A_tap_during_a_hold_does_nothing_and_the_continue_button_waits_for_its_end()
    {
        var research = ResearchFixtures.CashCap(100, ResearchFixtures.CashCapLevel(200));
        RewardHelper.ShowResearchUpgrade(research, 0);
        game.Play(0.5);

        // A tap in the middle must not skip the entry, so its title is still seen below.
        game.Player.Tap(Display.Size / 2);
        game.Play(0.1);
        // After 0.6 seconds the button cannot be clicked yet; after 1.1 it can. With a single
        // entry, that one click ends the sequence and no summary follows.
        Assert.Throws<InvalidOperationException>(() => game.Player.Click("Continue"));
        Assert.True(game.Player.Sees("-Economy unlocked-"));

        game.Play(0.5);
        game.Player.Click("Continue");
        Assert.False(Sequences.IsDisplaying);
    }

    [Fact]
    public void Batches_that_come_while_one_is_shown_are_granted_at_once_and_shown_in_turn_without_missing_entries()
    {
        // The amounts are noted first because all three batches are granted before any screen is
        // left: 100 + 300 cash and 20 coins. The first batch is on show, so two are queued.
        var (cash, coins) = (Cash.Amount, Coins.Amount);
        RewardHelper.ShowReward(Reward(Cash, 100));
        RewardHelper.ShowRewards([null, Reward(Coins, 20)]);
        RewardHelper.ShowRewards([Reward(Cash, 300), null]);

        Assert.Equal((cash + 400, coins + 20), (Cash.Amount, Coins.Amount));
        Assert.Equal(2, Sequences.QueueCount);
        List<string> seen = [];
        while (Sequences.IsDisplaying)
        {
            game.Play(0.5);
            // Single would throw if a null entry had been kept in its batch.
            seen.Add(Sequences.CurrentSequence!.Rewards.Single().Value);
            game.Player.Click("Continue");
        }

        Assert.Equal(["+100", "+20", "+300"], seen);
    }

    [Fact]
    public void Rewards_of_one_order_keep_the_order_in_which_they_were_given()
    {
        var research = ResearchFixtures.CashCap(100, ResearchFixtures.CashCapLevel(200));
        // The two currencies share one display order and stay as given, coins before cash, while
        // the level moves from first to last.
        var sequence = new RewardSequence([new ResearchLevelReward(research, 0), Reward(Coins, 1), Reward(Cash, 200)]);

        Assert.Equal(["+1", "+200", "Lv 1"], sequence.Rewards.Select(reward => reward.Value));
        // Two steps lead from the first entry to the third. A further one returns false, completes
        // the sequence and leaves no current entry.
        Assert.True(sequence.Advance() && sequence.Advance());
        Assert.False(sequence.Advance());
        Assert.True(sequence.IsComplete);
        Assert.Null(sequence.Current);
    }

    [Fact]
    public void A_city_level_that_comes_with_a_reward_screen_rises_only_after_it()
    {
        var city = CityLevelBlueprintController.Instance!;
        var camp = city.CurrentCityObject!;
        RewardHelper.ShowResearchUpgrade(CityManagerSO.Instance.CityResearch, 1);
        // Three seconds with the screen open would be enough to see the model change too early.
        game.Play(3);
        Assert.True(camp.IsAlive);
        Assert.True(city.HasPendingUpgrade);

        // Closing the screen clears the pending mark at once, but the old model goes only after
        // more play.
        game.Player.Click("Continue");
        Assert.False(city.HasPendingUpgrade);
        game.PlayUntil(() => !camp.IsAlive);
        Assert.Equal("CityModel1", city.CurrentCityObject!.Name);
    }

    /// <summary>
    /// The first row has both a finger and a button, which shows that the finger wins.
    /// </summary>
    public static TheoryData<bool, bool, string> Anchors => new()
    {
        { true, true, "finger" },
        { false, true, "button" },
        { false, false, "centre" },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void A_plain_reward_from_a_button_rises_as_a_popup_from_the_finger_the_button_or_the_middle(
        bool fingerDown, bool hasButton, string expected)
    {
        var finger = new Vector2(100, 300);
        Widget? anchor = hasButton ? Scene.Root.FindAll<Button>().First(button => button.IsActiveInScene) : null;
        // The finger is pressed and not lifted, as it must still be down when the reward is shown.
        if (fingerDown)
            game.Player.Press(finger);
        double before = Cash.Amount;

        RewardHelper.ShowReward(Reward(Cash, 500), anchor, forceFullUI: false);

        Assert.Equal(before + 500, Cash.Amount);
        Assert.False(Sequences.IsDisplaying);
        var popup = Assert.Single(Popups);
        // The spawn offset is scaled with the display before it is added to the starting point.
        var offset = LightRewardManagerSO.Instance.SpawnOffset * Display.Scale;
        var start = expected switch { "finger" => finger, "button" => anchor!.ScreenRect.Centre, _ => Display.Size / 2 };
        var centre = ((Widget)popup.Node).ScreenRect.Centre;
        // Compared with a tolerance of 2, because the popup's centre need not match to the last
        // digit.
        Assert.Equal(start + offset, centre, (a, b) => Vector2.Distance(a, b) < 2);
        Assert.True(popup.IsCurrencyReward);
        game.Play(1.5);
        Assert.Empty(Popups);
    }

    [Fact]
    public void Light_popups_follow_one_another_from_one_point_and_details_or_force_take_the_screen()
    {
        // The null entry gets no popup. The first appears at once, and the other two follow within
        // 0.16 seconds each.
        LightRewardManagerSO.Instance.ShowRewards([Reward(Cash, 1), null, Reward(Coins, 2), Reward(Cash, 3)], null);
        Assert.Single(Popups);
        game.Play(0.16);
        Assert.Equal(2, Popups.Count);
        game.Play(0.16);
        Assert.Equal(3, Popups.Count);
        // One distinct X means they rise in the same column; their heights may differ.
        Assert.Single(Popups.Select(popup => ((Widget)popup.Node).Position.X).Distinct());

        var research = ResearchFixtures.CashCap(100, ResearchFixtures.CashCapLevel(200));
        // A research level has details to show, so a batch that holds one takes the full screen
        // even when it is not forced.
        Assert.False(RewardHelper.ShouldUseLightUI([Reward(Cash, 1), new ResearchLevelReward(research, 0)], false));
        Assert.False(RewardHelper.ShouldUseLightUI([Reward(Cash, 1)], forceFullUI: true));
        RewardHelper.ShowRewards([Reward(Cash, 1)], null, forceFullUI: true);
        Assert.True(Sequences.IsDisplaying);
    }

    private static CostReward Reward(CurrencySO currency, double amount) => new(new Cost(currency, amount));
}
