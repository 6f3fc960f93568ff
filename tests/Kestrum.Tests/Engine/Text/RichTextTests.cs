/*
 * Checks text on its way to the screen: parsing tags into spans, shrinking a label to its width
 * and changing the language. The parser's spans are flattened into one string for comparison. The
 * other tests show labels in a sandbox game and look at the rendered pixels or the current texts.
 */
using Brenvik;

namespace Kestrum.Tests.Engine.Text;

public sealed class RichTextTests
{
    [Theory]
    [InlineData("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e", "a|b red|c green|d red|e")]
    [InlineData("-<color=#FF0000><sprite=4>10", "-|icons/cash red|10 red")]
    [InlineData("150%<size=80%> value</size>!</color>", "150%| value 0.8|!")]
    [InlineData("1 < 2 <b>3</b> <color=red> <sprite=999> <<sprite=2>", "1 < 2 <b>3</b> <color=red> <sprite=999> <|icons/coin")]
    public void Tags_nest_may_stay_open_and_are_plain_text_when_unknown(string text, string expected)
    {
        using var game = Sandbox.Start();

        // Spans are joined by bars, each with its text or sprite name, then its colour and any
        // size other than 1. In the first case d is red again, because closing the inner tag
        // brings back the outer colour. An unmatched closing tag vanishes, while unknown tags stay
        // as text.
        var spans = RichText.Parse(text).Select(span =>
            span.Text + span.Sprite
            + span.Color switch { null => "", { R: 1 } => " red", _ => " green" }
            + (span.Size == 1 ? "" : FormattableString.Invariant($" {span.Size}")));

        Assert.Equal(expected, string.Join('|', spans));
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(0.75f, false)]
    [InlineData(0.6f, true)]
    public void A_text_shrinks_to_stay_inside_its_label_and_says_when_it_cannot(float shareOfItsWidth, bool overflows)
    {
        using var game = Sandbox.Start();
        var label = new Label(Theme.Title, "<sprite=4>Wide Avenue") { Anchor = Anchor.Centre };
        Sandbox.Show(label);
        // The natural width is read before it is narrowed. Three quarters of it can be met by
        // shrinking, but at 0.6 the text no longer fits.
        label.Width = label.Size.X * shareOfItsWidth;

        using var picture = game.Screenshot();
        // An index modulo the picture's width is the column, so this finds the rightmost bright
        // pixel.
        int rightmostInk = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 127).Max(pixel => pixel.Index % picture.Width);

        // The label's own report must agree with what was really drawn.
        Assert.Equal((overflows, overflows), (label.Overflows, rightmostInk > label.ScreenRect.Max.X));
    }

    [Fact]
    public void A_new_language_changes_shown_and_hidden_texts_falls_back_to_english_and_is_remembered()
    {
        // Only one term is translated, so General_Cost has to fall back to English.
        using var content =
            new ScratchContent().Write("locales/eo.json", """{ "name": "Esperanto", "terms": { "General_Free": "Senpaga" } }""");
        using var game = Sandbox.Start(content.Open());
        Label shown =
            new(Theme.Body, new Term("General_Free")), hidden = new(Theme.Body, new Term("General_Free")) { Active = false };
        Sandbox.Show(shown, hidden);

        // One label is inactive during the change and must have the new text once it is shown.
        Localizer.Current = Localizer.Languages.Single(language => language.Code == "eo");
        hidden.Active = true;
        Assert.Equal(("Senpaga", "Senpaga"), (shown.Text, hidden.Text));

        // The language is not chosen again after the restart, so it must have been stored.
        game.Restart();
        Assert.Equal(("Senpaga", "Cost"), (LocalizedTerms.General_Free, LocalizedTerms.General_Cost));
    }
}
