/*
 * Checks how Pacing compares a campaign's timeline with the wanted pace and words what it misses.
 * Timeline builds a campaign from OnTime and Claims that is on time throughout; each test changes
 * a moment or the chapter claims and compares the messages. No game is played, and dates are
 * counted from Sittings.FirstDay, which is day 1.
 */
using Kestrum.Tools.Autoplay;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class PacingTests
{
    /// <summary>
    /// Play begins at 9:00 on day 1.
    /// </summary>
    private static readonly DateTime Start = Sittings.FirstDay.AddHours(9);

    /// <summary>A campaign as the table wants it: minutes of play for the first sitting, days for the rest.</summary>
    private static readonly (Moment Moment, double Minutes, int Day, int Sitting)[] OnTime =
    [
        (Moment.FirstTurbine, 0.7, 1, 0),
        (Moment.TutorialOver, 4.5, 1, 0),
        (Moment.FirstGenerator, 9, 1, 0),
        (Moment.OfflineEarnings, 12, 1, 0),
        (Moment.FirstChapter, 18, 1, 0),
        (Moment.SecondIsland, 70, 2, 6),
        (Moment.LastChapter, 400, 10, 48),
    ];

    /// <summary>Chapters 2 to 11, on the days given, each at noon but the first.</summary>
    private static List<ChapterClaim> Claims(params int[] days) =>
        [.. days.Select((day, index) => new ChapterClaim(index + 2, day,
            index == 0 ? Start.AddMinutes(18) : Sittings.FirstDay.AddDays(day - 1).AddHours(12), 1, 1, 1))];

    /// <summary>
    /// Builds the campaign on time with the changes asked for. The change function returns null to
    /// keep a moment as it is, or negative minutes to leave it out as never reached.
    /// </summary>
    private static Timeline Timeline(
        Func<(Moment Moment, double Minutes, int Day, int Sitting), (Moment, double, int, int)?>? change = null,
        List<ChapterClaim>? claims = null, int? open = null, int lastDay = 10, DateTime? end = null)
    {
        // On day 1 a moment's clock time is 9:00 plus its minutes of play; on later days it is
        // just 9:00, since the minutes there add up over many sittings.
        var moments = OnTime.Select(each => change?.Invoke(each) ?? each)
            .Select(each => (Reached?)(each is var (moment, minutes, day, sitting) && minutes >= 0
                ? new Reached(moment, TimeSpan.FromMinutes(minutes), day, sitting, Sittings.FirstDay.AddDays(day - 1).AddHours(9).AddMinutes(day == 1 ? minutes : 0))
                : null))
            .OfType<Reached>().ToList();
        // Unless told otherwise, the campaign ends at the midnight that closes its last day.
        return new Timeline(moments, claims ?? Claims(1, 2, 3, 4, 5, 6, 7, 8, 9, 10), open, lastDay, end ?? Sittings.FirstDay.AddDays(lastDay));
    }

    [Fact]
    public void A_campaign_on_time_misses_nothing() => Assert.Empty(Pacing.Misses(Timeline()));

    /// <summary>
    /// Sittings are counted from zero here and from one in the messages, so sitting 1 reads as
    /// "sitting 2". Moments bound to minutes are off by a time, 1.5 minutes against 1 being 0:30
    /// late, and those bound to days by whole days.
    /// </summary>
    [Theory]
    [InlineData("FirstTurbine", 1.5, 1, 0, "first turbine stands within 1 minute: after 1:30, 0:30 late")]
    [InlineData("TutorialOver", 2, 1, 0, "tutorial over at 3 to 6 minutes: after 2:00, 1:00 early")]
    [InlineData("TutorialOver", 8.75, 1, 0, "tutorial over at 3 to 6 minutes: after 8:45, 2:45 late")]
    [InlineData("FirstGenerator", 25, 1, 1, "first generator running within the first sitting: in sitting 2 (day 1), after 25:00 of play")]
    [InlineData("OfflineEarnings", 60, 2, 5, "offline earnings researched within the first sitting: in sitting 6 (day 2), after 1:00:00 of play")]
    [InlineData("SecondIsland", 200, 4, 16, "second island on day 1 or 2: on day 4, 2 days late")]
    [InlineData("LastChapter", 200, 6, 27, "last chapter claimed on day 7 to 14: on day 6, 1 day early")]
    [InlineData("FirstChapter", -1, 0, 0, "first chapter claimed within the first sitting: not reached by day 10")]
    public void A_moment_off_the_table_is_named_with_how_far_off_it_is(string name, double minutes, int day, int sitting, string miss)
    {
        var moment = Enum.Parse<Moment>(name);
        var misses = Pacing.Misses(Timeline(each => each.Moment == moment ? (moment, minutes, day, sitting) : null));

        // Single also proves that the changed moment causes no second miss.
        Assert.Equal(miss, Assert.Single(misses));
    }

    [Fact]
    public void The_edges_of_the_table_hold()
    {
        // Each value lies on the last minute or day allowed, so the limits themselves count as on
        // time.
        var edges = Timeline(each => each.Moment switch
        {
            Moment.FirstTurbine => (each.Moment, 1, 1, 0),
            Moment.TutorialOver => (each.Moment, 6, 1, 0),
            Moment.SecondIsland => (each.Moment, 100, 2, 9),
            Moment.LastChapter => (each.Moment, 500, 14, 68),
            _ => null,
        });

        Assert.Empty(Pacing.Misses(edges));
    }

    [Fact]
    public void A_chapter_that_takes_more_than_three_days_is_named_whether_claimed_or_still_open()
    {
        // Claims start at chapter 2, so the third day given belongs to chapter 4. From noon on day
        // 2 to noon on day 6 is 4.0 days, 1.0 over the limit.
        var slow = Pacing.Misses(Timeline(claims: Claims(1, 2, 6, 7, 8, 9, 10, 11, 12, 13), lastDay: 13));
        Assert.Equal("chapter 4 within 3 days: took 4.0 days, 1.0 days too long", Assert.Single(slow));

        // Chapter 4 is claimed at noon on day 3 and the campaign stops at 22:00 on day 8, so
        // chapter 5 has been open for 5 days and 10 hours, or 5.4 days.
        var open = Pacing.Misses(Timeline(
            each => each.Moment == Moment.LastChapter ? (each.Moment, -1, 0, 0) : null,
            claims: Claims(1, 2, 3), open: 5, lastDay: 8, end: Sittings.FirstDay.AddDays(7).AddHours(22)));
        // Missed moments come before slow chapters in the list.
        Assert.Equal(
            ["last chapter claimed on day 7 to 14: not reached by day 8", "chapter 5 within 3 days: still open after 5.4 days"],
            open);
    }
}
