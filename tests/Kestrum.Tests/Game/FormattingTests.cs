/*
 * Pins down how amounts and times are written: short numbers with a suffix, whole numbers grouped
 * by language, and times as a clock or with units. FormatShort is tried without a game, while the
 * tests of languages and times start a sandbox, with languages written into scratch content where
 * needed. The device's language code then selects the separator and the culture.
 */
using Brenvik;

namespace Kestrum.Tests.Game;

public sealed class FormattingTests
{
    /// <summary>
    /// Amounts are rounded to a whole number before a suffix is chosen, but cut after it. So 9999.6
    /// becomes 10000 and reads 10.0k, and 999,999.7 reads 1.00M, while 1239 stays 1.23k and 123,999
    /// stays 123k. Below a thousand they are rounded: 999.7 gives 1000, without a suffix. Halves go
    /// up, as 2.5 does to 3.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0.00")]
    [InlineData(-0.0, "0", "0.00")]
    [InlineData(1e-300, "0", "0.00")]
    [InlineData(2.5, "3", "2.50")]
    [InlineData(1.005, "1", "1.01")]
    [InlineData(12.345, "12", "12.3")]
    [InlineData(123.45, "123", "123")]
    [InlineData(999.7, "1000", "1000")]
    [InlineData(1239, "1.23k", "1.23k")]
    [InlineData(-1500, "-1.50k", "-1.50k")]
    [InlineData(9999.6, "10.0k", "10.0k")]
    [InlineData(123_999, "123k", "123k")]
    [InlineData(999_999.7, "1.00M", "1.00M")]
    [InlineData(1e15, "1.00AA", "1.00AA")]
    [InlineData(1e23, "100AC", "100AC")]
    [InlineData(1.7e308, "170DT", "170DT")]
    [InlineData(double.MinValue, "-MAX", "-MAX")]
    [InlineData(double.NegativeInfinity, "-∞", "-∞")]
    [InlineData(double.NaN, "NaN", "NaN")]
    public void Short_numbers_keep_three_digits(double value, string plain, string withDecimals) =>
        Assert.Equal((plain, withDecimals), (NumbersTools.FormatShort(value), NumbersTools.FormatShort(value, decimals: true)));

    /// <summary>
    /// The fraction is cut, so 1,234,567.9 does not end in 568. A language without a separator
    /// term, such as zz, gets the comma.
    /// </summary>
    [Theory]
    [InlineData("en", "", "1,234,567")]
    [InlineData("de", "\"Number_GroupSeparator\": \".\"", "1.234.567")]
    [InlineData("fr", "\"Number_GroupSeparator\": \"\u202F\"", "1\u202F234\u202F567")]
    [InlineData("zz", "", "1,234,567")]
    public void Whole_numbers_are_cut_and_grouped_as_the_language_does(string code, string terms, string expected)
    {
        using var content = new ScratchContent();
        // The default language keeps the file that the content already has.
        if (code != Localizer.DefaultCode)
            content.Write($"locales/{code}.json", $$"""{ "name": "Other", "terms": { {{terms}} } }""");
        using var game = Sandbox.Start(content.Open());
        game.Host.Device.LanguageCode = code;

        Assert.Equal(expected, NumbersTools.FormatLocalized(1_234_567.9));
    }

    [Theory]
    [InlineData("de", "de")]
    [InlineData("zz", "")]
    public void The_current_culture_is_the_one_the_language_names_or_else_the_invariant_one(string code, string expected)
    {
        using var content = new ScratchContent();
        // Neither language has terms, so the code alone decides the culture.
        content.Write($"locales/{code}.json", """{ "name": "Other", "terms": {} }""");
        using var game = Sandbox.Start(content.Open());
        game.Host.Device.LanguageCode = code;

        Assert.Equal(expected, NumbersTools.GetCurrentCulture().Name);
    }

    /// <summary>
    /// Both lie outside the range of a 64-bit integer, about 9.2e18 either way.
    /// </summary>
    [Theory]
    [InlineData(-1e300)]
    [InlineData(1e20)]
    public void Amounts_beyond_a_whole_number_are_written_short_rather_than_wrapped(double amount) =>
        Assert.Equal(NumbersTools.FormatShort(amount), NumbersTools.FormatLocalized(amount));

    /// <summary>
    /// Fractions of a second are cut, so 0.9 s reads 0s. The clock leaves out hours below one hour
    /// and days below one day. The units skip parts that are zero, as in "1d 5m", unless seconds
    /// are always asked for: then every part after the largest is written, and minutes appear even
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData("00:00:00.9", "00:00", "0s", "0m 0s")]
    [InlineData("00:00:59", "00:59", "59s", "0m 59s")]
    [InlineData("02:00:00", "02:00:00", "2h", "2h 0m 0s")]
    [InlineData("1.00:05:00", "1:00:05:00", "1d 5m", "1d 0h 5m 0s")]
    [InlineData("100.02:03:04", "100:02:03:04", "100d 2h 3m 4s", "100d 2h 3m 4s")]
    public void Times_are_written_as_a_clock_and_with_units(string span, string clock, string units, string allUnits)
    {
        using var game = Sandbox.Start();
        var time = TimeSpan.Parse(span, null);

        Assert.Equal("<sprite=19>" + clock, TimeTools.FormatShort(time));
        Assert.Equal(units, TimeTools.FormatLong(time, showClockSprite: false));
        Assert.Equal("<sprite=19>" + allUnits, TimeTools.FormatLong(time, alwaysShowSeconds: true));
    }
}
