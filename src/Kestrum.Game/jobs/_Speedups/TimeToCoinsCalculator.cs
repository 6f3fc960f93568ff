namespace Brenvik;

/// <summary>
/// Prices time as the timed speedups that would cover it, bought one by one: the cheapest cover by one kind alone, or
/// by whole units of one kind and the rest by another. Stock plays no part, and the speedups' currencies are not
/// compared: the caller names the group's currency.
/// </summary>
public static class TimeToCoinsCalculator
{
    /// <summary>The price of time that cannot be bought.</summary>
    public const double NoPrice = 1000000;

    public static double CalculateMinimalCost(TimeSpan duration, SpeedupGroupSO? group) =>
        CalculateMinimalCost(duration.TotalSeconds, group) ?? NoPrice;

    /// <returns>None for no time, no group, or a group with nothing to buy.</returns>
    public static double? CalculateMinimalCost(double seconds, SpeedupGroupSO? group)
    {
        if (!(seconds > 0) || group == null)
            return null;

        var speedups = GetAvailableSpeedups(group).Select(speedup => (speedup.SpeedupSeconds, speedup.BuyCost!.Value.Amount)).ToList();
        double best = double.MaxValue;
        foreach (var (each, price) in speedups)
            best = Math.Min(best, Units(Math.Ceiling(seconds / each)) * price);

        foreach (var (each, price) in speedups)
        {
            long whole = Units(seconds / each);
            var (paid, rest) = (whole * price, seconds - whole * each);
            if (!(rest > 0))
            {
                best = Math.Min(best, paid);
                continue;
            }

            foreach (var (other, otherPrice) in speedups)
                best = Math.Min(best, paid + Units(Math.Ceiling(rest / other)) * otherPrice);
        }

        return best < double.MaxValue ? best : null;
    }

    /// <summary>The speedups of the group that can be bought and cut something, longest first.</summary>
    public static List<TimedSpeedupSO> GetAvailableSpeedups(SpeedupGroupSO group) =>
    [
        .. group.Speedups.OfType<TimedSpeedupSO>()
            .Where(speedup => speedup.HasBuyCost && speedup.SpeedupSeconds > 0)
            .OrderByDescending(speedup => speedup.SpeedupSeconds),
    ];

    /// <summary>A count of units, whole toward zero and held at the limits of a long, so an endless time costs the most.</summary>
    private static long Units(double count) =>
        count >= long.MaxValue ? long.MaxValue : count <= long.MinValue ? long.MinValue : (long)count;
}
