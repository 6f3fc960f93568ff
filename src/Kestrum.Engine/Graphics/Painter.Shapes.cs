using SkiaSharp;

namespace Kestrum.Engine.Graphics;

internal sealed partial class Painter
{
    private static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    private const float SquareCorner = 1 / 1024f;

    /// <summary>
    /// Skia fills a rounded rectangle whose corners are quarter circles, where the matrix keeps them so, with a
    /// program of its own, and every other one, as the gradients stretched over their areas, with another: corners a
    /// hair taller than wide share the second, one program less for software OpenGL to keep in the game's memory.
    /// </summary>
    private const float NotQuiteCircular = 1 + 1 / 4096f;

    private readonly Dictionary<(SKColor Top, SKColor Bottom), SKShader> gradients = [];

    public void FillRounded(Rect area, float radius, Color color)
    {
        if (color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        Note(Call.Fill, area, radius, color);
        Use(localToPixels);
        radius = Cornered(radius);
        if (DrawsSomewhere)
            canvas.DrawRoundRect(ToSkia(area), radius, radius * NotQuiteCircular, Brush(color));
    }

    public void FillRounded(Rect area, float radius, Color top, Color bottom)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // Drawn as a stretched unit square, so that one shader serves every size.
        var colors = (Top: ToSkia(top), Bottom: ToSkia(bottom));
        if (!gradients.TryGetValue(colors, out var shader))
        {
            gradients[colors] = shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 1), new SKPoint(0, 0), [colors.Top, colors.Bottom], SKShaderTileMode.Clamp);
        }

        Note(Call.Gradient, area, radius, top);
        notes?.Add(bottom);
        Use(new Matrix3x2(area.Width, 0, 0, area.Height, area.Min.X, area.Min.Y) * localToPixels);
        if (!DrawsSomewhere)
            return;

        paint.Shader = shader;
        radius = Cornered(radius);
        canvas.DrawRoundRect(UnitSquare, radius / area.Width, radius / area.Height, Brush(Color.White));
        paint.Shader = null;
    }

    /// <summary>
    /// A square corner is drawn as one of a radius too small to see. Skia draws a rectangle with programs of its own,
    /// one with smoothed edges, one where they fall on whole pixels and one with a gradient, each of which software
    /// OpenGL keeps in the game's memory; a rounded rectangle of any radius takes the programs that the panels need
    /// anyway. In memory its smoothed edges may differ from a rectangle's by a few levels where they fall between
    /// pixels, too little to see.
    /// </summary>
    private static float Cornered(float radius) => Math.Max(radius, SquareCorner);

    /// <summary>Draws a line along the inside of an area's edge.</summary>
    public void OutlineRounded(Rect area, float radius, float width, Color color)
    {
        Note(Call.Outline, area, radius, color, width);
        Use(localToPixels);
        radius = Cornered(radius - width / 2);
        if (DrawsSomewhere)
            canvas.DrawRoundRect(ToSkia(area.Grown(-width / 2)), radius, radius, Brush(color, width));
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        Note(Call.Line, new Rect(Vector2.Min(from, to), Vector2.Max(from, to)), 0, color, width);
        Use(localToPixels);
        if (DrawsSomewhere)
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(color, width));
    }

    /// <param name="origin">The left end of the baseline.</param>
    /// <param name="outline">How far the glyphs are thickened, in local units; 0 draws them as they are.</param>
    public void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, float scale, Color color, float outline = 0)
    {
        if (color.A <= 0)
            return;

        Note(Call.Glyphs, new Rect(origin, origin), scale, color, outline);
        notes?.Add(glyphs);
        var bounds = glyphs.Bounds;
        Cover(new Rect(origin.X + bounds.Left * scale, origin.Y - bounds.Bottom * scale, bounds.Width * scale, bounds.Height * scale), outline);
        Use(new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y) * localToPixels);
        if (DrawsSomewhere)
            canvas.DrawText(glyphs, 0, 0, Brush(color, 2 * outline / scale));
    }
}
