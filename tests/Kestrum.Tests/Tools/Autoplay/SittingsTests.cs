/*
 * Pins the timetable that Sittings.Plan makes from a seed: how long the sittings last, when they
 * start and how they are numbered. One test walks the whole plan for three seeds; the other
 * compares plans made from equal and from neighbouring seeds.
 */
using Kestrum.Tools.Autoplay;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class SittingsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(77)]
    public void A_day_has_five_sittings_at_waking_hours_apart_from_each_other(int seed)
    {
        var plan = Sittings.Plan(seed).ToList();

        Assert.Equal(Sittings.FirstLength, plan[0].Length);
        Assert.Equal(Sittings.FirstDay.AddHours(9), plan[0].Start);
        Assert.All(plan.Skip(1), sitting => Assert.Equal(Sittings.Length, sitting.Length));
        Assert.All(plan.GroupBy(sitting => sitting.Day), day => Assert.Equal(5, day.Count()));
        Assert.Equal(Enumerable.Range(1, Sittings.MaxDays), plan.Select(sitting => sitting.Day).Distinct());
        Assert.Equal(Enumerable.Range(0, plan.Count), plan.Select(sitting => sitting.Index));
        Assert.All(plan, sitting =>
        {
            Assert.Equal(sitting.Day, (sitting.Start.Date - Sittings.FirstDay).Days + 1);
            Assert.InRange(sitting.Start.TimeOfDay, TimeSpan.FromHours(7), TimeSpan.FromHours(22.5));
        });
        // Zipping the plan with itself moved on by one pairs neighbours, including the last
        // sitting of a day with the first of the next, so the hour's gap must hold overnight too.
        Assert.All(plan.Zip(plan.Skip(1)), pair => Assert.True(pair.Second.Start - pair.First.End >= TimeSpan.FromHours(1)));
    }

    [Fact]
    public void The_seed_moves_the_sittings_and_the_same_seed_keeps_them()
    {
        Assert.Equal(Sittings.Plan(3), Sittings.Plan(3));
        Assert.NotEqual(Sittings.Plan(3).Select(sitting => sitting.Start), Sittings.Plan(4).Select(sitting => sitting.Start));
    }
}
