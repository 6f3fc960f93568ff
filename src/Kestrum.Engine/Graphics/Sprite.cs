using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// A picture from an SVG file. The root element may carry <c>data-pivot="x y"</c>, the point that stands on a node
/// (the centre by default), and <c>data-border="left top right bottom"</c>, which makes it stretch in nine slices.
/// </summary>
public sealed partial class Sprite
{
    /// <summary>The SVG pixels in one world unit.</summary>
    public const float PixelsPerUnit = 256;

    /// <summary>The SVG library keeps caches of its own, and sprites are shared between threads.</summary>
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKPicture> picture;

    internal Sprite(ContentFile file)
    {
        Name = file.Name;
        using var reader = XmlReader.Create(file.FullPath);
        reader.MoveToContent();
        Size = new Vector2(Numbers("width", 1)?[0] ?? 0, Numbers("height", 1)?[0] ?? 0);
        if (Size.X <= 0 || Size.Y <= 0)
            throw new ContentException(file.Path, "width", "the root element needs a width and a height in pixels");

        Pivot = Numbers("data-pivot", 2) is { } pivot ? new Vector2(pivot) : Size / 2;
        Border = Numbers("data-border", 4) is { } border ? new Insets(border[0], border[1], border[2], border[3]) : default;
        picture = new Lazy<SKPicture>(() => Parse(file));

        float[]? Numbers(string attribute, int count)
        {
            string[]? words = reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words == null)
                return null;

            float[] numbers =
                [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float n) ? n : float.NaN)];
            return numbers.Length == count && numbers.All(float.IsFinite)
                ? numbers
                : throw new ContentException(file.Path, attribute, $"expected {count} plain number(s)");
        }
    }

    public string Name { get; }

    /// <summary>In SVG pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In SVG pixels from the top left.</summary>
    public Vector2 Pivot { get; }

    public Insets Border { get; }

    /// <summary>The area that it covers around its pivot, in world units.</summary>
    public Rect Bounds => new Rect(Vector2.Zero, Size).Transformed(ToWorldUnits);

    internal SKPicture Picture => picture.Value;

    /// <summary>From SVG pixels, y downwards, to world units around the pivot, y upwards.</summary>
    internal Matrix3x2 ToWorldUnits =>
        new(1 / PixelsPerUnit, 0, 0, -1 / PixelsPerUnit, -Pivot.X / PixelsPerUnit, Pivot.Y / PixelsPerUnit);

    /// <summary>The sprite at a path under the content's art folder, without the ending.</summary>
    public static Sprite Named(string name) => Run.Current.Content.Sprites.Get(name);

    /// <summary>Draws it over an area of a host's own canvas, such as that of a window's icon.</summary>
    public void Draw(SKCanvas canvas, SKRect area) => canvas.DrawPicture(
        Picture, SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top));

    public override string ToString() => Name;

    /// <summary>From SVG pixels, y downwards, onto a rectangle, y upwards.</summary>
    internal Matrix3x2 Onto(Rect rect) => new(rect.Width / Size.X, 0, 0, -rect.Height / Size.Y, rect.Min.X, rect.Max.Y);

    private static SKPicture Parse(ContentFile file)
    {
        try
        {
            lock (Parsing)
            {
                // Recorded anew, so that the much larger document behind it can be let go.
                using var svg = SKSvg.CreateFromFile(file.FullPath);
                var drawing = svg.Picture ?? throw new InvalidDataException("it holds no drawing");
                using var recorder = new SKPictureRecorder();
                drawing.Playback(recorder.BeginRecording(drawing.CullRect));
                return recorder.EndRecording();
            }
        }
        catch (Exception error)
        {
            throw new ContentException(file.Path, "", error.Message);
        }
    }
}
