/*
 * Checks the repeating layout by which the automatic player gives each hex cell a role. The tests
 * ask Pattern for the colour or role of cells in a fixed area and of their neighbours, without
 * starting a game.
 */
using Kestrum.Tools.Autoplay;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class LayoutTests
{
    /// <summary>
    /// The 225 cells with x and y from -7 to 7; negative coordinates are included so that the
    /// pattern is tested on both sides of the origin.
    /// </summary>
    private static readonly List<Cell> Cells = [.. from x in Enumerable.Range(-7, 15) from y in Enumerable.Range(-7, 15) select new Cell(x, y)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_power_source_touches_heat_and_cooling_and_each_serves_as_many_as_the_pattern_says(int served)
    {
        var pattern = Pattern.For(served);
        // The rules must hold however far the pattern is shifted, also for a shift much larger
        // than the area.
        foreach (int shift in new[] { 0, 1, 418 })
        {
            Assert.All(Cells, cell =>
            {
                var around = Enum.GetValues<HexSide>().Select(side => pattern.RoleOf(HexGrid.Neighbour(cell, side), shift)).ToList();
                // No two touching cells may have the same colour.
                Assert.DoesNotContain(pattern.Colour(cell, shift), Enum.GetValues<HexSide>().Select(side => pattern.Colour(HexGrid.Neighbour(cell, side), shift)));
                if (pattern.RoleOf(cell, shift) == Player.Role.Power)
                    Assert.True(around.Contains(Player.Role.Heat) && around.Contains(Player.Role.Cool));
            });

            var roles = Cells.Select(cell => pattern.RoleOf(cell, shift)).ToList();
            double heats = roles.Count(role => role == Player.Role.Heat), cools = roles.Count(role => role == Player.Role.Cool);
            // With two served, for example, there should be two power cells to each heat cell. The
            // area cuts the pattern off at its edges, hence the tolerance of 0.1.
            Assert.Equal(served, roles.Count(role => role == Player.Role.Power) / heats, 0.1);
            Assert.Equal(1, cools / heats, 0.1);
        }
    }

    [Fact]
    public void With_one_served_every_cell_touches_three_cells_of_each_other_colour()
    {
        var pattern = Pattern.For(1);
        // Six neighbours in groups of three leave room for exactly two colours.
        Assert.All(Cells, cell => Assert.All(
            Enum.GetValues<HexSide>().Select(side => pattern.Colour(HexGrid.Neighbour(cell, side), 0)).GroupBy(colour => colour),
            colour => Assert.Equal(3, colour.Count())));
    }
}
