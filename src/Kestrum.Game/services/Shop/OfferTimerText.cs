using System.Globalization;

namespace Brenvik;

/// <summary>What is left of an offer's window: hours too while at least one is left.</summary>
public static class OfferTimerText
{
    public static string Format(TimeSpan left)
    {
        var culture = CultureInfo.InvariantCulture;
        return left.TotalHours >= 1
            ? string.Format(culture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds)
            : string.Format(culture, "{0:D2}:{1:D2}", left.Minutes, left.Seconds);
    }
}
