namespace Kestrum.Tools.Autoplay;

/// <summary>
/// When a player who buys nothing plays: a first sitting of 20 minutes at 09:00, then sittings of 8 minutes, around
/// 12:30, 16:00, 19:30 and 22:00 on the first day and also around 07:30 on every later one. All times are UTC.
/// </summary>
internal static class Sittings
{
    public const int MaxDays = 14;

    public static readonly TimeSpan FirstLength = TimeSpan.FromMinutes(20);

    public static readonly TimeSpan Length = TimeSpan.FromMinutes(8);

    /// <summary>A Monday in the past, so that a save from the campaign opens in the desktop program as an old one.</summary>
    public static readonly DateTime FirstDay = new(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    private static readonly TimeSpan FirstStart = new(9, 0, 0);

    private static readonly TimeSpan[] Hours = [new(7, 30, 0), new(12, 30, 0), new(16, 0, 0), new(19, 30, 0), new(22, 0, 0)];

    /// <summary>How far, either way, the seed moves a sitting after the first.</summary>
    private static readonly TimeSpan Spread = TimeSpan.FromMinutes(30);

    public static readonly string Described =
        $"a first sitting of {FirstLength.TotalMinutes:0} minutes at 09:00 UTC, then sittings of {Length.TotalMinutes:0} "
        + "minutes around 12:30, 16:00, 19:30 and 22:00, and from the second day around 07:30 too, each moved by up "
        + $"to {Spread.TotalMinutes:0} minutes by the seed";

    public static IEnumerable<Sitting> Plan(int seed, int days = MaxDays)
    {
        var random = new Random(seed);
        int index = 0;
        for (int day = 1; day <= days; day++)
        {
            var midnight = FirstDay.AddDays(day - 1);
            if (day == 1)
                yield return new Sitting(day, index++, midnight + FirstStart, FirstLength);

            foreach (var hour in day == 1 ? Hours[1..] : Hours)
            {
                var shift = TimeSpan.FromMinutes(Math.Round((random.NextDouble() * 2 - 1) * Spread.TotalMinutes));
                yield return new Sitting(day, index++, midnight + hour + shift, Length);
            }
        }
    }
}
