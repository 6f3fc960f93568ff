/*
 * Checks a campaign's Timeline against fixed limits and words each shortfall as a line of text.
 * Misses is the way in: it looks up each Moment, lets Miss judge those that were reached, then
 * appends what SlowChapters finds. The limits in Miss stand apart from their wording in Expected,
 * so a changed target has to be changed in both. No state is kept between calls.
 */
namespace Kestrum.Tools.Autoplay;

/// <summary>Holds a campaign to the pacing that the game is made for.</summary>
internal static class Pacing
{
    public static readonly TimeSpan LongestChapter = TimeSpan.FromDays(3);

    public static string Describe(Moment moment) => moment switch
    {
        Moment.FirstTurbine => "first turbine stands",
        Moment.TutorialOver => "tutorial over",
        Moment.FirstGenerator => "first generator running",
        Moment.OfflineEarnings => "offline earnings researched",
        Moment.FirstChapter => "first chapter claimed",
        Moment.SecondIsland => "second island",
        Moment.LastChapter => "last chapter claimed",
        _ => moment.ToString(),
    };

    public static string Describe(Reached reached) =>
        $"{Describe(reached.Moment)} after {Clock(reached.Played)} of play, on day {reached.Day}";

    /// <summary>What the pacing table asks of a moment.</summary>
    public static string Expected(Moment moment) => moment switch
    {
        Moment.FirstTurbine => "within 1 minute",
        Moment.TutorialOver => "at 3 to 6 minutes",
        Moment.SecondIsland => "on day 1 or 2",
        Moment.LastChapter => "on day 7 to 14",
        _ => "within the first sitting",
    };

    /// <returns>Each moment missed, with by how much; none when the pacing holds.</returns>
    public static List<string> Misses(Timeline timeline)
    {
        var misses = new List<string>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            // The first entry for a moment counts. One that is absent is a miss in itself, while a
            // null from Miss means the target was met and adds nothing.
            var reached = timeline.Moments.FirstOrDefault(each => each.Moment == moment);
            if ((reached == null ? $"not reached by day {timeline.LastDay}" : Miss(reached)) is { } miss)
                misses.Add($"{Describe(moment)} {Expected(moment)}: {miss}");
        }

        misses.AddRange(SlowChapters(timeline));
        return misses;
    }

    private static string? Miss(Reached reached)
    {
        var played = reached.Played;
        // The guarded arms come first: a tutorial over at 2:30 is "0:30 early", and only from 3:00
        // on is it held to the 6 minute limit. Sitting counts from 0, hence the + 1 in the text. A
        // moment without an arm passes once reached.
        return reached.Moment switch
        {
            Moment.FirstTurbine => Late(played, TimeSpan.FromMinutes(1)),
            Moment.TutorialOver when played < TimeSpan.FromMinutes(3) =>
                $"after {Clock(played)}, {Clock(TimeSpan.FromMinutes(3) - played)} early",
            Moment.TutorialOver => Late(played, TimeSpan.FromMinutes(6)),
            Moment.SecondIsland when reached.Day > 2 => $"on day {reached.Day}, {Days(reached.Day - 2)} late",
            Moment.LastChapter when reached.Day < 7 => $"on day {reached.Day}, {Days(7 - reached.Day)} early",
            Moment.LastChapter when reached.Day > 14 => $"on day {reached.Day}, {Days(reached.Day - 14)} late",
            Moment.FirstGenerator or Moment.OfflineEarnings or Moment.FirstChapter when reached.Sitting > 0 =>
                $"in sitting {reached.Sitting + 1} (day {reached.Day}), after {Clock(played)} of play",
            _ => null,
        };
    }

    /// <summary>Each chapter that took too long, from the end of the tutorial or the chapter before it.</summary>
    private static IEnumerable<string> SlowChapters(Timeline timeline)
    {
        // Without a finished tutorial this is null, so the first claim goes unjudged and only sets
        // the start for the next.
        var from = timeline.Moments.FirstOrDefault(each => each.Moment == Moment.TutorialOver)?.At;
        foreach (var claim in timeline.Claims)
        {
            if (from is { } start && claim.At - start > LongestChapter)
            {
                var took = claim.At - start;
                yield return $"chapter {claim.Number} within {LongestChapter.TotalDays:0} days: took {Span(took)}, "
                    + $"{Span(took - LongestChapter)} too long";
            }

            // Moves on after a slow chapter too, so its delay is not charged to the next one.
            from = claim.At;
        }

        // The chapter still open is measured from the last claim, or the tutorial's end, to the
        // end of the timeline.
        if (from is { } since && timeline.OpenChapter is { } open && timeline.End - since > LongestChapter)
        {
            yield return $"chapter {open} within {LongestChapter.TotalDays:0} days: still open after "
                + Span(timeline.End - since);
        }
    }

    private static string? Late(TimeSpan played, TimeSpan limit) =>
        played <= limit ? null : $"after {Clock(played)}, {Clock(played - limit)} late";

    /// <summary>
    /// Hours round up, so that an excess of ten minutes reads "1 h" and not "0 h".
    /// </summary>
    private static string Span(TimeSpan time) => time.TotalDays >= 1 ? $"{time.TotalDays:0.0} days" : $"{Math.Ceiling(time.TotalHours):0} h";

    private static string Days(int count) => count == 1 ? "1 day" : $"{count} days";

    /// <summary>
    /// Whole hours come from TotalHours because Hours starts again at 24: 26 hours and 5 minutes
    /// gives "26:05:00".
    /// </summary>
    public static string Clock(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}" : $"{time.Minutes}:{time.Seconds:00}";
}
