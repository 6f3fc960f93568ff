using Brenvik;

namespace Kestrum.Tests.Game.Shell;

/// <summary>The HUD's top bar and bottom row, at the windows a player may have, with one more button than they hold now.</summary>
public sealed class HudFitTests
{
    [Theory]
    [InlineData(360, 640)]
    [InlineData(518, 921)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    public void Every_part_of_the_huds_bars_has_room_of_its_own_on_the_screen(int width, int height)
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(width, height).Play(1);
        var bottom = (Row)Named("Build").Parent!;
        bottom.Add(new Widget { Width = Theme.HudButtonWidth, Height = Theme.ButtonNavigation });
        var top = (Row)Named("Settings").Parent!;
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));

        foreach (var row in new[] { top, bottom })
        {
            var parts = row.Children.OfType<Widget>().Where(part => part.Active).Select(part => part.ScreenRect).ToList();
            Assert.All(parts, part => Assert.True(Within(part, screen), $"{part} lies off the screen."));
            Assert.All(parts.Skip(1).Zip(parts), pair => Assert.True(pair.First.Min.X >= pair.Second.Max.X - 0.5f, $"{pair.First} lies over {pair.Second}."));
        }
    }

    /// <summary>
    /// Mirel swims where a game opens and stays in view from afar: neither the offers down the HUD's left side nor the
    /// island's energy lie on her, her plate leaves the bank's and the university's whole, and no island's widget of the
    /// overview stands over her.
    /// </summary>
    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void Mirel_is_clear_of_the_offers_and_the_plates_where_a_game_opens_and_from_afar(int width, int height)
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(width, height);
        Stage.Research("City", 6);
        game.Play(1.5);
        var offers = Scene.Root.FindAll<OfferHudContainerUI>().Single();
        Assert.NotEmpty(offers.Buttons);
        var mirel = MascotController.Instance!;
        var figure = mirel.FigureScreenRect!.Value;
        var plate = mirel.Node.FindAll<WorldCanvas>().Single();

        Assert.False(figure.Meets(((Widget)offers.Node).ScreenRect), "The offers lie on Mirel.");
        Assert.False(figure.Meets(PlateOf("Energy", within: "HomeIsland")), "The island's energy lies on Mirel.");
        Assert.False(WorldPlates.IsCovered(plate), "Mirel's plate lies under the HUD.");
        foreach (string landmark in (string[])["Bank", "University"])
        {
            var landmarkPlate = PlateOf(landmark);
            Assert.False(landmarkPlate.Meets(figure) || landmarkPlate.Meets(WorldPlates.ScreenRectOf(plate)!.Value), $"Mirel covers the {landmark}'s plate.");
        }

        game.Player.Click("Map");
        game.Play(1.5);
        figure = mirel.FigureScreenRect!.Value;
        Assert.True(new Rect(Vector2.Zero, new Vector2(width, height)).Contains(figure.Centre), "Mirel is out of the overview.");
        var widgets = IslandStats.Registered.Where(stats => stats.Plate.IsActiveInScene).Select(stats => stats.Plate.ScreenRect).ToList();
        Assert.NotEmpty(widgets);
        Assert.All(widgets, widget => Assert.False(widget.Meets(figure), $"An island's widget at {widget} stands over Mirel at {figure}."));
    }

    /// <summary>The screen rectangle of the plate that stands on the node of that name.</summary>
    private static Rect PlateOf(string node, string? within = null) => WorldPlates.ScreenRectOf(Scene.Root.FindAll<WorldCanvas>().First(
        canvas => canvas.IsActiveInScene && canvas.Parent?.Name == node && (within == null || canvas.Parent.Parent?.Name == within)))!.Value;

    private static Widget Named(string name) =>
        Scene.Root.FindAll<Widget>().First(widget => widget.IsActiveInScene && widget.Name == name);

    private static bool Within(Rect part, Rect screen) =>
        part.Min.X >= screen.Min.X - 0.5f && part.Max.X <= screen.Max.X + 0.5f && part.Min.Y >= screen.Min.Y - 0.5f && part.Max.Y <= screen.Max.Y + 0.5f;
}
