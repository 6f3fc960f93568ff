/*
 * Checks which language is taken from the locale variables, asked in the order LC_ALL,
 * LC_MESSAGES, LANG, where an empty value is passed over like a missing one.
 */
using Kestrum.Desktop.Machine;

namespace Kestrum.Tests.Desktop;

public class LocaleLanguageTests
{
    [Theory]
    [InlineData("de_DE.UTF-8", null, "fr_FR.UTF-8", "de")]
    [InlineData("", "pt_BR.UTF-8", "fr_FR.UTF-8", "pt")]
    [InlineData(null, null, "sr_RS@latin", "sr")]
    [InlineData(null, null, "fil_PH", "fil")]
    [InlineData(null, null, "C.UTF-8", "en")]
    [InlineData("POSIX", null, "de_DE", "en")]
    [InlineData(null, null, null, "en")]
    [InlineData(null, null, "../../x", "en")]
    public void The_first_variable_set_names_the_language(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        // The dictionary throws for a name it lacks, so a lookup of any other variable fails the
        // test.
        Assert.Equal(expected, LocaleLanguage.OfVariables(name => variables[name]));
    }
}
