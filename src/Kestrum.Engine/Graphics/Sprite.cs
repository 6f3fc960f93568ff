using Kestrum.Engine.Storage;
using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// A picture from the art, which the build records from an SVG file into a <see cref="SpriteFile"/>. The SVG's root
/// element may carry <c>data-pivot="x y"</c>, the point that stands on a node (the centre by default), and
/// <c>data-border="left top right bottom"</c>, which makes it stretch in nine slices. Its drawing is read from the file
/// when it is needed, and let go of again once nothing has used it for a while.
/// </summary>
public sealed partial class Sprite
{
    /// <summary>The SVG pixels in one world unit.</summary>
    public const float PixelsPerUnit = 256;

    internal Sprite(ContentFile file, SpriteDrawings drawings)
    {
        Name = file.Name;
        this.drawings = drawings;
        (Size, Pivot, Border) = SpriteFile.ReadMeasures(file.FullPath);
        make = () => Read(file);
    }

    public string Name { get; }

    /// <summary>In SVG pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In SVG pixels from the top left.</summary>
    public Vector2 Pivot { get; }

    public Insets Border { get; }

    /// <summary>How far from its pivot it reaches, however it turns, for each unit of its width.</summary>
    internal float ReachPerWidth => Vector2.Max(Pivot, Size - Pivot).Length() / Size.X;

    /// <summary>The area that it covers around its pivot, in world units.</summary>
    public Rect Bounds => new Rect(Vector2.Zero, Size).Transformed(ToWorldUnits);

    /// <summary>From SVG pixels, y downwards, to world units around the pivot, y upwards.</summary>
    internal Matrix3x2 ToWorldUnits =>
        new(1 / PixelsPerUnit, 0, 0, -1 / PixelsPerUnit, -Pivot.X / PixelsPerUnit, Pivot.Y / PixelsPerUnit);

    /// <summary>The sprite at a path under the content's art folder, without the ending.</summary>
    public static Sprite Named(string name) => Run.Current.Content.Sprites.Get(name);

    /// <summary>Draws it over an area of a host's own canvas, such as that of a window's icon.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var drawing = Borrow();
        canvas.DrawPicture(
            drawing.Picture, SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top));
    }

    public override string ToString() => Name;

    /// <summary>From SVG pixels, y downwards, onto a rectangle, y upwards.</summary>
    internal Matrix3x2 Onto(Rect rect) => new(rect.Width / Size.X, 0, 0, -rect.Height / Size.Y, rect.Min.X, rect.Max.Y);

    private static SKPicture Read(ContentFile file)
    {
        try
        {
            return SpriteFile.ReadPicture(file.FullPath);
        }
        catch (Exception error) when (Files.IsFailure(error) || error is InvalidDataException)
        {
            throw new ContentException(file.Path, "", error.Message);
        }
    }
}
