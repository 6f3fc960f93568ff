using Brenvik;

namespace Kestrum.Tools.Autoplay;

/// <summary>
/// A player's second thought about an island that has grown from several plans: the same buildings laid out afresh
/// on the cells they stand on. It tries each repeating pattern every way round on those cells, keeps the few that its
/// reckoning of the island's energy from the build panel's figures likes best, and from each swaps pairs of buildings
/// while that reckoning says it helps, as a player who reads the build panel's figures and moves buildings about would.
/// </summary>
internal static class Replanner
{
    /// <summary>Rounds of swaps at most; the climb usually stops after two or three.</summary>
    private const int Rounds = 12;

    /// <summary>The best few of the patterns' arrangements are each climbed from, since a climb can stop short of the best.</summary>
    private const int Starts = 4;

    /// <summary>What a power source cooled by less than it makes is counted at, of the share its cooling covers.</summary>
    internal const double ShortCooling = 0.5;

    /// <summary>What a building does for the reckoning, from its type's figures at its current level.</summary>
    /// <param name="Supply">Heat or cooling that a heat source or heat sink shares out a tick.</param>
    /// <param name="HeatNeed">Heat that a generator takes a tick at full output; a turbine needs none.</param>
    /// <param name="Waste">Waste heat that a power source makes a tick at full output.</param>
    internal readonly record struct Piece(Player.Role? Role, bool NeedsHeat, double Supply, double HeatNeed, double Waste, double Energy)
    {
        public static Piece Of(BuildingSO type) => type switch
        {
            HeatProducerBuildingSO heat => new(Player.Role.Heat, false, heat.HeatPerSec, 0, 0, 0),
            CoolerBuildingSO cooler => new(Player.Role.Cool, false, cooler.CoolingPerSec, 0, 0, 0),
            PowerSourceBuildingSO power => new(Player.Role.Power, power is GeneratorBuildingSO, 0, power.HeatPerTick,
                power.WasteHeatPerTick, power.EnergyPerTick),
            _ => new(null, false, 0, 0, 0, 0),
        };
    }

    /// <summary>Lays the buildings out afresh on the cells.</summary>
    /// <param name="types">The buildings, one for each cell at most.</param>
    /// <param name="fits">Whether a building may stand on the cell of that index.</param>
    /// <returns>The building for each cell.</returns>
    public static BuildingSO[] Plan(IReadOnlyList<Cell> cells, IReadOnlyList<BuildingSO> types, Func<BuildingSO, int, bool> fits)
    {
        var kinds = types.Distinct().ToList();
        var order = Plan(cells, [.. types.Select(type => kinds.IndexOf(type))], [.. kinds.Select(Piece.Of)], (kind, cell) => fits(kinds[kind], cell));
        return [.. order.Select(kind => kinds[kind])];
    }

    /// <param name="items">The index of each building's kind among <paramref name="pieces"/>.</param>
    /// <returns>The kind on each cell, or -1 for none.</returns>
    internal static int[] Plan(IReadOnlyList<Cell> cells, IReadOnlyList<int> items, IReadOnlyList<Piece> pieces,
        Func<int, int, bool> fits)
    {
        var around = Neighbours(cells);
        var starts = Enumerable.Range(1, Pattern.MostServed).Select(Pattern.For)
            .SelectMany(pattern => Enumerable.Range(0, pattern.Period).Select(shift => Lay(cells, items, pieces, fits, pattern, shift)))
            .OfType<int[]>().OrderByDescending(laid => Energy(laid, pieces, around)).Take(Starts).ToList();
        if (starts.Count == 0)
        {
            starts.Add(ProofSums.Deal(items, cells.Count, fits, new Random(cells.Count))
                ?? throw new InvalidOperationException("The buildings do not fit the cells."));
        }

        foreach (var start in starts)
            Climb(start, pieces, fits, around);
        return starts.MaxBy(laid => Energy(laid, pieces, around))!;
    }

    /// <summary>
    /// Energy a tick that an arrangement makes once settled, as the game shares heat and cooling out: each heat source
    /// and heat sink an even share to each neighbour that needs any and the rest to the first that can use it. A power
    /// source cooled by less than it makes runs by fits and starts, overheating and standing until it is cool again, the
    /// share of the time that its cooling covers; a player who wants steady output counts on half of that.
    /// </summary>
    /// <param name="laid">The kind on each cell, or -1 for none.</param>
    /// <param name="around">The indices of each cell's neighbours among the cells, in the grid's order.</param>
    internal static double Energy(IReadOnlyList<int> laid, IReadOnlyList<Piece> pieces, IReadOnlyList<int[]> around)
    {
        int count = laid.Count;
        var load = new double[count];
        for (int cell = 0; cell < count; cell++)
            load[cell] = laid[cell] >= 0 && pieces[laid[cell]] is { Role: Player.Role.Power, NeedsHeat: false } ? 1 : 0;
        var heat = new double[count];
        Share(laid, pieces, around, Player.Role.Heat, heat, cell => pieces[laid[cell]] is { NeedsHeat: true } piece ? piece.HeatNeed : 0);
        for (int cell = 0; cell < count; cell++)
        {
            if (laid[cell] >= 0 && pieces[laid[cell]] is { NeedsHeat: true, HeatNeed: > 0 } generator)
                load[cell] = heat[cell] / generator.HeatNeed;
        }

        var cooled = new double[count];
        Share(laid, pieces, around, Player.Role.Cool, cooled, cell => load[cell] * pieces[laid[cell]].Waste);
        double energy = 0;
        for (int cell = 0; cell < count; cell++)
        {
            if (laid[cell] < 0 || pieces[laid[cell]] is not { Role: Player.Role.Power } source)
                continue;
            double waste = load[cell] * source.Waste;
            double covered = waste > 0 ? cooled[cell] / waste : 1;
            energy += load[cell] * source.Energy * (covered >= 1 - 1e-9 ? 1 : covered * ShortCooling);
        }

        return energy;
    }

