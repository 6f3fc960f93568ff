using Kestrum.Tools.Autoplay;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class LayoutTests
{
    [Fact]
    public void Every_cell_touches_three_cells_of_each_other_colour_and_none_of_its_own()
    {
        var cells = from x in Enumerable.Range(-7, 15) from y in Enumerable.Range(-7, 15) select new Cell(x, y);

        Assert.All(cells, cell =>
        {
            var around = Enum.GetValues<HexSide>().Select(side => Player.Colour(HexGrid.Neighbour(cell, side))).ToList();
            Assert.DoesNotContain(Player.Colour(cell), around);
            Assert.All(around.GroupBy(colour => colour), colour => Assert.Equal(3, colour.Count()));
        });
    }
}
