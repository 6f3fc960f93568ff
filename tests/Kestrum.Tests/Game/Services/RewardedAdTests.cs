/*
 * Checks that a rewarded advert answers its request exactly once, with true or false, and that a
 * refused request gets no answer at all. Most tests play the house advert through AdsManager after
 * StartedGame has waited out the opening seconds, and collect the answers in outcomes.
 * SilentNetwork replaces it where a test must decide when an advert ends and whether a reward
 * notice arrives first.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Services;

public sealed class RewardedAdTests
{
    /// <summary>
    /// Answers are added in order, so comparing the whole list also catches a missing or repeated
    /// one.
    /// </summary>
    private readonly List<bool> outcomes = [];

    [Fact]
    public void An_advert_watched_to_the_end_rewards_once_and_one_closed_early_does_not()
    {
        using var game = StartedGame();

        AdsManager.Instance!.ShowRewarded(outcomes.Add, AdsManager.SpeedupPlacement);
        game.Step(2);
        Assert.True(game.Player.Sees("Reward in 15"));
        // The game is silent during the advert, and the volume must be back once the adverts are
        // over.
        Assert.Equal(0, game.Host.Audio.Volume);
        game.Play(HouseAdvertUI.Length + 0.5);
        Assert.True(game.Player.Sees("Reward earned!"));
        game.Player.Click("Close");
        game.Play(3);

        AdsManager.Instance.ShowRewarded(outcomes.Add, AdsManager.SpeedupPlacement);
        // Five seconds is well short of the 15 the countdown began with, so closing now earns
        // nothing.
        game.Play(5);
        game.Player.Click("Close");
        game.Step(2);

        Assert.Equal([true, false], outcomes);
        Assert.Equal(1, game.Host.Audio.Volume);
        // An impression carries no result, hence the null; the result follows as an event of its
        // own when the advert ends.
        Assert.Equal(
            [("ad_impression", null), ("ad_result", "completed"), ("ad_impression", null), ("ad_result", "closed")],
            game.Host.Analytics.Events.Where(logged => logged.Name.StartsWith("ad_", StringComparison.Ordinal))
                .Select(logged => (logged.Name, (string?)logged["result"])));
        Assert.All(game.Host.Analytics.Events, logged => Assert.Equal("speedup", logged["placement"]));
    }

    [Fact]
    public void An_advert_asked_for_while_one_starts_or_plays_is_refused_and_never_answered()
    {
        using var game = StartedGame();
        List<bool> refused = [];

        AdsManager.Instance!.ShowRewarded(outcomes.Add, AdsManager.SpeedupPlacement);
        // Asked for in the same frame, before the first advert has come up; the third request
        // below arrives while it plays. Neither callback may run, not even with false.
        AdsManager.Instance.ShowRewarded(refused.Add, AdsManager.SpeedupPlacement);
        game.Play(1);
        Assert.False(AdsManager.Instance.CanShowRewarded());
        AdsManager.Instance.ShowRewarded(refused.Add, AdsManager.SpeedupPlacement);
        game.Play(HouseAdvertUI.Length);
        game.Player.Click("Close");
        game.Step(2);

        Assert.Equal([true], outcomes);
        Assert.Empty(refused);
        Assert.Single(game.Host.Analytics.Named("ad_impression"));
    }

    [Fact]
    public void No_advert_is_ready_in_the_first_two_seconds_of_a_run()
    {
        // Not StartedGame, which would already have played through the spacing this test is about.
        using var game = new HeadlessGame().FinishLoading();
        Assert.InRange(Time.Now, 0, AdsManager.RewardedSpacing);
        Assert.False(AdsManager.Instance!.CanShowRewarded());

        AdsManager.Instance.ShowRewarded(outcomes.Add, AdsManager.SpeedupPlacement);
        game.Play(AdsManager.RewardedSpacing);

        // An advert is ready now, but the early request was dropped and not queued, so no
        // impression follows.
        Assert.True(AdsManager.Instance.CanShowRewarded());
        Assert.Empty(game.Host.Analytics.Named("ad_impression"));
    }

    /// <summary>
    /// Without a notice the time shown decides: 25 s rewards, 20 s is too short, and 180 s or more
    /// is too long to count. With a notice even 200 s rewards.
    /// </summary>
    [Theory]
    [InlineData(false, 25, true)]
    [InlineData(false, 20, false)]
    [InlineData(false, 180, false)]
    [InlineData(false, 200, false)]
    [InlineData(true, 200, true)]
    public void A_closed_advert_rewards_when_the_network_says_so_or_it_played_a_while(
        bool rewardNotice, int secondsShown, bool rewarded)
    {
        using var game = StartedGame();
        var network = new SilentNetwork();
        Scene.Add(new Node { Components = [network] });
        network.ShowRewarded(outcomes.Add, AdsManager.SpeedupPlacement);
        game.Play(secondsShown);

        // The notice and the close arrive as two responses, true then false, and must still
        // produce a single answer; the false must not undo the true.
        if (rewardNotice)
            network.RewardedResponse(true);
        network.RewardedResponse(false);
        game.Step(2);

        Assert.Equal([rewarded], outcomes);
    }

    [Fact]
    public void The_installation_id_is_kept_across_restarts_and_differs_between_installations()
    {
        string first, again, other;
        // This game ends before the other installation starts, because HouseNetworkUser searches
        // the shared scene and expects a single mediation there.
        using (var game = StartedGame())
        {
            first = HouseNetworkUser();
            game.Restart();
            again = HouseNetworkUser();
        }

        using (StartedGame())
            other = HouseNetworkUser();

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.True(Guid.TryParse(first, out _));
    }

    private static string HouseNetworkUser() => Scene.Root.FindAll<AdsMediation>().Single().Network.UserId;

    /// <summary>
    /// Plays through the spacing so that a test's first request is accepted.
    /// </summary>
    private static HeadlessGame StartedGame() => HeadlessGame.Start().Play(AdsManager.RewardedSpacing);

    /// <summary>A network whose adverts end only when the test says so.</summary>
    private sealed class SilentNetwork : AdsBase
    {
        public override void Init()
        {
        }

        public override bool IsInterstitialReady() => false;

        /// <summary>
        /// Always ready, so a request is never turned down for want of an advert.
        /// </summary>
        public override bool IsRewardedReady() => true;

        public override void RequestRewarded()
        {
        }
    }
}
