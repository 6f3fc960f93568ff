/*
 * Turns a list of played campaigns into one SVG string, which Draw builds from back to front:
 * sheet, day bands, income grid, chapter numbers, curves, then titles and key. Draw first derives
 * its scales from the data and closes over them as X, Y and Step, so that grid, labels and curves
 * share one mapping. Line, Legend and Text write the elements, with their coordinates formatted
 * through Invariant. PlotCommand supplies the runs, and the first of them is the one drawn bold.
 */
using System.Globalization;
using System.Text;

namespace Kestrum.Tools.Plot;

/// <summary>
/// Draws campaigns as plain SVG in the colours of the game's panels: the cash income on a scale of powers of ten at
/// the left, the chapters claimed as steps at the right, and the days along the bottom.
/// </summary>
internal static class PacingChart
{
    private const int Width = 1080, Height = 600;
    private const int Left = 110, Right = 1000, Top = 96, Bottom = 520;

    private const string Font = "font-family=\"Nunito, 'Segoe UI', Arial, sans-serif\" font-weight=\"800\"";
    private const string Sheet = "#152147", Card = "#202F5E", Rim = "#3A4F8F", Ink = "#FFFFFF", Muted = "#A9BCE8";
    private const string Cash = "#5ED97B", Chapters = "#FECC66";

    /// <summary>
    /// The index is the exponent, so Powers[4] labels 10,000. The length also caps the scale in
    /// Draw, which keeps the lookup in range however large the income.
    /// </summary>
    private static readonly string[] Powers = ["1", "10", "100", "1k", "10k", "100k", "1M", "10M", "100M", "1B", "10B", "100B", "1T"];

