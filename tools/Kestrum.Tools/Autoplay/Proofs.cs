/*
 * Replays saves taken when chapters were claimed, to test a layout claim and a recovery claim
 * against numeric thresholds. Check picks the snapshots whose chapters are listed, has LayoutProof
 * and RecoveryProof measure them, and writes each measurement to the output whether or not it
 * holds. Claims that fail gather in one list, so a failure does not stop the later measurements.
 * An empty list means that nothing failed and that each listed chapter had a snapshot.
 */
using Brenvik;

namespace Kestrum.Tools.Autoplay;

/// <summary>The claims about layout and recovery, tried on the saves of a campaign after it has been played.</summary>
internal static class Proofs
{
    /// <summary>Early, middle and late: by chapter 3 there are generators and coolers to arrange.</summary>
    public static readonly int[] LayoutChapters = [3, 6, 9];

    /// <summary>Just after the opening, in the middle, and late.</summary>
    public static readonly int[] RecoveryChapters = [2, 5, 9];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the two chapter arrays;
    /// above them it would join null arrays and the type would fail to load.
    /// </summary>
    public static readonly string Described =
        $"After the campaign it tries two claims on the saves of chapters it claimed. Layout, at chapters "
        + $"{string.Join(", ", LayoutChapters)}: {LayoutProof.Described}. Recovery, at chapters "
        + $"{string.Join(", ", RecoveryChapters)}: {RecoveryProof.Described}. Either failing fails the run.";

    /// <returns>Each claim that does not hold, with by how much.</returns>
    public static List<string> Check(IReadOnlyList<Snapshot> snapshots, int seed, TextWriter output)
    {
        var failures = new List<string>();
        foreach (var snapshot in snapshots.Where(snapshot => LayoutChapters.Contains(snapshot.Chapter)))
        {
            foreach (var measure in LayoutProof.Measure(snapshot, seed))
            {
                output.WriteLine($"layout at chapter {measure.Chapter}, {measure.Island} ({measure.Buildings} buildings: {measure.Kinds}): "
                    + $"fresh plan {Numbers(measure.Fresh.Cash)}/s, own {Numbers(measure.Own.Cash)}/s, against "
                    + $"{string.Join(", ", measure.Randoms.Select(each => Numbers(each.Cash)))} at random, ratio {measure.Ratio:0.00} "
                    + $"(of energy {measure.EnergyRatio:0.00}; own layout {measure.OwnRatio:0.00})");
                // The first two cases are only reported, since a ratio says nothing where no
                // arrangement can do better than another. The 1e-9 keeps a ratio that misses the
                // threshold by floating-point rounding alone from failing.
                if (measure.EarnsNothing)
                    output.WriteLine($"  {measure.Island} earns nothing however its buildings are laid out, so it has no layout to judge");
                else if (measure.OneWay)
                    output.WriteLine($"  {measure.Island}'s buildings can stand on their cells in only one way, so it has no layout to judge");
                else if (measure.Ratio < LayoutProof.Needed - 1e-9)
                {
                    failures.Add($"a thoughtful layout earns {LayoutProof.Needed} times a random one: at chapter {measure.Chapter} on "
                        + $"{measure.Island} only {measure.Ratio:0.000} times, {LayoutProof.Needed - measure.Ratio:0.000} short");
                }
            }
        }

        foreach (var snapshot in snapshots.Where(snapshot => RecoveryChapters.Contains(snapshot.Chapter)))
        {
            // Plays on a copy of the save in a thread of its own, so the snapshot stays as it was.
            var recovery = RecoveryProof.Measure(snapshot, seed);
            string back = recovery.Played is { } played
                ? $"back to {Numbers(recovery.Target)}/s after {Pacing.Clock(played)} of play, in sitting {recovery.Sittings}"
                : $"not back to {Numbers(recovery.Target)}/s after {recovery.Sittings} sittings: at best {Numbers(recovery.Best)}/s";
            output.WriteLine($"starting over at chapter {recovery.Chapter} ({recovery.Left}): {back}; "
                + $"at the end of each sitting {string.Join("; ", recovery.Climb)}");
            if (!recovery.Holds)
            {
                // The share is rounded to a whole percent, so a best of 59.8 against a target of
                // 60 reads 100% and still fails.
                failures.Add($"a player who starts over at chapter {recovery.Chapter} recovers within {RecoveryProof.SittingsAllowed} "
                    + $"sittings: it reached {recovery.Best / recovery.Target:0%} of its income; the last things done:\n  "
                    + (recovery.Deeds.Count == 0 ? "nothing" : string.Join("\n  ", recovery.Deeds)));
            }
        }

        // Without this a campaign that stopped early would pass untested. Distinct reports chapter
        // 9, which is in both lists, once.
        foreach (int chapter in LayoutChapters.Concat(RecoveryChapters).Distinct().Where(chapter => snapshots.All(each => each.Chapter != chapter)))
            failures.Add($"chapter {chapter} was never claimed, so its claims could not be tried");
        return failures;
    }

    private static string Numbers(double value) => NumbersTools.FormatShort(value);
}
