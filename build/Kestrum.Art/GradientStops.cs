using System.Globalization;
using System.Xml.Linq;

namespace Kestrum.Art;

/// <summary>
/// A gradient whose first stop lies past its start is drawn with the first colour up to that stop. Skia fills that
/// stretch itself, but a picture read back from its file draws such a gradient differently from the one recorded,
/// a visible step in colour; a stop of the first colour at the start draws the same and survives the file.
/// </summary>
internal static class GradientStops
{
    private static readonly string[] Gradients = ["linearGradient", "radialGradient"];

    public static void StartAtNought(XDocument document)
    {
        var gradients = document.Descendants().Where(element => Gradients.Contains(element.Name.LocalName)).ToList();
        foreach (var gradient in gradients)
        {
            var first = gradient.Elements().FirstOrDefault(element => element.Name.LocalName == "stop");
            if (first != null && Offset(first) > 0)
            {
                var start = new XElement(first);
                start.SetAttributeValue("offset", "0");
                first.AddBeforeSelf(start);
            }
        }
    }

    /// <summary>A plain number or a percentage; none is the start.</summary>
    private static float Offset(XElement stop)
    {
        string text = stop.Attribute("offset")?.Value.Trim() ?? "0";
        bool isPercent = text.EndsWith('%');
        return float.TryParse(isPercent ? text[..^1] : text, CultureInfo.InvariantCulture, out float offset)
            ? isPercent ? offset / 100 : offset
            : 0;
    }
}
