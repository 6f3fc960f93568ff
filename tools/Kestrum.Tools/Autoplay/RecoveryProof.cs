using Brenvik;

namespace Kestrum.Tools.Autoplay;

/// <summary>
/// Holds that a player who sells everything and spends every currency recovers: from a chapter's save, the same player
/// starts over and plays on in sittings until its income is back where it was.
/// </summary>
internal static class RecoveryProof
{
    /// <summary>A day of sittings: a player who starts over on a morning is going again by night.</summary>
    public const int SittingsAllowed = 5;

    /// <summary>The time between two sittings of a day.</summary>
    public static readonly TimeSpan Gap = TimeSpan.FromHours(3.5);

    /// <summary>Looks over which the income is averaged, since one tick's sale jumps with each overheating.</summary>
    public const int Looks = 6;

    public static readonly string Described =
        $"from the chapter's save, the same player sells every building, spends the coins on packs and snacks, the "
        + $"research points on research, and the cash on an island and on building and selling again until nothing is "
        + $"affordable, then plays on in sittings of {Sittings.Length.TotalMinutes:0} minutes {Gap.TotalHours} hours "
        + $"apart; it holds when its income, the mean of {Looks} looks, is back at the chapter's within "
        + $"{SittingsAllowed} sittings, a day's play";

    public static Recovery Measure(Snapshot snapshot, int seed) => snapshot.Replay(seed, game =>
    {
        var player = new Player(game, seed);
        player.Dismiss();
        string left = player.SpendEverything();
        var income = new RecentMean(Looks);
        var random = new Random(seed ^ snapshot.Chapter);
        double best = 0;
        var played = TimeSpan.Zero;
        var climb = new List<string>();
        for (int sitting = 1; sitting <= SittingsAllowed; sitting++)
        {
            if (sitting > 1)
            {
                game.Restart(away: Gap);
                player.Dismiss();
            }

            var opened = game.Host.Device.Uptime;
            for (var open = TimeSpan.Zero; open < Sittings.Length; open = game.Host.Device.Uptime - opened)
            {
                player.Act();
                income.Add(CityManagerSO.Instance.LastIncome / GameManager.TickIntervalSeconds);
                if (income.IsFull)
                    best = Math.Max(best, income.Mean);
                if (income.IsFull && income.Mean >= snapshot.IncomePerSecond)
                    return new Recovery(snapshot.Chapter, snapshot.IncomePerSecond, left, best, played + open, sitting, [], [.. climb, Standing(income.Mean)]);

                game.FastForward(4 + random.NextDouble() * 16);
            }

            played += Sittings.Length;
            climb.Add(Standing(income.Mean));
        }

        return new Recovery(snapshot.Chapter, snapshot.IncomePerSecond, left, best, null, SittingsAllowed, [.. player.Deeds.TakeLast(8)], climb);
    });

    private static string Standing(double income)
    {
        var cash = CityManagerSO.Instance.CashCurrency;
        return $"{NumbersTools.FormatShort(income)}/s with {BuildSystemV2SO.Instance.BuildingsCount} buildings and "
            + $"{NumbersTools.FormatShort(cash.Amount)}/{NumbersTools.FormatShort(cash.Cap)} cash";
    }
}
