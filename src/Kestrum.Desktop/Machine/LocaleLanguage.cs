using System.Globalization;

namespace Kestrum.Desktop.Machine;

/// <summary>The language that the system's locale names, as a two-letter code, "en" where it names none.</summary>
internal static class LocaleLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// On Linux the game runs without the runtime's cultures (the project's <c>InvariantGlobalization</c>), so every
    /// culture it has is the invariant one. There the language is read from the locale's variables, in the order the
    /// C library weighs them; elsewhere from the culture the runtime takes from the system.
    /// </summary>
    public static string OfSystem() =>
        CultureInfo.CurrentUICulture.Name.Length > 0
            ? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName
            : OfVariables(Environment.GetEnvironmentVariable);

    /// <summary>From the first of <c>LC_ALL</c>, <c>LC_MESSAGES</c> and <c>LANG</c> that is set, such as
    /// "pt_BR.UTF-8"; the "C" and "POSIX" locales name no language.</summary>
    public static string OfVariables(Func<string, string?> variable)
    {
        string locale = Variables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        int end = locale.IndexOfAny(['_', '-', '.', '@']);
        string language = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        return language is "" or "c" or "posix" || !language.All(char.IsAsciiLetterLower) ? "en" : language;
    }
}
