/*
 * Checks when the rating prompt may appear: enough energy sold, enough time since the start, a
 * cool-down since the last prompt, no earlier prompt that day and no rating given. Each test meets
 * all conditions but the one it examines, using SellEnergy and AwayFor, then asks through
 * TryShowRatePanel or by closing a reward screen.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Services;

public sealed class RatingPromptTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().FinishLoading();

    private static bool PromptIsUp => RateUsPanelUI.Instance!.IsShown;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Minimising passes the time, and time spent away counts towards the waits.
    /// </summary>
    private void AwayFor(double seconds) => game.Minimise(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Replaces the total instead of adding to it, so a test can also lower it.
    /// </summary>
    private static void SellEnergy(double total) => PlayerStatsSO.Instance.TotalEnergySold = total;

    [Fact]
    public void The_prompt_waits_for_progress_and_time_and_comes_once_a_day()
    {
        SellEnergy(50000);
        Assert.False(RateUsManager.TryShowRatePanel(), "within the first three minutes");

        AwayFor(RateUsManager.MinSecondsFromAppStart);
        // The wait is over by now, so the one missing unit of energy is the only reason for a
        // refusal.
        SellEnergy(49999);
        Assert.False(RateUsManager.TryShowRatePanel());
        SellEnergy(50000);
        Assert.True(RateUsManager.TryShowRatePanel());
        Assert.True(PromptIsUp);

        game.Play(0.5).Player.Click("Maybe later");
        AwayFor(RateUsManager.MinSecondsBetweenPrompts);
        // The cool-down has passed, leaving the day as the only obstacle, and another trigger does
        // not get round it.
        Assert.False(RateUsManager.TryShowRatePanel(RatePromptTrigger.MascotLevelUp), "a second time on the same day");
        Assert.False(PromptIsUp);
    }

    [Fact]
    public void A_later_run_waits_out_the_cool_down_counted_into_itself()
    {
        SellEnergy(50000);
        AwayFor(1000);
        Assert.True(RateUsManager.TryShowRatePanel());

        game.Restart(away: TimeSpan.FromDays(1)).FinishLoading();
        // The last prompt came about 1000 s into its run, so this run must reach 1300 s: 1200 is
        // refused, and 110 more makes 1310. The day away rules out the daily limit.
        AwayFor(1200);
        Assert.False(RateUsManager.TryShowRatePanel(), "1200 s into this run is within 300 s of 1000 s into the last");
        AwayFor(110);
        Assert.True(RateUsManager.TryShowRatePanel());
    }

    [Fact]
    public void Rating_from_the_prompt_ends_every_later_prompt()
    {
        SellEnergy(50000);
        AwayFor(RateUsManager.MinSecondsFromAppStart);
        RateUsManager.TryShowRatePanel();
        game.Play(0.5).Player.Click("Rate us");
        Assert.True(RateUsManager.IsAppRated());

        // Two days away and a full wait satisfy the other conditions, so the refusal comes from
        // the rating, which has survived the restart.
        game.Restart(away: TimeSpan.FromDays(2)).FinishLoading();
        AwayFor(RateUsManager.MinSecondsFromAppStart);
        Assert.False(RateUsManager.TryShowRatePanel());
    }

    [Theory]
    [InlineData("CoalBoilerResearch", true)]
    [InlineData("CityResearch", false)]
    public void A_reward_screen_of_a_building_or_economy_research_asks_once_it_is_closed(string research, bool asks)
    {
        SellEnergy(50000);
        AwayFor(RateUsManager.MinSecondsFromAppStart);

        RewardHelper.ShowReward(new ResearchLevelReward(Asset.Require<ResearchSO>(research), 1));
        // Every condition is met here, yet the prompt must hold back while the reward screen is
        // up.
        game.Play(1.5);
        Assert.False(PromptIsUp);

        game.ContinueThroughRewards().Play(0.6);
        Assert.Equal(asks, PromptIsUp);
    }

    [Fact]
    public void A_mascot_level_step_asks_after_its_reward_screen()
    {
        SellEnergy(50000);
        AwayFor(RateUsManager.MinSecondsFromAppStart);

        MascotManagerSO.Instance.LevelUp();
        game.Play(1.5);
        Assert.False(PromptIsUp);

        // Closing the reward screen is what brings the prompt, a moment later.
        game.ContinueThroughRewards().Play(0.6);
        Assert.True(PromptIsUp);
    }
}
