/*
 * Runs the water command through the command-line parser on a small map in a scratch folder, and
 * checks the exit code, the printed text and the map file left behind. Most tests write a map with
 * Write, run the command with Water and read the file back; one theory calls Outline.Encloses
 * directly. xUnit makes a new instance for each test case, so the folder and the two writers are
 * shared only within a case.
 */
using System.CommandLine;
using Kestrum.Tools.Water;

namespace Kestrum.Tests.Tools;

public sealed class WaterCommandTests : IDisposable
{
    private const string Island = """
        # The legend is in Isle.json.
        [ground] 0 0
        # The one cell of land.
        g

        [obstacles] 0 0
        T
        """;

    private readonly ScratchFolder folder = new();
    private readonly StringWriter output = new(), error = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Water_fills_the_margin_around_the_land_keeps_the_notes_among_the_rows_and_counts_it_again_on_each_run()
    {
        string map = Write(Island);
        Assert.Equal(0, Water(map, "--water", "~", "--land", "g"));
        Assert.Equal(0, Water(map, "--water", "~", "--land", "g"));

        // Five cells of margin on each side of the one land cell make 11 by 11, and 121 less the
        // land is 120. The second run must give 120 again, so water already placed neither counts
        // as land nor widens the map.
        string run = $"Placed 120 water tiles using expand method.{Environment.NewLine}Water generation completed!{Environment.NewLine}";
        Assert.Equal(run + run, output.ToString());
        string[] lines = File.ReadAllLines(map);
        Assert.Equal("[ground] -5 5", lines[1]);
        Assert.Equal(" ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~", lines[2]);
        Assert.Equal(["# The one cell of land.", "~ ~ ~ ~ ~ g ~ ~ ~ ~ ~"], lines[7..9]);
        Assert.Equal(["", "[obstacles] 0 0", "T"], lines[^3..]);
    }

    [Fact]
    public void Removing_water_leaves_land_and_other_tiles_where_they_are()
    {
        string map = Write("[ground] 0 1\n ~ g ~\n- ~ s");
        Assert.Equal(0, Water(map, "--water", "~", "--remove"));

        // Removed water becomes the empty mark, so the header and the columns stay valid.
        Assert.Equal(["[ground] 0 1", " . g .", "- . s"], File.ReadAllLines(map));
        Assert.Equal("All water removed!", output.ToString().Trim());
    }

    /// <summary>
    /// The corner at 2,1 cuts a notch into the top edge. At x = 3.5 that edge stands at 3.25, so 3
    /// is inside, while 2,2 lies above the notch's tip.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(3.5f, 3, true)]
    [InlineData(2, 2, false)]
    [InlineData(5, 1, false)]
    public void An_outline_holds_the_points_inside_it_but_not_those_in_its_notch(float x, float y, bool inside) =>
        Assert.Equal(inside, Outline.Encloses([new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)], new Vector2(x, y)));

    /// <summary>
    /// Cells are 1 wide, so the land reaches 0.5 to either side: an outline to 0.1 stays within it,
    /// and one to 0.6 touches both neighbours.
    /// </summary>
    [Theory]
    [InlineData("-0.1,-0.1 0.1,-0.1 0.1,0.1 -0.1,0.1", 0)]
    [InlineData("-0.6,-0.1 0.6,-0.1 0.6,0.1 -0.6,0.1", 2)]
    public void An_outline_fills_the_cells_that_it_covers_even_in_part_but_not_the_land(string outline, int placed)
    {
        string map = Write(Island);
        Directory.CreateDirectory(folder["assets"]);
        // An outline needs this grid; without the asset the command fails with "belongs to no
        // grid", as the failure cases below show.
        File.WriteAllText(Path.Combine(folder["assets"], "Isle.json"), """{ "kind": "TileMap", "text": "isle", "cellWidth": 1, "rowPitch": 0.5625 }""");
        Assert.Equal(0, Water(map, "--water", "~", "--land", "g", "--outline", outline));

        Assert.StartsWith($"Placed {placed} water tiles using collider method.", output.ToString());
        Assert.Contains(placed == 0 ? "g" : "~ g ~", File.ReadAllLines(map));
    }

    [Theory]
    [InlineData("The water tile is not set", "--land", "g")]
    [InlineData("No land tiles are defined", "--water", "~")]
    [InlineData("has no block [sea]", "--water", "~", "--land", "g", "--layer", "sea")]
    [InlineData("An outline needs three corners", "--water", "~", "--land", "g", "--outline", "0,0 1,x 2,2")]
    [InlineData("belongs to no grid", "--water", "~", "--land", "g", "--outline", "0,0 1,0 1,1")]
    [InlineData("The water tile is not set", "--water", ".", "--land", "g")]
    public void What_cannot_be_done_is_said_and_leaves_the_map_alone(string problem, params string[] options)
    {
        string map = Write(Island);
        Assert.Equal(1, Water(map, options));

        Assert.Contains(problem, error.ToString());
        Assert.Equal(Island, File.ReadAllText(map));
    }

    private string Write(string text)
    {
        // The content's layout: maps in a folder beside the assets.
        Directory.CreateDirectory(folder["maps"]);
        string map = Path.Combine(folder["maps"], "isle.txt");
        File.WriteAllText(map, text);
        return map;
    }

    /// <summary>
    /// Output and error gather over all calls in a test, which is why the test that runs twice
    /// expects its text doubled.
    /// </summary>
    private int Water(string map, params string[] options) =>
        new RootCommand { WaterCommand.Create() }.Parse(["water", map, .. options])
            .Invoke(new InvocationConfiguration { Output = output, Error = error });
}
