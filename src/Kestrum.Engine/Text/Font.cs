using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Kestrum.Engine.Text;

/// <summary>A typeface from the content. Its measures are in ems: shares of the text size.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Content is shared by all runs and lives as long as the process.")]
public sealed class Font
{
    /// <summary>The size that glyphs are shaped at. Other sizes are a matter of scale.</summary>
    internal const float ShapedSize = 64;

    private readonly SKFont drawing;
    private readonly Shaping.Font shaping;
    private readonly float unitsPerEm;

    internal Font(ContentFile file)
    {
        Name = file.Name;
        var typeface = SKTypeface.FromFile(file.FullPath) ?? throw new InvalidDataException("this is not a font");
        drawing = new SKFont(typeface, ShapedSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

        // Snapped baselines would make moving text jitter against whatever it is written on.
        drawing.BaselineSnap = false;
        CapHeight = drawing.Metrics.CapHeight / ShapedSize;

        using var data = Shaping.Blob.FromFile(file.FullPath);
        using var face = new Shaping.Face(data, 0);
        shaping = new Shaping.Font(face);
        unitsPerEm = face.UnitsPerEm;
        SpaceWidth = shaping.GetHorizontalGlyphAdvance(drawing.GetGlyph(' ')) / unitsPerEm;
    }

    public string Name { get; }

    internal float CapHeight { get; }

    internal float SpaceWidth { get; }

    public static Font Named(string name) => Run.Current.Content.Fonts.Get(name);

    /// <summary>Whether the font has a glyph for the character, rather than the box that stands in for a missing one.</summary>
    public bool Draws(Rune character) => shaping.TryGetGlyph((uint)character.Value, out _);

    public override string ToString() => Name;

    /// <summary>Finds the glyphs of a word and their places, with kerning.</summary>
    internal SKTextBlob Shape(ReadOnlySpan<char> word, out float width)
    {
        using var buffer = new Shaping.Buffer();
        buffer.AddUtf16(word);
        buffer.GuessSegmentProperties();
        shaping.Shape(buffer);

        ushort[] glyphs = new ushort[buffer.Length];
        float[] places = new float[buffer.Length];
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        width = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            places[i] = (width + positions[i].XOffset / unitsPerEm) * ShapedSize;
            width += positions[i].XAdvance / unitsPerEm;
        }

        return SKTextBlob.CreateHorizontal(MemoryMarshal.AsBytes(glyphs.AsSpan()), SKTextEncoding.GlyphId, drawing, places, 0)!;
    }
}
