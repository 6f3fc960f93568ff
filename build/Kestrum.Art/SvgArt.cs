using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kestrum.Art;

/// <summary>
/// An SVG of the art as the game draws it. Its root element needs a <c>width</c> and a <c>height</c> in pixels, and
/// may carry <c>data-pivot="x y"</c> (the centre by default) and <c>data-border="left top right bottom"</c>.
/// </summary>
public static class SvgArt
{
    /// <summary>The library keeps caches of its own, and tests read art from several threads.</summary>
    private static readonly Lock Parsing = new();

    /// <param name="shownPath">What messages call the file, such as <c>art/tiles/grass.svg</c>.</param>
    /// <exception cref="ContentException">It cannot be read, or its root element's measures make no sense.</exception>
    public static (SpriteMeasures Measures, SKPicture Picture) Read(string fullPath, string shownPath)
    {
        try
        {
            var document = XDocument.Load(fullPath);
            var measures = Measures(document.Root!, shownPath);
            GradientStops.StartAtNought(document);
            return (measures, Record(document.ToString(SaveOptions.DisableFormatting)));
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(shownPath, "", error.Message);
        }
    }

    private static SpriteMeasures Measures(XElement root, string shownPath)
    {
        var size = new Vector2(Numbers("width", 1)?[0] ?? 0, Numbers("height", 1)?[0] ?? 0);
        if (size.X <= 0 || size.Y <= 0)
            throw new ContentException(shownPath, "width", "the root element needs a width and a height in pixels");

        var pivot = Numbers("data-pivot", 2) is { } point ? new Vector2(point) : size / 2;
        var border = Numbers("data-border", 4) is { } sides ? new Insets(sides[0], sides[1], sides[2], sides[3]) : default;
        return new SpriteMeasures(size, pivot, border);

        float[]? Numbers(string attribute, int count)
        {
            string[]? words = root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words == null)
                return null;

            float[] numbers =
                [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float n) ? n : float.NaN)];
            return numbers.Length == count && numbers.All(float.IsFinite)
                ? numbers
                : throw new ContentException(shownPath, attribute, $"expected {count} plain number(s)");
        }
    }

    private static SKPicture Record(string svgText)
    {
        lock (Parsing)
        {
            // Recorded anew, so that the picture holds nothing of the much larger document behind it.
            using var svg = SKSvg.CreateFromSvg(svgText);
            var drawing = svg.Picture ?? throw new InvalidDataException("it holds no drawing");
            using var recorder = new SKPictureRecorder();
            drawing.Playback(recorder.BeginRecording(drawing.CullRect));
            return recorder.EndRecording();
        }
    }
}
