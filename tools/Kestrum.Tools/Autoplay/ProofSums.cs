namespace Kestrum.Tools.Autoplay;

/// <summary>The sums behind the layout and recovery checks, apart from the game so that small cases can hold them.</summary>
internal static class ProofSums
{
    /// <summary>The middle value, or the mean of the two middle ones.</summary>
    public static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
            throw new ArgumentException("A median needs at least one value.", nameof(values));

        var sorted = values.Order().ToList();
        int middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>
    /// How many times as much a layout earns as the median of random ones: infinite when they earn nothing and it
    /// earns something, and 1 when neither earns anything, since then the layout wins nothing.
    /// </summary>
    public static double Ratio(double layout, IReadOnlyList<double> randoms)
    {
        double typical = Median(randoms);
        if (typical > 0)
            return layout / typical;
        return layout > 0 ? double.PositiveInfinity : 1;
    }

    /// <summary>
    /// A minute longer than the slowest of some power sources takes to overheat at full output with nothing to cool it,
    /// but at least <paramref name="shortest"/> and at most <paramref name="longest"/>.
    /// </summary>
    /// <param name="sources">Each one's overheat threshold and the waste heat it makes a second.</param>
    public static TimeSpan Settling(IEnumerable<(double Threshold, double WastePerSecond)> sources, TimeSpan shortest, TimeSpan longest)
    {
        double slowest = sources.Where(source => source.WastePerSecond > 0)
            .Select(source => source.Threshold / source.WastePerSecond).DefaultIfEmpty(0).Max();
        double seconds = Math.Clamp(slowest + 60, shortest.TotalSeconds, longest.TotalSeconds);
        return TimeSpan.FromSeconds(seconds);
    }

    /// <summary>
    /// How high a cap can be raised by climbing its research's levels in turn while each one's price is affordable with
    /// the cap reached so far; the climb stops at the first that is not.
    /// </summary>
    /// <param name="levels">The price of each level still to come, and the cap it gives.</param>
    /// <param name="affordable">The most that can be paid for a level, given the cap so far.</param>
    public static double ReachableCap(double cap, IEnumerable<(double Price, double Cap)> levels, Func<double, double> affordable)
    {
        foreach (var (price, next) in levels)
        {
            if (price > affordable(cap))
                break;
            cap = Math.Max(cap, next);
        }

        return cap;
    }

    /// <summary>
    /// Whether the items can stand on their cells in no other way: whether no round of moves, each item to a cell it
    /// fits whose item moves on in turn, brings some cell an item of another kind.
    /// </summary>
    /// <param name="laid">The item on each cell.</param>
    /// <param name="fits">Whether an item may stand on the cell of that index.</param>
    public static bool OnlyOneWay<T>(IReadOnlyList<T> laid, Func<T, int, bool> fits)
        where T : notnull
    {
        int count = laid.Count;
        var moves = Enumerable.Range(0, count)
            .Select(from => Enumerable.Range(0, count).Where(to => to != from && fits(laid[from], to)).ToArray()).ToArray();
        for (int from = 0; from < count; from++)
        {
            foreach (int to in moves[from])
            {
                if (!laid[from].Equals(laid[to]) && Reaches(moves, to, from))
                    return false;
            }
        }

        return true;
    }

    private static bool Reaches(int[][] moves, int from, int to)
    {
        var seen = new bool[moves.Length];
        var next = new Stack<int>([from]);
        seen[from] = true;
        while (next.TryPop(out int cell))
        {
            if (cell == to)
                return true;
            foreach (int onward in moves[cell].Where(onward => !seen[onward]))
            {
                seen[onward] = true;
                next.Push(onward);
            }
        }

        return false;
    }

    /// <summary>
    /// Deals every item to a cell of its own, at random, where it fits: the items that fit the fewest cells first,
    /// each to one of the free cells it fits.
    /// </summary>
    /// <param name="fits">Whether an item may stand on the cell of that index.</param>
    /// <returns>The item for each cell, or none when the items cannot all be dealt.</returns>
    public static T[]? Deal<T>(IReadOnlyList<T> items, int cells, Func<T, int, bool> fits, Random random, int tries = 50)
        where T : notnull
    {
        if (items.Count > cells)
            return null;

        for (int attempt = 0; attempt < tries; attempt++)
        {
            var dealt = new T?[cells];
            var free = Enumerable.Range(0, cells).ToList();
            bool all = true;
            foreach (var item in items.OrderBy(item => free.Count(cell => fits(item, cell))).ThenBy(_ => random.Next()))
            {
                var places = free.Where(cell => fits(item, cell)).ToList();
                if (places.Count == 0)
                {
                    all = false;
                    break;
                }

                int place = places[random.Next(places.Count)];
                dealt[place] = item;
                free.Remove(place);
            }

            if (all)
                return dealt!;
        }

        return null;
    }
}
