/*
 * Checks how a requirement measures progress, how a currency price reads, pays and notifies, and
 * how a currency reward is granted. The arithmetic of the base class is tested through Counter, a
 * goal with fixed numbers, while prices and rewards work on the Cash of a started game. Tests that
 * count notifications or rewards attach their listeners before the action.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Research;

public sealed class RequirementTests
{
    private static CurrencySO Cash => Stage.Cash;

    /// <summary>
    /// Progress is (current - start) / required for an incremental goal, held between 0 and 1: (12
    /// - 5) / 10 = 0.7, while (3 - 5) / 10 gives 0. With nothing required it is 1, yet IsMet still
    /// compares the value with the target, so -1 against 0 and 5 against 0 + 7 are not met.
    /// </summary>
    [Theory]
    [InlineData(10, 4, false, 0, 0.4, false)]
    [InlineData(10, 25, false, 0, 1, true)]
    [InlineData(10, 12, true, 5, 0.7, false)]
    [InlineData(10, 15, true, 5, 1, true)]
    [InlineData(10, 3, true, 5, 0, false)]
    [InlineData(0, 0, false, 0, 1, true)]
    [InlineData(0, -1, false, 0, 1, false)]
    [InlineData(0, 5, true, 7, 1, false)]
    public void Progress_counts_from_the_start_of_an_incremental_goal_and_stays_within_bounds(
        double required, double current, bool incremental, double start, double progress, bool met)
    {
        var goal = new Counter(required, incremental) { Value = current };
        goal.SetStartValue(start);

        // Rounding keeps floating-point noise out of the exact comparison.
        Assert.Equal((progress, met), (Math.Round(goal.Progress, 6), goal.IsMet));
        Assert.Equal(incremental ? start + required : required, goal.TargetValue);
    }

    [Fact]
    public void A_price_reads_the_purse_and_points_to_research_only_when_the_cap_is_below_it()
    {
        using var game = HeadlessGame.Start();
        Cash.SilentSetAmount(120);
        var price = CostRequirement.CloneWithCost(new Cost(Cash, 300));

        Assert.Equal((120, 300, 0.4), (price.CurrentValue, price.RequiredAmount, price.Progress));
        Assert.Equal("120/300", price.ProgressValueDisplay);
        Assert.Equal($"{"Cash".WrapWithColor(SpriteFont.FontColor.Yellow)} 300", price.FullDescription(color: true));
        Assert.Equal("Cash 300", price.FullDescription(color: false));

        // A price equal to the cap can still be saved up for; one more cannot, so only then is
        // there an action. The currency matters too: even 1e300 coins offer none.
        double cap = Cash.Cap;
        Assert.False(price.CloneWithAmount(cap).HasGoToAction);
        Assert.True(price.CloneWithAmount(cap + 1).HasGoToAction);
        Assert.False(CostRequirement.CloneWithCost(new Cost(Asset.Require<CurrencySO>("Coins"), 1e300)).HasGoToAction);
    }

    [Fact]
    public void Paying_asks_nothing_and_each_subscription_hears_every_change()
    {
        using var game = HeadlessGame.Start();
        Cash.SilentSetAmount(200);
        var price = CostRequirement.CloneWithCost(new Cost(Cash, 300));
        var heard = new List<CurrencyChangeType>();
        // Attached once, this listener shows that a single spending lies behind the two
        // notifications.
        Cash.OnCurrencyChanged += (_, type) => heard.Add(type);
        int notified = 0;
        price.OnValueChanged += () => notified++;

        price.Subscribe();
        price.Subscribe();
        // Use does not check the purse: 200 - 300 leaves -100, so a caller has to test IsMet
        // first.
        price.Use();
        Assert.Equal((-100, 2), (Cash.Amount, notified));
        Assert.Equal([CurrencyChangeType.Spent], heard);

        // Each Unsubscribe takes off one subscription, so the first leaves one to hear the next
        // earning, and calls must be paired.
        price.Unsubscribe();
        Cash.Earn(50);
        Assert.Equal(3, notified);

        price.Unsubscribe();
        Cash.Earn(50);
        Assert.Equal(3, notified);
    }

    [Fact]
    public void A_cash_reward_ignores_the_cap_and_is_announced_once()
    {
        using var game = HeadlessGame.Start();
        // Starting 900 below the cap, a reward of 1000 ends 100 above it, and the full amount is
        // announced.
        Cash.SilentSetAmount(Cash.Cap - 900);
        var announced = new List<Cost>();
        Cost.OnReward.Subscribe(announced.Add);
        var reward = new CostReward(new Cost(Cash, 1000));

        reward.Grant();

        Assert.Equal(Cash.Cap + 100, Cash.Amount);
        Assert.Equal([new Cost(Cash, 1000)], announced);
        Assert.Equal(("+1.00k", "<sprite=4>+1.00k"), (reward.Value, reward.ShortDescription));
    }

    /// <summary>A goal over a number that the test sets.</summary>
    private sealed class Counter(double required, bool incremental) : Requirement
    {
        public double Value { get; init; }

        public override double RequiredAmount => required;

        public override double CurrentValue => Value;

        public override bool IsIncremental => incremental;

        /// <summary>
        /// The icons throw, so a test that came to depend on them would fail at once.
        /// </summary>
        public override Sprite IconSmall => throw new NotSupportedException();

        public override Sprite IconLarge => throw new NotSupportedException();

        public override string SimpleDescription => "";

        public override string ProgressValueDisplay => "";

        public override string TargetValueDisplay => "";

        public override bool HasGoToAction => false;

        public override Action? GoToAction => null;

        public override string FullDescription(bool color) => "";

        /// <summary>
        /// Value is fixed at construction, so there is no change to listen for.
        /// </summary>
        public override void Subscribe()
        {
        }

        public override void Unsubscribe()
        {
        }
    }
}
