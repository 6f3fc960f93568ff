/*
 * Works out independently which cell the tutorial should propose for the heat sink and compares it
 * with GetBestCoolerPosition. The expected cell comes from the neighbours of the turbines built,
 * filtered by Fits and, with two turbines, ranked by how many of them it touches. Step looks the
 * tutorial step up in the current scene on each use, so a game must be running first.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Tutorial;

/// <summary>Where the tutorial asks for the first heat sink: beside the turbines, touching most of them, left of the last.</summary>
public sealed class CoolerProposalTests
{
    private static CoolerTutorialStep Step => Scene.Root.FindAll<CoolerTutorialStep>().Single();

    private static Cell[] Neighbours(Cell cell) => GridHelper.Instance!.GetCellNeighbours(cell);

    /// <summary>
    /// A cell qualifies if the heat sink can be built there and its centre lies strictly left of
    /// the right-most turbine's; a cell straight above or below that turbine is refused.
    /// </summary>
    private static bool Fits(Cell cell, Cell rightMost) =>
        BuildSystemV2SO.Instance.CanBuildAt(cell, Stage.Type("HeatSink1"))
        && GridHelper.CellToWorld(cell).X < GridHelper.CellToWorld(rightMost).X;

    [Fact]
    public void With_one_turbine_it_is_the_first_free_neighbour_on_its_left_and_with_none_the_origin()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        Assert.Equal(Vector2.Zero, Step.GetBestCoolerPosition());

        var turbine = new Cell(0, -1);
        Stage.Build("WindTurbine", turbine.X, turbine.Y);
        var expected = Neighbours(turbine).First(cell => Fits(cell, turbine));

        Assert.Equal(GridHelper.CellToWorld(expected), Step.GetBestCoolerPosition());
    }

    [Fact]
    public void A_cell_that_touches_two_turbines_wins_over_one_met_earlier_that_touches_one()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        var first = new Cell(0, -1);
        var free = Neighbours(first).Where(cell => BuildSystemV2SO.Instance.CanBuildAt(cell, Stage.Type("WindTurbine"))).ToList();
        // A second turbine beside the first, so that some cells touch both.
        var second = free.First(cell => GridHelper.CellToWorld(cell).X > GridHelper.CellToWorld(first).X);
        Stage.Build("WindTurbine", first.X, first.Y);
        Stage.Build("WindTurbine", second.X, second.Y);
        var rightMost = GridHelper.CellToWorld(second).X >= GridHelper.CellToWorld(first).X ? second : first;

        var candidates = Neighbours(first).Concat(Neighbours(second)).Distinct().Where(cell => Fits(cell, rightMost)).ToList();
        int Score(Cell cell) => Neighbours(cell).Count(near => near == first || near == second);
        // OrderByDescending is stable, so among cells with equal scores the one met first in the
        // neighbour order wins.
        var expected = candidates.OrderByDescending(Score).First();
        Assert.Equal(2, Score(expected));
        // Makes sure the best cell is not also the first candidate, or simply taking the first
        // would pass too.
        Assert.NotEqual(expected, candidates[0]);

        Assert.Equal(GridHelper.CellToWorld(expected), Step.GetBestCoolerPosition());
    }
}
