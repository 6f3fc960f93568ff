using static System.FormattableString;

namespace Brenvik;

/// <summary>Writes the time spans that the player sees. Fractions of a second are dropped.</summary>
public static class TimeTools
{
    /// <summary>As a clock does: 04:05, 03:04:05, 2:03:04:05.</summary>
    public static string FormatShort(TimeSpan time, bool showClockSprite = true) =>
        Prefix(showClockSprite)
        + (time.Days > 0 ? Invariant($"{time.Days}:{time.Hours:D2}:") : time.Hours > 0 ? Invariant($"{time.Hours:D2}:") : "")
        + Invariant($"{time.Minutes:D2}:{time.Seconds:D2}");

    /// <summary>A time in seconds as a clock does, or "∞" for one that never comes or lies beyond any clock.</summary>
    public static string FormatShort(double seconds) =>
        double.IsNaN(seconds) || Math.Abs(seconds) >= TimeSpan.MaxValue.TotalSeconds
            ? "∞"
            : FormatShort(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// With units, leaving out those of which there are none: 1d 5m. Either flag keeps all units below the largest.
    /// </summary>
    public static string FormatLong(
        TimeSpan time, bool alwaysShowMinutes = false, bool alwaysShowSeconds = false, bool showClockSprite = true)
    {
        bool always = alwaysShowMinutes || alwaysShowSeconds;
        var parts = new List<string>();
        if (time.Days > 0)
            parts.Add(Part(time.Days, LocalizedTerms.Time_Day_Short));
        if (time.Hours > 0 || (time.Days > 0 && always))
            parts.Add(Part(time.Hours, LocalizedTerms.Time_Hour_Short));
        if (time.Minutes > 0 || always)
            parts.Add(Part(time.Minutes, LocalizedTerms.Time_Minute_Short));
        if (time.Seconds > 0 || always)
            parts.Add(Part(time.Seconds, LocalizedTerms.Time_Second_Short));

        return Prefix(showClockSprite) + (parts.Count > 0 ? string.Join(' ', parts) : Part(0, LocalizedTerms.Time_Second_Short));
    }

    private static string Prefix(bool showClockSprite) => showClockSprite ? SpriteFont.CLOCK : "";

    private static string Part(int amount, string unit) => Invariant($"{amount}{unit}");
}
