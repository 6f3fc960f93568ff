using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brenvik;

namespace Kestrum.Tools.Check;

/// <summary>
/// Holds the language files to the code, to the assets and to each other: no term missing and none unused, the
/// placeholders and tags of each translation those of its English, and every letter in the fonts that draw it.
/// </summary>
internal static partial class TermCheck
{
    public static IEnumerable<ContentProblem> Run(ContentFolder content, CodeTerms code)
    {
        var english = content.Languages.Get(Localizer.DefaultCode);
        var languages = content.Languages.Names.Select(content.Languages.Get).ToList();
        var named = TermsNamedInAssets(content);
        HashSet<string> used = [.. code.Texts, .. code.Composed, .. code.Table, .. named];
        ContentProblem Problem(Language language, string key, string message) =>
            new(content.Languages.PathOf(language.Code), $"terms.{key}", message);

        foreach (string key in code.Terms.Concat(code.Composed).Concat(code.Table).Distinct().Where(key => !english.Terms.ContainsKey(key)))
            yield return Problem(english, key, "the code uses this term");

        foreach (var language in languages)
        {
            if (language.Terms.GetValueOrDefault("Font_Main") is { Length: > 0 } main && content.Fonts.Find(main) == null)
                yield return Problem(language, "Font_Main", $"there is no font '{main}' in fonts/");

            foreach (string key in english.Terms.Keys.Where(key => !language.Terms.ContainsKey(key)))
                yield return Problem(language, key, $"{language.Name} lacks this term");

            foreach (var (key, text) in language.Terms)
            {
                if (!used.Contains(key))
                    yield return Problem(language, key, english.Terms.ContainsKey(key) ? "nothing uses this term" : "English has no such term, so nothing uses it");
                else if (language != english && english.Terms.TryGetValue(key, out string? original)
                    && Mismatch(Marks(original), Marks(text)) is { } mismatch)
                    yield return Problem(language, key, mismatch);

                foreach (string lack in Lacks(content, language, text))
                    yield return Problem(language, key, lack);
            }
        }
    }

    /// <summary>What a term of an asset may be: any text of its file that is a key of the English terms.</summary>
    private static HashSet<string> TermsNamedInAssets(ContentFolder content)
    {
        var keys = content.Languages.Get(Localizer.DefaultCode).Terms;
        var named = new HashSet<string>();
        foreach (string name in content.AssetFiles.Names)
            Walk(content.AssetFiles.Get(name).RootElement);
        return named;

        void Walk(JsonElement json)
        {
            switch (json.ValueKind)
            {
                case JsonValueKind.String when keys.ContainsKey(json.GetString()!):
                    named.Add(json.GetString()!);
                    break;
                case JsonValueKind.Array:
                    foreach (var item in json.EnumerateArray())
                        Walk(item);
                    break;
                case JsonValueKind.Object:
                    foreach (var field in json.EnumerateObject())
                        Walk(field.Value);
                    break;
            }
        }
    }

    /// <summary>The placeholders and tags of a text, in order.</summary>
    private static List<string> Marks(string text) => [.. MarkPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    private static string? Mismatch(List<string> english, List<string> translation)
    {
        var lacking = Without(english, translation);
        var extra = Without(translation, english);
        if (lacking.Count == 0 && extra.Count == 0)
            return null;

        var parts = new List<string>();
        if (lacking.Count > 0)
            parts.Add($"lacks {string.Join(" ", lacking)} of the English");
        if (extra.Count > 0)
            parts.Add($"has {string.Join(" ", extra)} that the English has not");
        return string.Join(", and ", parts);
    }

    /// <summary>What is left of the first list once each item of the second has taken away one of its own.</summary>
    private static List<string> Without(List<string> from, List<string> taken)
    {
        var left = from.ToList();
        taken.ForEach(item => left.Remove(item));
        return left;
    }

    /// <summary>The game draws a language in the fonts of the text styles, and names it in its own main font.</summary>
    private static IEnumerable<string> Lacks(ContentFolder content, Language language, string text)
    {
        var fonts = StyleFonts.Append(language.Terms.GetValueOrDefault("Font_Main", ""))
            .Where(name => name.Length > 0)
            .Distinct()
            .Select(name => content.Fonts.Find(name))
            .OfType<Font>();
        string drawn = string.Concat(RichText.Parse(text).Select(span => span.Text));
        return
            from font in fonts
            from character in drawn.EnumerateRunes().Distinct()
            where !Rune.IsControl(character) && !font.Draws(character)
            select $"'{character}' (U+{character.Value:X4}) is not in the font {font.Name}";
    }

    private static IEnumerable<string> StyleFonts =>
        typeof(Theme).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(style => style.FieldType == typeof(TextStyle))
            .Select(style => ((TextStyle)style.GetValue(null)!).Font);


    /// <summary>Placeholders such as {0} or {1:N0}, and the tags that rich text reads.</summary>
    [GeneratedRegex(@"\{\d+(,-?\d+)?(:[^{}]*)?\}|</?(color|size|sprite)\b[^<>]*>")]
    private static partial Regex MarkPattern();
}
