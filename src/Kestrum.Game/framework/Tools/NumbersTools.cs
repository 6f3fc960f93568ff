using System.Globalization;

namespace Brenvik;

/// <summary>Writes the numbers that the player sees.</summary>
public static class NumbersTools
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The formats of the languages' groups, kept since the figures are written anew every tick.</summary>
    private static readonly RunLocal<Dictionary<string, NumberFormatInfo>> Groupings = new(() => []);

    /// <summary>One suffix for each further power of a thousand.</summary>
    public static IReadOnlyList<string> ShortScales { get; } =
        ["k", "M", "B", "T", .. from first in Letters from second in Letters select $"{first}{second}"];

    /// <summary>From a thousand on, three digits and a suffix, cut and never rounded up: 1.23k, 45.6M, 789AA.</summary>
    /// <param name="decimals">Whether numbers below a hundred get decimals.</param>
    public static string FormatShort(double value, bool decimals = false) => value switch
    {
        double.NaN => "NaN",
        < 0 => "-" + FormatShort(-value, decimals),
        double.PositiveInfinity => "∞",
        double.MaxValue => "MAX",
        < 10 when decimals => Rounded(value, 2),
        < 100 when decimals => Rounded(value, 1),
        < 1000 => Rounded(value, 0),
        _ => WithSuffix(value),
    };

    /// <param name="value">A fraction: 0.1 is 10%.</param>
    public static string FormatPercentage(double value, bool decimals = false) => FormatShort(value * 100, decimals) + "%";

    /// <summary>Whole and grouped as the player's language writes them; beyond what a whole number holds, as short as
    /// the other currencies are written.</summary>
    public static string FormatLocalized(double value) =>
        Math.Abs(value) < 1e15 ? ((long)value).ToString("N0", Grouping(LocalizedTerms.Number_GroupSeparator)) : FormatShort(value);

    /// <summary>The culture that the current language's code names; the invariant one where the runtime knows none by
    /// that name, as the desktop program knows none on Linux.</summary>
    public static CultureInfo GetCurrentCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(Localizer.Current.Code, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>Each language gives the mark between its groups of three digits as a term of its own, so that its
    /// figures read the same whether or not the runtime has its culture: the desktop program goes without them on
    /// Linux.</summary>
    private static NumberFormatInfo Grouping(string separator)
    {
        var groupings = Groupings.Value;
        if (!groupings.TryGetValue(separator, out var grouping))
            groupings[separator] = grouping = NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberGroupSeparator = separator });
        return grouping;
    }

    public static int CountDigits(double value) => value >= 1 ? (int)Math.Floor(Math.Log10(value) + 1) : 0;

    /// <summary>The order of magnitude, in hundredths.</summary>
    public static int ToOoM(double value) => value >= 1 ? (int)(Math.Log10(value) * 100) : 0;

    public static float Remap(float from, float fromMin, float fromMax, float toMin, float toMax) =>
        (from - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    /// <summary>Held between two bounds; where they cross, as for a thing larger than the room it keeps to, at their middle.</summary>
    public static float ClampOrMiddle(float value, float min, float max) =>
        min > max ? (min + max) / 2 : Math.Clamp(value, min, max);

    public static double Min(double a, double b) => Math.Min(a, b);

    public static float Random(Vector2 range) => Chance.Between(range);

    // Both forms go by the first fifteen digits, which are the number as it was meant: in full, 1.005 lies just under
    // its half-way mark and 1e23 begins with 999.
    private static string Rounded(double value, int places)
    {
        decimal meant = decimal.Parse(FifteenDigits(Math.Abs(value)), NumberStyles.Float, CultureInfo.InvariantCulture);
        return Math.Round(meant, places, MidpointRounding.AwayFromZero).ToString($"F{places}", CultureInfo.InvariantCulture);
    }

    private static string WithSuffix(double value)
    {
        string scientific = FifteenDigits(Math.Round(value, MidpointRounding.AwayFromZero));
        var (thousands, extraDigits) = Math.DivRem(int.Parse(scientific.AsSpan()[^3..], CultureInfo.InvariantCulture), 3);
        string digits = scientific.Remove(1, 1)[..3];
        return (extraDigits == 2 ? digits : digits.Insert(extraDigits + 1, ".")) + ShortScales[thousands - 1];
    }

    /// <summary>As "d.ddddddddddddddE+ddd".</summary>
    private static string FifteenDigits(double value) => value.ToString("E14", CultureInfo.InvariantCulture);
}