    /// <summary>
    /// Needs at least one run, with at least one sample in each, or Max and Samples[^1] throw.
    /// Samples must be in order of day, since the last is taken as the end of its run.
    /// </summary>
    public static string Draw(IReadOnlyList<PlottedRun> runs)
    {
        var incomes = runs.SelectMany(run => run.Samples).Select(sample => sample.IncomePerSecond).Where(value => value >= 1).ToList();
        // A peak of 4,500 has a logarithm of about 3.65, which rounds up to 4, so the top line is
        // 10k. With no income of 1 or more, 10 stands in and the axis runs from 1 to 10.
        int lowest = 0, highest = Math.Min(Powers.Length - 1, (int)Math.Ceiling(Math.Log10(incomes.Count == 0 ? 10 : incomes.Max())));
        int days = Math.Max(1, (int)Math.Ceiling(runs.Max(run => run.Samples[^1].Day)));
        int chapters = Math.Max(1, runs.Max(run => run.Samples.Max(sample => sample.Chapters)));
        // SVG counts y downwards, so Y and Step subtract from Bottom. With five days, X(2.5) is
        // 110 + 890 * 2.5 / 5 = 555; with highest at 4, Y(100) is 520 - 424 * 2 / 4 = 308.
        double X(double day) => Left + (Right - Left) * day / days;
        double Y(double income) => Bottom - (Bottom - Top) * (Math.Log10(Math.Max(1, income)) - lowest) / (highest - lowest);
        double Step(int claimed) => Bottom - (Bottom - Top) * (double)claimed / chapters;

        var svg = new StringBuilder();
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" viewBox=\"0 0 {Width} {Height}\">\n"));
        svg.Append(Invariant($"<rect width=\"{Width}\" height=\"{Height}\" rx=\"28\" fill=\"{Sheet}\"/>\n"));
        svg.Append(Invariant($"<rect x=\"{Left}\" y=\"{Top}\" width=\"{Right - Left}\" height=\"{Bottom - Top}\" rx=\"10\" fill=\"{Card}\"/>\n"));

        // A band for every other day, and the day's number under it.
        for (int day = 0; day < days; day++)
        {
            if (day % 2 == 1)
                svg.Append(Invariant($"<rect x=\"{X(day):0.#}\" y=\"{Top}\" width=\"{X(day + 1) - X(day):0.#}\" height=\"{Bottom - Top}\" fill=\"{Rim}\" opacity=\"0.35\"/>\n"));
            svg.Append(Text(X(day + 0.5), Bottom + 34, (day + 1).ToString(CultureInfo.InvariantCulture), Muted, 22, "middle"));
        }

        for (int power = lowest; power <= highest; power++)
        {
            double y = Y(Math.Pow(10, power));
            svg.Append(Invariant($"<line x1=\"{Left}\" y1=\"{y:0.#}\" x2=\"{Right}\" y2=\"{y:0.#}\" stroke=\"{Rim}\" stroke-width=\"1.5\"/>\n"));
            svg.Append(Text(Left - 14, y + 7, Powers[power], Cash, 20, "end"));
        }

        for (int claimed = 0; claimed <= chapters; claimed += 2)
            svg.Append(Text(Right + 14, Step(claimed) + 7, claimed.ToString(CultureInfo.InvariantCulture), Chapters, 20, "start"));

        // The faint seeds first, so that the first one is drawn over them.
        foreach (var (run, bold) in runs.Select((run, i) => (run, i == 0)).Reverse())
        {
            // The index was paired with the run before the reversal, so bold still means runs[0]
            // although it comes last here.
            string opacity = bold ? "1" : "0.3";
            var claimed = new List<(double X, double Y)> { (X(run.Samples[0].Day), Step(0)) };
            foreach (var sample in run.Samples)
            {
                // A rise adds two points at the same x, the old height and then the new, which
                // makes a square step instead of a slope. Samples with an unchanged count add
                // nothing.
                if (Step(sample.Chapters) != claimed[^1].Y)
                    claimed.AddRange([(X(sample.Day), claimed[^1].Y), (X(sample.Day), Step(sample.Chapters))]);
            }

            // Carries the last level on to the end of the run, which may come well after the final
            // claim.
            claimed.Add((X(run.Samples[^1].Day), claimed[^1].Y));
            svg.Append(Line(claimed, Chapters, bold ? 3.5 : 2, opacity, bold ? "" : " stroke-dasharray=\"6 5\""));
            // Incomes below 1 are left out, because Y would flatten them onto the bottom edge.
            svg.Append(Line(run.Samples.Where(sample => sample.IncomePerSecond >= 1).Select(sample => (X(sample.Day), Y(sample.IncomePerSecond))), Cash, bold ? 4.5 : 2.5, opacity, ""));
            if (bold)
            {
                // The first sample is compared with zero and the others with the one before, so a
                // dot marks each rise in the count.
                foreach (var claim in run.Samples.Where((sample, i) => i == 0 ? sample.Chapters > 0 : sample.Chapters > run.Samples[i - 1].Chapters))
                    svg.Append(Invariant($"<circle cx=\"{X(claim.Day):0.#}\" cy=\"{Step(claim.Chapters):0.#}\" r=\"6\" fill=\"{Chapters}\" stroke=\"{Sheet}\" stroke-width=\"2.5\"/>\n"));
            }
        }

        string others = runs.Count > 1 ? $" (seeds {string.Join(", ", runs.Skip(1).Select(run => run.Seed))} faintly)" : "";
        svg.Append(Text(Left, 52, "A campaign played by autoplay", Ink, 32, "start"));
        svg.Append(Text(Left, 80, $"Seed {runs[0].Seed}{others}: a player who buys nothing, in five short sittings a day", Muted, 19, "start"));

        // The curves rise from the bottom left, so the key has the top left to itself.
        svg.Append(Invariant($"<rect x=\"{Left + 16}\" y=\"{Top + 16}\" width=\"300\" height=\"78\" rx=\"12\" fill=\"{Sheet}\" opacity=\"0.85\"/>\n"));
        svg.Append(Legend(Left + 34, Top + 50, Cash, "cash income per second"));
        svg.Append(Legend(Left + 34, Top + 80, Chapters, "chapters claimed"));
        svg.Append(Text((Left + Right) / 2.0, Bottom + 68, "day", Muted, 20, "middle"));
        svg.Append("</svg>\n");
        return svg.ToString();
    }

    private static string Legend(double x, double y, string colour, string label) =>
        Invariant($"<line x1=\"{x:0.#}\" y1=\"{y - 7:0.#}\" x2=\"{x + 36:0.#}\" y2=\"{y - 7:0.#}\" stroke=\"{colour}\" stroke-width=\"4.5\" stroke-linecap=\"round\"/>\n")
        + Text(x + 48, y, label, Ink, 20, "start");

    /// <summary>
    /// The extra attributes go in as they are, so a value that is not empty must begin with a
    /// space.
    /// </summary>
    private static string Line(IEnumerable<(double X, double Y)> points, string colour, double width, string opacity, string extra) =>
        Invariant($"<polyline fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width}\" stroke-linejoin=\"round\" stroke-linecap=\"round\" opacity=\"{opacity}\"{extra} points=\"")
        + string.Join(" ", points.Select(point => Invariant($"{point.X:0.#},{point.Y:0.#}"))) + "\"/>\n";

    /// <summary>
    /// The text is not escaped, so callers must pass none that holds markup characters such as
    /// &amp; or &lt;.
    /// </summary>
    private static string Text(double x, double y, string text, string colour, int size, string anchor) =>
        Invariant($"<text x=\"{x:0.#}\" y=\"{y:0.#}\" {Font} font-size=\"{size}\" fill=\"{colour}\" text-anchor=\"{anchor}\">{text}</text>\n");

    /// <summary>
    /// The FormattableString parameter holds the numbers back from formatting until the culture is
    /// given. Under a culture with decimal commas, 12.5 would become 12,5 and read as two
    /// coordinates in a list of points.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
