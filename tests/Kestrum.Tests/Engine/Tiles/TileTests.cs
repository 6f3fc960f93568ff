/*
 * Checks the hex grid and the drawing of tile layers: which cell a point falls in, where foam
 * appears, whether gaps show between tiles and how sprites sort against rows. Patch builds the
 * square of tiles that the drawing tests start from. Those tests run in a sandbox game and judge
 * the sprite chosen or the pixels drawn.
 */
using Brenvik;
using SkiaSharp;

namespace Kestrum.Tests.Engine.Tiles;

public sealed class TileTests
{
    /// <summary>
    /// Cells are one unit wide and their rows 0.5625 apart, which is 0.375 + 0.1875 in the corner
    /// heights used below.
    /// </summary>
    private static readonly HexGrid Grid = new(1, 0.5625f);

    [Theory]
    [InlineData(4, 2)]
    [InlineData(4, 3)]
    [InlineData(-3, -1)]
    public void A_point_belongs_to_a_cell_up_to_each_corner_and_to_the_neighbour_beyond_each_side(int x, int y)
    {
        var cell = new Cell(x, y);
        var centre = Grid.CellToWorld(cell);
        // Listed clockwise from the upper left in the order of HexSide, so that side i runs from
        // corner i to corner i + 1, and the last side back to corner 0.
        Vector2[] corners =
            [new(-0.5f, 0.1875f), new(0, 0.375f), new(0.5f, 0.1875f), new(0.5f, -0.1875f), new(0, -0.375f), new(-0.5f, -0.1875f)];

        foreach (var side in Enum.GetValues<HexSide>())
        {
            Vector2 from = corners[(int)side], to = corners[((int)side + 1) % 6];
            // One percent inside the corner is still this cell. A tenth of the way along the side
            // and one percent outside is already the neighbour.
            Assert.Equal(cell, Grid.WorldToCell(centre + from * 0.99f));
            Assert.Equal(HexGrid.Neighbour(cell, side), Grid.WorldToCell(centre + Vector2.Lerp(from, to, 0.1f) * 1.01f));
        }
    }

    [Fact]
    public void Foam_shows_only_where_land_of_any_kind_ends()
    {
        using var game = Sandbox.Start();
        var layer = Patch(Asset.Require<MapRuleTile>("SandTile"));
        var grass = layer[default] = Asset.Require<MapRuleTile>("GrassTile");
        // The grass is surrounded by sand, and a change from one land to another makes no foam.
        Assert.Null(grass.SpriteAt(layer, default, "foam"));

        layer[new Cell(-1, 1)] = Asset.Require<MapRuleTile>("ShallowsTile");
        Assert.Equal("tiles/foam", grass.SpriteAt(layer, default, "foam")?.Name);
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(3.7f)]
    [InlineData(5.9f)]
    public void Nothing_shines_through_between_tiles(float cameraSize)
    {
        using var game = Sandbox.Start().Resize(200, 200);
        var layer = Scene.Add(Patch(Asset.Require<MapRuleTile>("SandTile")));
        layer.Add(new TileRenderer(layer, "land") { Seamless = true });
        // The odd offset and camera sizes keep tile edges from lining up with the pixels, where
        // seams would show.
        var camera = Scene.Add(new Camera { Size = cameraSize, Position = new Vector2(0.137f) });

        using var overBlack = game.Screenshot();
        camera.Background = Color.White;
        using var overWhite = game.Screenshot();

        // The background only shows where the land does not fully cover it, so the difference
        // between the two pictures is its share. Up to 12 of 255 is allowed, just under 5 percent.
        Assert.InRange(overBlack.Pixels.Zip(overWhite.Pixels, (dark, light) => light.Blue - dark.Blue).Max(), 0, 12);
    }

    [Theory]
    [InlineData(0, -50, false)]
    [InlineData(0, 50, true)]
    [InlineData(1, -500, true)]
    public void A_renderer_sorts_by_layer_and_then_between_the_rows_of_a_tile_layer(int layer, int order, bool isOnTop)
    {
        using var game = Sandbox.Start().Resize(100, 100);
        Scene.Add(new Camera { Size = 1 });
        Scene.Add(
            new SpriteRenderer(Sprite.Named("interface/disc")) { Layer = layer, Order = order, Color = new Color(1, 0, 0) });
        var tiles = Scene.Add(Patch(Asset.Require<MapRuleTile>("GrassTile")));
        // Rows are 100 apart in order, so -50 and 50 put the disc on either side of the row it
        // covers. A higher layer wins whatever the order, even at -500.
        tiles.Add(new TileRenderer(tiles, "land") { OrderPerRow = 100 });

        using var picture = game.Screenshot();

        Assert.Equal(isOnTop, picture.GetPixel(50, 50) == SKColors.Red);
    }

    private static TileLayer Patch(RuleTile tile)
    {
        var layer = new TileLayer("patch", Grid);
        for (int i = 0; i < 25 * 25; i++)
            layer[new Cell(i % 25 - 12, i / 25 - 12)] = tile;
        return layer;
    }
}
