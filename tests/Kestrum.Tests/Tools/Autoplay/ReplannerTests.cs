using Kestrum.Tools.Autoplay;
using Piece = Kestrum.Tools.Autoplay.Replanner.Piece;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class ReplannerTests
{
    private const int Heat = 0, Generator = 1, Cooler = 2, Turbine = 3;

    /// <summary>A heat source and a heat sink that each keep two generators going, and a turbine that wants cooling.</summary>
    private static readonly Piece[] Pieces =
    [
        new(Player.Role.Heat, false, Supply: 2, 0, 0, 0),
        new(Player.Role.Power, true, 0, HeatNeed: 1, Waste: 1, Energy: 1),
        new(Player.Role.Cool, false, Supply: 2, 0, 0, 0),
        new(Player.Role.Power, false, 0, 0, Waste: 2, Energy: 3),
    ];

    /// <summary>A centre and its six neighbours.</summary>
    private static readonly Cell[] Hexagon = [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(-1, 1)];

    [Theory]
    [InlineData(new[] { Heat, Generator, Cooler }, 1)]
    [InlineData(new[] { Generator, Heat, Generator, Cooler }, 1)] // both fed, only the one beside the sink cooled
    [InlineData(new[] { Generator, Generator, Heat, Cooler }, 0)] // the sink touches only the heat source
    [InlineData(new[] { Generator, Cooler, Generator, Heat }, 1)] // the one beside the heat is cooled in full
    [InlineData(new[] { Turbine, Cooler }, 3)]
    [InlineData(new[] { Turbine, Cooler, Turbine }, 3 * Replanner.ShortCooling)] // the sink covers half of each, by fits and starts
    [InlineData(new[] { Turbine, Heat }, 0)]
    [InlineData(new[] { Cooler, Generator, -1, Heat }, 0)]
    public void Energy_is_reckoned_as_the_game_shares_heat_and_cooling_out(int[] row, double energy)
    {
        var cells = row.Select((_, x) => new Cell(x, 0)).ToList();
        Assert.Equal(energy, Replanner.Energy(row, Pieces, Replanner.Neighbours(cells)), 6);
    }

    /// <summary>
    /// The climb from the patterns is a local one: no swap of two buildings improves what it ends on, and on most small
    /// islands that is the best arrangement there is. Where the best needs several moves at once, such as a heat sink
    /// given over to one turbine instead of two generators, it may stop short.
    /// </summary>
    [Theory]
    [InlineData(new[] { Heat, Generator, Generator, Generator, Generator, Cooler, Cooler }, true)]
    [InlineData(new[] { Heat, Generator, Generator, Cooler, Turbine, Turbine, Turbine }, true)]
    [InlineData(new[] { Heat, Heat, Generator, Generator, Generator, Cooler, Cooler }, true)]
    [InlineData(new[] { Heat, Heat, Generator, Generator, Generator, Cooler, Turbine }, false)]
    public void A_fresh_plan_of_a_small_island_is_one_that_no_swap_improves(int[] items, bool best)
    {
        var around = Replanner.Neighbours(Hexagon);
        // The turbine stands only off the coast, here the ring's first three cells.
        bool Fits(int kind, int cell) => kind != Turbine || cell is >= 1 and <= 3;
        bool AllFit(int[] laid) => laid.Select((kind, cell) => Fits(kind, cell)).All(fits => fits);
        var plan = Replanner.Plan(Hexagon, items, Pieces, Fits);
        double energy = Replanner.Energy(plan, Pieces, around);

        Assert.Equal(items.Order(), plan.Order());
        Assert.True(AllFit(plan));
        for (int a = 0; a < plan.Length; a++)
        {
            for (int b = a + 1; b < plan.Length; b++)
            {
                var swapped = plan.ToArray();
                (swapped[a], swapped[b]) = (swapped[b], swapped[a]);
                if (AllFit(swapped))
                    Assert.True(Replanner.Energy(swapped, Pieces, around) <= energy + 1e-9, $"swapping cells {a} and {b} helps");
            }
        }

        double most = Arrangements(items).Where(AllFit).Max(each => Replanner.Energy(each, Pieces, around));
        if (best)
            Assert.Equal(most, energy, 6);
        else
            Assert.InRange(energy, most / 2, most);
    }

    private static IEnumerable<int[]> Arrangements(int[] items) => items.Length <= 1
        ? [items]
        : items.Distinct().SelectMany(first =>
        {
            var rest = items.ToList();
            rest.Remove(first);
            return Arrangements([.. rest]).Select(tail => (int[])[first, .. tail]);
        });
}
