using Kestrum.Tools.Autoplay;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class ProofSumsTests
{
    [Theory]
    [InlineData(new[] { 3.0 }, 3.0)]
    [InlineData(new[] { 5.0, 1.0, 3.0 }, 3.0)]
    [InlineData(new[] { 4.0, 1.0, 2.0, 10.0 }, 3.0)]
    public void The_median_is_the_middle_of_the_sorted_values(double[] values, double median) =>
        Assert.Equal(median, ProofSums.Median(values));

    [Theory]
    [InlineData(6.0, new[] { 2.0, 4.0, 100.0 }, 1.5)]
    [InlineData(0.0, new[] { 0.0, 0.0 }, 1.0)]
    [InlineData(2.0, new[] { 0.0, 0.0, 1.0 }, double.PositiveInfinity)]
    [InlineData(0.0, new[] { 1.0 }, 0.0)]
    public void A_layout_is_held_to_the_median_random_one(double layout, double[] randoms, double ratio) =>
        Assert.Equal(ratio, ProofSums.Ratio(layout, randoms));

    [Theory]
    [InlineData(new double[0], new double[0], 120)]
    [InlineData(new[] { 24.0, 2.0 }, new[] { 0.5, 0.0 }, 120)]
    [InlineData(new[] { 24.0, 60.0 }, new[] { 0.5, 0.08 }, 810)]
    [InlineData(new[] { 60.0 }, new[] { 0.001 }, 1800)]
    public void A_layout_settles_until_its_slowest_power_source_would_have_overheated(double[] thresholds, double[] wastes, double seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), ProofSums.Settling(thresholds.Zip(wastes), TimeSpan.FromMinutes(2), TimeSpan.FromMinutes(30)));

    [Theory]
    [InlineData(30, 300)] // 20 fits under 30, then 40 under 50, and 500 is more than 300
    [InlineData(15, 15)] // the first level is dearer than the cap
    public void A_cap_climbs_its_levels_while_each_is_priced_under_the_cap_so_far(double start, double reached) =>
        Assert.Equal(reached, ProofSums.ReachableCap(start, [(20, 50), (40, 300), (500, 10_000)], cap => cap));

    [Fact]
    public void A_cap_paid_for_in_another_currency_climbs_as_far_as_that_one_allows() =>
        Assert.Equal(300, ProofSums.ReachableCap(10, [(20, 50), (40, 300), (500, 10_000)], _ => 100));

    [Fact]
    public void Dealing_puts_each_item_once_where_it_fits_even_when_few_cells_fit_it()
    {
        // Cell 0 alone takes "sea"; "rock" fits cells 1 and 2; "any" fits everywhere. A careless deal would often
        // give cell 0 away before the sea item's turn.
        string[] items = ["any", "any", "rock", "sea"];
        bool Fits(string item, int cell) => item switch { "sea" => cell == 0, "rock" => cell is 1 or 2, _ => cell != 0 };

        for (int seed = 0; seed < 50; seed++)
        {
            var dealt = ProofSums.Deal(items, 5, Fits, new Random(seed));
            Assert.NotNull(dealt);
            Assert.Equal(items.Order(), dealt.Where(item => item != null).Order());
            Assert.All(dealt.Select((item, cell) => (item, cell)).Where(each => each.item != null), each => Assert.True(Fits(each.item, each.cell)));
        }
    }

    [Fact]
    public void Dealing_fails_rather_than_break_a_rule_or_drop_an_item()
    {
        Assert.Null(ProofSums.Deal(["sea", "sea"], 3, (item, cell) => cell == 0, new Random(1)));
        Assert.Null(ProofSums.Deal(["a", "b", "c"], 2, (_, _) => true, new Random(1)));
    }

    /// <param name="laid">The kind on each cell, by letter.</param>
    /// <param name="fits">For each kind, the cells it may stand on.</param>
    [Theory]
    [InlineData("aab", "a:01 b:012", true)] // two turbines take the land; the sink has only the sea left
    [InlineData("aaa", "a:012", true)] // moving alike buildings about changes nothing
    [InlineData("aba", "a:012 b:1", true)] // the one that fits a single cell pins the rest
    [InlineData("ab", "a:01 b:01", false)]
    [InlineData("abc", "a:01 b:12 c:02", false)] // no two can swap, but the three can move round
    public void Buildings_that_fit_their_cells_only_one_way_have_no_other_arrangement(string laid, string fits, bool oneWay)
    {
        var cells = fits.Split(' ').ToDictionary(each => each[0], each => each[2..].Select(cell => cell - '0').ToHashSet());
        Assert.Equal(oneWay, ProofSums.OnlyOneWay([.. laid], (kind, cell) => cells[kind].Contains(cell)));
    }

    [Fact]
    public void The_recent_mean_forgets_the_oldest_samples()
    {
        var mean = new RecentMean(3);
        Assert.Equal(0, mean.Mean);
        mean.Add(30);
        Assert.False(mean.IsFull);
        foreach (double sample in new[] { 1.0, 2.0, 3.0 })
            mean.Add(sample);
        Assert.True(mean.IsFull);
        Assert.Equal(2, mean.Mean);
    }
}
