/*
 * Draws a pacing chart from two made-up runs, parses the SVG and checks where its lines and labels
 * lie. Positions are not written into the test: a data point is compared with the label for its
 * value, so the plot may be resized freely. The helpers at the end turn polyline and label
 * attributes into numbers.
 */
using System.Globalization;
using System.Xml.Linq;
using Kestrum.Tools.Plot;

namespace Kestrum.Tests.Tools.Plot;

public sealed class PacingChartTests
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    [Fact]
    public void Each_figure_lands_on_its_own_line_of_the_scales_and_the_first_seed_is_drawn_over_the_others()
    {
        var first = new PlottedRun(1, [new(0.4, 10, 0), new(0.5, 1000, 1), new(2.5, 100_000, 2)], []);
        var second = new PlottedRun(2, [new(0.4, 10, 0), new(1.5, 100, 1), new(2.9, 10_000, 1)], []);
        var chart = XDocument.Parse(PacingChart.Draw([first, second]));

        // The income's scale is written at the left of the plot, the chapters' at the right, and the days under it.
        var texts = chart.Descendants(Svg + "text").ToList();
        List<string> Scale(string side) => [.. texts.Where(text => text.Attribute("text-anchor")!.Value == side).Select(text => text.Value)];
        // A label's baseline lies 7 units below the line it names. Single also demands that the
        // label occurs once on its side.
        double LineAt(string label, string side) =>
            Number(texts.Single(text => text.Value == label && text.Attribute("text-anchor")!.Value == side).Attribute("y")!) - 7;
        var lines = chart.Descendants(Svg + "polyline").ToList();
        var bold = lines.Where(line => line.Attribute("opacity")!.Value == "1").ToList();
        Assert.Equal(4, lines.Count);
        // SVG paints in document order, so the first run's two lines must come last to lie over
        // the others.
        Assert.Equal(lines[^2..], bold);

        var (claimed, income) = (Points(bold[0]), Points(bold[1]));
        // Incomes of 10, 1,000 and 100,000 must land on the lines of those labels, which stand a
        // power of ten apart.
        Assert.Equal([LineAt("10", "end"), LineAt("1k", "end"), LineAt("100k", "end")], income.Select(point => point.Y), Close);
        Assert.Equal(LineAt("0", "start"), claimed[0].Y, 0.1);
        Assert.Equal(LineAt("2", "start"), claimed[^1].Y, 0.1);

        // The days run to the end of the longest run, and the scales from 1 to the power of ten over the highest income.
        Assert.Equal(["1", "2", "3", "day"], Scale("middle"));
        // The highest income, 100,000, is itself a power of ten and gets no further step above it.
        Assert.Equal(["1", "10", "100", "1k", "10k", "100k"], Scale("end"));
        Assert.True(income[0].X < income[1].X && income[1].X < income[2].X);
    }

    private static readonly IEqualityComparer<double> Close = EqualityComparer<double>.Create((a, b) => Math.Abs(a - b) < 0.1);

    private static List<(double X, double Y)> Points(XElement line) =>
    [
        .. line.Attribute("points")!.Value.Split(' ').Select(point => point.Split(','))
            .Select(pair => (Number(pair[0]), Number(pair[1]))),
    ];

    private static double Number(XAttribute attribute) => Number(attribute.Value);

    /// <summary>
    /// A comma parts x from y, so the decimal mark must be a point whatever the machine's culture.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
