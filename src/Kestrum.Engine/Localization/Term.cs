using System.Globalization;

namespace Kestrum.Engine.Localization;

/// <summary>A text that the player reads, by its key in the language files.</summary>
public readonly record struct Term(string Key)
{
    /// <summary>In the current language; empty for an unset term.</summary>
    public string Text => Key == null ? "" : Localizer.Translate(Key);

    /// <summary>The text with its placeholders {0}, {1} and so on filled in.</summary>
    public string Format(params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, Text, values);

    public override string ToString() => Text;
}