    /// <summary>Each building of the giving role shares its supply out among the power sources next to it, by the game's rule.</summary>
    /// <param name="got">What each cell has been given.</param>
    /// <param name="need">What the power source on a cell would take in all.</param>
    private static void Share(IReadOnlyList<int> laid, IReadOnlyList<Piece> pieces, IReadOnlyList<int[]> around, Player.Role giver,
        double[] got, Func<int, double> need)
    {
        for (int cell = 0; cell < laid.Count; cell++)
        {
            if (laid[cell] < 0 || pieces[laid[cell]].Role != giver)
                continue;

            var takers = new Takers([.. around[cell].Where(other => laid[other] >= 0 && pieces[laid[other]].Role == Player.Role.Power)], got, need);
            double supply = pieces[laid[cell]].Supply;
            Sharing.ShareOut(ref takers, ref supply);
        }
    }

    /// <summary>The power sources next to a giver, each taking what it still lacks of its need.</summary>
    private readonly struct Takers(int[] cells, double[] got, Func<int, double> need) : ISharingNeighbours
    {
        public int Count => cells.Length;

        public double NeedOf(int neighbour) => Math.Max(0, need(cells[neighbour]) - got[cells[neighbour]]);

        public double Offer(int neighbour, double amount)
        {
            double taken = Math.Clamp(amount, 0, NeedOf(neighbour));
            got[cells[neighbour]] += taken;
            return taken;
        }
    }

    /// <summary>The first arrangement that the pattern gives: each building on a cell of its role where one is free.</summary>
    private static int[]? Lay(IReadOnlyList<Cell> cells, IReadOnlyList<int> items, IReadOnlyList<Piece> pieces,
        Func<int, int, bool> fits, Pattern pattern, int shift)
    {
        var laid = Enumerable.Repeat(-1, cells.Count).ToArray();
        var roles = cells.Select(cell => pattern.RoleOf(cell, shift)).ToArray();
        var choosy = items.OrderBy(item => Enumerable.Range(0, cells.Count).Count(cell => fits(item, cell)));
        var left = new List<int>();
        foreach (int item in choosy)
        {
            int place = -1;
            for (int cell = 0; cell < cells.Count && place < 0; cell++)
            {
                if (laid[cell] < 0 && roles[cell] == pieces[item].Role && fits(item, cell))
                    place = cell;
            }

            if (place < 0)
                left.Add(item);
            else
                laid[place] = item;
        }

        foreach (int item in left)
        {
            int place = Enumerable.Range(0, cells.Count).FirstOrDefault(cell => laid[cell] < 0 && fits(item, cell), -1);
            if (place < 0)
                return null;
            laid[place] = item;
        }

        return laid;
    }

    /// <summary>Swaps pairs of different buildings, each where the other's ground allows, while that makes more.</summary>
    private static void Climb(int[] laid, IReadOnlyList<Piece> pieces, Func<int, int, bool> fits, IReadOnlyList<int[]> around)
    {
        double energy = Energy(laid, pieces, around);
        for (int round = 0; round < Rounds; round++)
        {
            bool better = false;
            for (int a = 0; a < laid.Length; a++)
            {
                for (int b = a + 1; b < laid.Length; b++)
                {
                    if (laid[a] == laid[b] || (laid[a] >= 0 && !fits(laid[a], b)) || (laid[b] >= 0 && !fits(laid[b], a)))
                        continue;

                    (laid[a], laid[b]) = (laid[b], laid[a]);
                    double swapped = Energy(laid, pieces, around);
                    if (swapped > energy * (1 + 1e-9))
                        (energy, better) = (swapped, true);
                    else
                        (laid[a], laid[b]) = (laid[b], laid[a]);
                }
            }

            if (!better)
                return;
        }
    }

    /// <summary>The indices of each cell's neighbours among the cells, in the grid's order.</summary>
    internal static int[][] Neighbours(IReadOnlyList<Cell> cells)
    {
        var index = cells.Select((cell, at) => (cell, at)).ToDictionary(each => each.cell, each => each.at);
        return [.. cells.Select(cell => GridHelper.GetHexagonNeighbours(cell)
            .Select(next => index.GetValueOrDefault(next, -1)).Where(at => at >= 0).ToArray())];
    }
}
