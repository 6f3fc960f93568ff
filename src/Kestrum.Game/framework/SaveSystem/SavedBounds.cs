using System.Globalization;

namespace Brenvik;

/// <summary>
/// Brings a value that was read from a save, and read fine, back within what the game can work with, and says so in
/// the log. A save may have been edited by hand or written on a device whose clock was wrong; each asset bounds its
/// own values as it is loaded, so that no screen meets a value it cannot show.
/// </summary>
public static class SavedBounds
{
    /// <summary>The longest time that any timer or absence may span: a hundred years, which no date overflows.</summary>
    public const double LongestSeconds = 100.0 * 365 * 24 * 60 * 60;

    /// <summary>The largest amount of anything, far beyond the game's, so that sums and products of it stay finite.</summary>
    public const double LargestAmount = 1e300;

    /// <summary>Every saved number of the asset, counts and amounts alike, is at least 0.</summary>
    public static void NoneNegative(SaveableAsset asset)
    {
        foreach (var property in SavedProperty.Of(asset.GetType()))
        {
            string what = $"'{asset.SaveName}_{property.Name}'";
            switch (property.Read(asset))
            {
                case int count when count < 0:
                    property.Write(asset, Count(count, what));
                    break;
                case double amount when amount is < 0 or > LargestAmount:
                    property.Write(asset, Amount(amount, what));
                    break;
            }
        }
    }

    /// <summary>A count of something, which cannot be negative.</summary>
    public static int Count(int value, string what, int most = int.MaxValue) => Within(value, 0, most, what);

    public static int Within(int value, int least, int most, string what) =>
        value < least || value > most ? Bounded(what, value, Math.Clamp(value, least, Math.Max(least, most))) : value;

    public static double Within(double value, double least, double most, string what) =>
        value < least || value > most ? Bounded(what, value, Math.Clamp(value, least, Math.Max(least, most))) : value;

    /// <summary>An amount that cannot be negative.</summary>
    public static double Amount(double value, string what) => Within(value, 0, LargestAmount, what);

    /// <summary>A span of seconds that cannot be negative.</summary>
    public static double Seconds(double value, string what) => Within(value, 0, LongestSeconds, what);

    public static double Minutes(double value, string what) => Within(value, 0, LongestSeconds / 60, what);

    /// <summary>A moment that has passed by <paramref name="latest"/>; a later one is taken as it.</summary>
    public static DateTime NotAfter(DateTime value, DateTime latest, string what) =>
        value > latest ? Bounded(what, value, latest) : value;

    public static DateTime Within(DateTime value, DateTime least, DateTime most, string what) =>
        value < least || value > most ? Bounded(what, value, value < least ? least : most) : value;

    /// <summary>
    /// A timer that started by the game clock's now, ends after its start and within the longest time of it, and has
    /// been cut by speedups of no more than that.
    /// </summary>
    public static (DateTime Start, DateTime End, double Cut) Timer(DateTime start, DateTime end, double cut, string what)
    {
        // One that starts ahead of the clock is moved back whole, so that it keeps its length.
        var length = end > start ? end - start : TimeSpan.Zero;
        if (start > BVKTime.Now)
        {
            start = NotAfter(start, BVKTime.Now, what + "'s start");
            end = length.TotalSeconds < LongestSeconds ? start + length : end;
        }

        var latest = start.AddSeconds(Math.Min(LongestSeconds, (DateTime.MaxValue - start).TotalSeconds - 1));
        return (start, Within(end, start, latest, what + "'s end"), Seconds(cut, what + "'s speedups"));
    }

    /// <summary>One of the values that the enum names; any other is taken as <paramref name="fallback"/>.</summary>
    public static T Known<T>(T value, T fallback, string what)
        where T : struct, Enum => Enum.IsDefined(value) ? value : Bounded(what, value, fallback);

    private static T Bounded<T>(string what, object was, T now)
    {
        Log.Warning(string.Format(
            CultureInfo.InvariantCulture, "[SavedBounds] {0} was {1}, which the game cannot use, and is now {2}.", what, Shown(was), Shown(now!)));
        return now;
    }

    private static string Shown(object value) => value switch
    {
        DateTime time => time.ToString("u", CultureInfo.InvariantCulture),
        Enum named when Enum.IsDefined(named.GetType(), named) => named.ToString(),
        Enum named => Convert.ToInt64(named, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
