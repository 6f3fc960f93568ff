/*
 * Cuts a tagged string into spans in reading order, each with the style that holds there. Parse
 * goes from one opening bracket to the next; TryApply changes the stacks of open colours and
 * sizes, and Styled puts their tops on a piece of text. The stacks live for one call, so a tag
 * left open lasts to the end of the string.
 */
using System.Globalization;

namespace Kestrum.Engine.Text;

/// <summary>
/// Reads the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=130%&gt;</c> and <c>&lt;sprite=4&gt;</c>. The first two nest
/// and may be left open. Anything else in angle brackets is plain text.
/// </summary>
public static class RichText
{
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        int plainFrom = 0;
        for (int open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            int close = text.IndexOf('>', open);
            // Styled before TryApply runs, because the tag must not affect the text in front of
            // it.
            var before = Styled(text[plainFrom..open]);
            // plainFrom stays put, so a refused tag joins the plain text around it. In "2 < 3
            // <size=50%>x" the first bracket is refused and the second still found.
            if (close < 0 || !TryApply(text[(open + 1)..close].Split('='), out var sprite))
                continue;

            spans.Add(before);
            if (sprite != null)
                spans.Add(Styled("") with { Sprite = sprite });
            plainFrom = close + 1;
        }

        spans.Add(Styled(text[plainFrom..]));
        // Neighbouring tags leave empty spans between them; a sprite's span has no text but must
        // stay.
        spans.RemoveAll(span => span is { Text: "", Sprite: null });
        return spans;

        // The innermost size replaces the outer one: 50% inside 200% gives 0.5, not 1.
        TextSpan Styled(string part) => new(part, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : 1);

        bool TryApply(string[] tag, out Sprite? sprite)
        {
            sprite = null;
            switch (tag)
            {
                case ["color", var value] when Color.TryParse(value, out var color):
                    colors.Push(color);
                    return true;
                case ["size", [.. var digits, '%']] when TryNumber(digits, out int percent):
                    sizes.Push(percent / 100f);
                    return true;
                case ["sprite", var digits] when TryNumber(digits, out int number):
                    // A number without a sprite leaves the tag visible as text.
                    return (sprite = InlineSprites.Find(number)) != null;
                case ["/color"]:
                    colors.TryPop(out _);
                    return true;
                case ["/size"]:
                    sizes.TryPop(out _);
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// NumberStyles.None refuses signs and blanks, so no size is negative; too large a number fails
    /// as well.
    /// </summary>
    private static bool TryNumber(string digits, out int number) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
