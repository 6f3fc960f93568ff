/*
 * Checks how a stretch of time is turned into a price in coins by the speedups of a group. The
 * tests build small groups with the helpers of SpeedupFixtures, or load the shipped one, and put
 * them through TimeToCoinsCalculator inside a running HeadlessGame. Its two cost overloads answer
 * differently when there is no price: the one taking seconds returns null, the one taking a
 * TimeSpan a fixed 1000000.
 */
using Brenvik;
using static Kestrum.Tests.Game.Jobs.SpeedupFixtures;

namespace Kestrum.Tests.Game.Jobs;

public sealed class TimeToCoinsTests
{
    /// <summary>
    /// The price is the cheapest mix that covers the time. For 4000 seconds, one hour at 50 leaves
    /// 400, which two five-minute speedups cover for 12, so 62; quarters alone would cost 75 and
    /// two hours 100. For 900 a single quarter at 15 beats three short ones at 18.
    /// </summary>
    [Theory]
    [InlineData(4000, 62)]
    [InlineData(3600, 50)]
    [InlineData(7300, 106)]
    [InlineData(100, 6)]
    [InlineData(100.5, 6)]
    [InlineData(900, 15)]
    [InlineData(1200, 21)]
    [InlineData(8 * 3600 + 1, 406)]
    public void Time_costs_the_cheapest_cover_by_one_kind_or_by_whole_units_and_a_rest(double seconds, double price)
    {
        using var game = HeadlessGame.Start();
        var group = Group(Timed(300, 6), Timed(3600, 50), Timed(900, 15));

        Assert.Equal(price, TimeToCoinsCalculator.CalculateMinimalCost(seconds, group));
        Assert.Equal(price, TimeToCoinsCalculator.CalculateMinimalCost(TimeSpan.FromSeconds(seconds), group));
    }

    [Fact]
    public void Only_timed_speedups_with_a_price_and_a_cut_count_longest_first()
    {
        using var game = HeadlessGame.Start();
        // The twin is as long as the quarter and follows it in the group, so the expected order
        // also shows that equal lengths keep their group order.
        var (hour, quarter, twin) = (Timed(3600, 50), Timed(900, 15), Timed(900, 14));
        // Stock doesn't make a speedup count here: this one has five in hand but no price, so it
        // is left out.
        var owned = Timed(300);
        owned.AddOwned(5);
        var group = Group(null, quarter, owned, Timed(600, 0), Timed(0, 1), new Allowance(300), hour, twin);

        Assert.Equal([hour, quarter, twin], TimeToCoinsCalculator.GetAvailableSpeedups(group));
        // Any of the three covers a minute, so the cheapest, the twin, sets the price.
        Assert.Equal(14, TimeToCoinsCalculator.CalculateMinimalCost(60, group));
    }

    [Fact]
    public void Time_that_cannot_be_bought_has_no_price()
    {
        using var game = HeadlessGame.Start();
        var (group, nothing) = (Group(Timed(300, 6)), Group(new Allowance(300), Timed(900), null));

        // NaN fails every ordinary comparison, so a check for "zero or less" alone would let it
        // through.
        foreach (double seconds in new[] { 0, -5, double.NaN })
            Assert.Null(TimeToCoinsCalculator.CalculateMinimalCost(seconds, group));
        Assert.Null(TimeToCoinsCalculator.CalculateMinimalCost(600, nothing));
        Assert.Null(TimeToCoinsCalculator.CalculateMinimalCost(600, null));
        // The TimeSpan overload can't say "no price", so callers get the same large number for no
        // time as for a group with nothing to buy.
        Assert.Equal(1000000, TimeToCoinsCalculator.CalculateMinimalCost(TimeSpan.Zero, group));
        Assert.Equal(1000000, TimeToCoinsCalculator.CalculateMinimalCost(TimeSpan.FromHours(1), nothing));
    }

    [Fact]
    public void Endless_time_costs_more_than_anyone_holds_and_never_pays_out()
    {
        using var game = HeadlessGame.Start();
        var group = Group(Timed(300, 6), Timed(3600, 50));

        // The bound is worked out as a double, about 5.5e19, so it doesn't overflow. A number of
        // speedups that wrapped round to a small or negative value would fall far below it.
        Assert.True(TimeToCoinsCalculator.CalculateMinimalCost(double.PositiveInfinity, group) >= long.MaxValue * 6.0);
        Assert.True(TimeToCoinsCalculator.CalculateMinimalCost(1e300, group) > 1e18);
    }

    [Fact]
    public void The_shipped_speedups_cover_the_hours_of_research_cheaper_by_the_longer_kinds()
    {
        using var game = HeadlessGame.Start();
        var group = Asset.Require<SpeedupGroupSO>("TimerSpeedups");
        var minutes = group.Speedups.OfType<TimedSpeedupSO>().Select(speedup => speedup.SpeedupSeconds / 60);

        // The asset lists its speedups shortest first, the reverse of the order that
        // GetAvailableSpeedups returns.
        Assert.Equal([5, 15, 60, 480], minutes);
        Assert.Equal(Coins, group.Currency);
        double?[] prices = [.. new[] { 300, 900, 3600, 8 * 3600 }.Select(seconds => TimeToCoinsCalculator.CalculateMinimalCost(seconds, group))];
        // Each length is cheapest bought as itself: three short ones would cost 15 against 12,
        // four quarters 48 against 40, and eight single hours 320 against 240.
        Assert.Equal([5, 12, 40, 240], prices);
    }
}
