/*
 * Builds the plot command, whose action plays one campaign for each seed, prints a line about
 * each, and writes the figures as CSV and then the picture as SVG. PlayAll gives each seed a
 * thread and a slot in a shared array, and waits for the threads before the array is read. Within
 * a thread, Play merges the samples taken by the campaign's callback with one made from each
 * claim, and sorts them by day, as PacingChart needs.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Brenvik;
using Kestrum.Headless;
using Kestrum.Tools.Autoplay;

namespace Kestrum.Tools.Plot;

/// <summary>
/// Plays the campaign of <c>autoplay</c> for a few seeds side by side, and draws the cash income and the chapters
/// claimed over the days, for the documents.
/// </summary>
internal static class PlotCommand
{
    public static Command Create()
    {
        // AllowMultipleArgumentsPerToken lets one option take several values, as in --seeds 1 2 3.
        // Their order matters, since the first is the bold one.
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "The seeds to play; the first is drawn bold, the rest faintly.",
            DefaultValueFactory = _ => [1, 2, 3, 4, 5],
            AllowMultipleArgumentsPerToken = true,
        };
        var svg = new Option<string>("--svg")
        {
            Description = "Where to write the picture.",
            DefaultValueFactory = _ => "docs/pacing.svg",
            HelpName = "FILE",
        };
        var csv = new Option<string>("--csv")
        {
            Description = "Where to write the figures: a row for each seed at the end of each sitting and at each claim.",
            DefaultValueFactory = _ => "docs/pacing.csv",
            HelpName = "FILE",
        };
        var command = new Command(
            "plot",
            "Play the campaign of autoplay for each seed at once, and draw the cash income per second and the chapters "
            + "claimed over the days as an SVG, with its figures beside it as CSV.")
        {
            seeds,
            svg,
            csv,
        };
        command.SetAction(parsed =>
        {
            var output = parsed.InvocationConfiguration.Output;
            var runs = PlayAll(parsed.GetValue(seeds)!);
            foreach (var run in runs)
                output.WriteLine($"seed {run.Seed}: {run.Claims.Count} chapters claimed by day {run.Samples[^1].Day:0.0}");

            // Both calls replace an existing file but do not create a missing folder, so the
            // target folder must be there beforehand.
            File.WriteAllText(parsed.GetValue(csv)!, Figures(runs));
            File.WriteAllText(parsed.GetValue(svg)!, PacingChart.Draw(runs));
            output.WriteLine($"wrote {parsed.GetValue(svg)} and {parsed.GetValue(csv)}");
            return 0;
        });
        return command;
    }

    /// <summary>Each campaign on a thread of its own, since a game belongs to the thread that made it.</summary>
    private static List<PlottedRun> PlayAll(int[] seeds)
    {
        var runs = new PlottedRun[seeds.Length];
        // Each thread writes only its own index, so the results need no lock and keep the order of
        // the seeds. The shift gives each a stack of 64 MiB.
        var threads = seeds.Select((seed, i) => new Thread(() => runs[i] = Play(seed), 64 << 20)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. runs];
    }

    private static PlottedRun Play(int seed)
    {
        var samples = new List<Sample>();
        var campaign = new Campaign(seed, TextWriter.Null);
        var timeline = campaign.Play(Sittings.Plan(seed), game =>
        {
            samples.Add(SampleOf(game));
            return false;
        });
        // The callback's samples need not fall on a claim, so each claim adds its own: the third
        // in the list becomes a sample with 3 chapters.
        samples.AddRange(timeline.Claims.Select((claim, i) => new Sample(DayOf(claim.At), claim.IncomePerSecond, i + 1)));
        samples.Sort((a, b) => a.Day.CompareTo(b.Day));
        return new PlottedRun(seed, samples, timeline.Claims);
    }

    /// <summary>
    /// Only the clock is read from the game passed in; income and chapters come through static
    /// members, so this belongs inside the callback, while that game is being played. A missing
    /// income counts as 0, which the chart leaves off its curve.
    /// </summary>
    private static Sample SampleOf(HeadlessGame game) => new(
        DayOf(game.Host.Device.UtcNow),
        CurrencyIncomeProvider.GetCashIncomePerSecond() ?? 0,
        QuestManagerSO.Instance.Chapters.Count(chapter => chapter.IsChapterClaimed));

    /// <summary>Days since the midnight before the first start, so that day 1 runs from 0 to 1.</summary>
    private static double DayOf(DateTime time) => (time - Sittings.FirstDay).TotalDays;

    /// <summary>
    /// The invariant culture keeps a decimal comma from splitting a figure into two columns. Four
    /// decimals of a day resolve about nine seconds.
    /// </summary>
    private static string Figures(IEnumerable<PlottedRun> runs)
    {
        var text = new StringBuilder("seed,day,income_per_second,chapters_claimed\n");
        foreach (var run in runs)
        {
            foreach (var sample in run.Samples)
                text.Append(CultureInfo.InvariantCulture, $"{run.Seed},{sample.Day:0.0000},{sample.IncomePerSecond:0.###},{sample.Chapters}\n");
        }

        return text.ToString();
    }
}
