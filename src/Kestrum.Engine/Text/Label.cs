namespace Kestrum.Engine.Text;

/// <summary>A rich text. It asks for the room that it needs, and shrinks when it is given less.</summary>
public sealed partial class Label(TextStyle style, string text = "") : Widget
{
    private const float ShrinkStep = 0.96f;

    private ShapedText? shaped;

    /// <summary>Shows a term, and follows the language from then on.</summary>
    public Label(TextStyle style, Term term)
        : this(style) => Attach(new LocalizedText(this, term));

    public string Text { get; set => Reshape(ref field, value); } = text;

    public Font Font { get; set => Reshape(ref field, value); } = Font.Named(style.Font);

    public float TextSize { get; set => SetLayout(ref field, value); } = style.Size;

    /// <summary>The colour of text outside colour tags. Its opacity applies to everything.</summary>
    public Color Color { get; set; } = style.Color;

    /// <summary>None for the font's plain look.</summary>
    public FontMaterial? Material { get; set; }

    public Align Align { get; set; }

    /// <summary>Whether lines break at blanks to fit the width.</summary>
    public bool Wrap { get; init; }

    /// <summary>How small the text may get in order to fit; 1 never shrinks.</summary>
    public float SmallestScale { get; init; } = 0.7f;

    /// <summary>What a reader sees, without tags and sprites.</summary>
    public string PlainText => string.Concat(RichText.Parse(Text).Select(span => span.Text));

    /// <summary>The width of its longest line, neither wrapped nor shrunk.</summary>
    public float PreferredWidth => MeasureContent(float.PositiveInfinity).X;

    /// <summary>Whether the text is too large for the label even at its smallest.</summary>
    public bool Overflows => !Fit(out _, out _);

    /// <summary>The size that its smallest letters are drawn at, after shrinking and size tags.</summary>
    public float SmallestDrawnSize
    {
        get
        {
            Fit(out float em, out _);
            return em * Shaped.Pieces.Where(piece => piece.Glyphs != null).Select(piece => piece.Span.Size).Append(1).Min();
        }
    }

    private ShapedText Shaped => shaped ??= new ShapedText(Text, Font);

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = Shaped.Flow(Wrap ? maxWidth / TextSize : float.PositiveInfinity, 0) * TextSize;
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    /// <summary>
    /// Flows the text at the largest size at which it fits, or else at its smallest. A narrow box that would stack a
    /// short name a word to a line, as "Puntos / de / ciencia", gets the name smaller on fewer lines if it can.
    /// </summary>
    /// <param name="em">That size.</param>
    private bool Fit(out float em, out Vector2 block)
    {
        var room = ContentRect.Size;
        float smallest = TextSize * SmallestScale;
        float? firstFit = null;
        for (em = TextSize; ; em = Math.Max(smallest, em * ShrinkStep))
        {
            block = Flow(em);
            bool fits = block.X <= room.X + 0.5f && block.Y <= room.Y + 0.5f;
            if (fits && !Shaped.IsWordPerLine)
                return true;

            firstFit ??= fits ? em : null;
            if (em <= smallest)
                break;
        }

        if (firstFit is not { } stacked)
            return false;

        (em, block) = (stacked, Flow(stacked));
        return true;

        Vector2 Flow(float size) => Shaped.Flow(Wrap ? room.X / size : float.PositiveInfinity, Align.Share()) * size;
    }

    private void Reshape<T>(ref T part, T value)
    {
        if (!SetLayout(ref part, value))
            return;

        shaped?.Dispose();
        shaped = null;
    }
}
