using SkiaSharp;

namespace Kestrum.Engine.Text;

/// <summary>
/// A rich text cut into shaped pieces, which can be flowed into lines of any width without shaping or allocating
/// again. All measures are in ems.
/// </summary>
internal sealed class ShapedText : IDisposable
{
    public const float SpriteSize = 1.2f;

    /// <summary>Air on either side of an inline sprite.</summary>
    public const float SpriteMargin = 0.05f;

    private const float LineHeight = 1.25f;

    /// <summary>A line fits a width that was measured from it, whatever rounding did meanwhile.</summary>
    private const float Slack = 0.001f;

    private readonly List<Piece> pieces = [];
    private readonly Font font;

    public ShapedText(string text, Font font)
    {
        this.font = font;
        float gap = 0;
        int breaks = 0;
        foreach (var span in RichText.Parse(text))
        {
            if (span.Sprite != null)
                Add(span, null, SpriteSize + 2 * SpriteMargin);

            foreach (var range in span.Text.AsSpan().SplitAny(' ', '\n'))
            {
                var word = span.Text.AsSpan(range);
                if (!word.IsEmpty)
                    Add(span, font.Shape(word, out float width), width);

                if (range.End.Value < span.Text.Length)
                    (gap, breaks) = span.Text[range.End] == ' ' ? (gap + font.SpaceWidth * span.Size, breaks) : (0, breaks + 1);
            }
        }

        void Add(TextSpan span, SKTextBlob? glyphs, float width)
        {
            pieces.Add(new Piece(span, glyphs, width * span.Size, gap, breaks));
            (gap, breaks) = (0, 0);
        }
    }

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>Whether the last <see cref="Flow"/> put a single word on each of three lines or more.</summary>
    public bool IsWordPerLine { get; private set; }

    /// <summary>
    /// Breaks the text into lines at blanks and places every piece, from the block's top left with y downwards.
    /// </summary>
    /// <param name="alignment">0 sets each line to the left of x = 0, 1 to the right of it.</param>
    /// <returns>The size of the block.</returns>
    public Vector2 Flow(float maxWidth, float alignment)
    {
        var block = new Vector2(0, pieces.Count == 0 ? LineHeight : 0);
        int lines = 0;
        bool wordPerLine = true;
        for (int first = 0, end; first < pieces.Count; first = end)
        {
            end = EndOfLine(first, maxWidth);
            (lines, wordPerLine) = (lines + 1, wordPerLine && EndOfWord(first) == end);
            float width = Width(first, end), size = 0;
            for (int i = first; i < end; i++)
                size = Math.Max(size, pieces[i].Span.Size);

            // Capitals are centred in the line, so that a caption looks centred in its button.
            block.Y += Math.Max(0, pieces[first].BreaksBefore - (first == 0 ? 0 : 1)) * LineHeight;
            var pen = new Vector2(-width * alignment, block.Y + (LineHeight + font.CapHeight) * size / 2);
            for (int i = first; i < end; i++)
            {
                pen.X += i == first ? 0 : pieces[i].GapBefore;
                pieces[i].Origin = pen;
                pen.X += pieces[i].Width;
            }

            block = new Vector2(Math.Max(block.X, width), block.Y + LineHeight * size);
        }

        IsWordPerLine = wordPerLine && lines >= 3;
        return block;
    }

    public void Dispose() => pieces.ForEach(static piece => piece.Glyphs?.Dispose());

    private int EndOfLine(int first, float maxWidth)
    {
        int end = EndOfWord(first);
        while (end < pieces.Count && pieces[end].BreaksBefore == 0 && Width(first, EndOfWord(end)) <= maxWidth + Slack)
            end = EndOfWord(end);
        return end;
    }

    /// <summary>Pieces with no blank between them, such as an icon and its amount, stay on one line.</summary>
    private int EndOfWord(int first)
    {
        int end = first + 1;
        while (end < pieces.Count && pieces[end] is { GapBefore: 0, BreaksBefore: 0 })
            end++;
        return end;
    }

    private float Width(int first, int end)
    {
        float width = -pieces[first].GapBefore;
        for (int i = first; i < end; i++)
            width += pieces[i].GapBefore + pieces[i].Width;
        return width;
    }

    /// <summary>A word in one style, or an inline sprite.</summary>
    public sealed record Piece(TextSpan Span, SKTextBlob? Glyphs, float Width, float GapBefore, int BreaksBefore)
    {
        /// <summary>The left end of its baseline, after the last <see cref="Flow"/>.</summary>
        public Vector2 Origin { get; set; }
    }
}
