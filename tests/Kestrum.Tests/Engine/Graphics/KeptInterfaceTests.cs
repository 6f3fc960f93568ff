using Brenvik;

namespace Kestrum.Tests.Engine.Graphics;

/// <summary>
/// The interface goes on the screen as kept pictures of what stayed as it was, with what changed drawn between them.
/// Whatever changes, each frame must look as the same interface drawn afresh by a game that has kept nothing.
/// </summary>
public sealed class KeptInterfaceTests
{
    /// <summary>Frames enough for all that held still to be kept.</summary>
    private const int SettlingFrames = 40;

    public enum Change
    {
        None,
        AText,
        AColour,
        Hidden,
        Moved,
        ATextInAClip,
    }

    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.AText)]
    [InlineData(Change.AColour)]
    [InlineData(Change.Hidden)]
    [InlineData(Change.Moved)]
    [InlineData(Change.ATextInAClip)]
    public void A_change_shows_in_its_own_frame_and_in_those_after_it(Change change)
    {
        byte[] expected = Afresh(scene => Apply(scene, change));
        using var game = Start(out var scene);
        Settle(game);

        Apply(scene, change);
        for (int frame = 0; frame < 3; frame++)
        {
            using var picture = game.Step().Screenshot();
            Assert.InRange(KeptPixels.Difference(expected, picture.Bytes), 0, KeptPixels.Rounding);
        }
    }

    [Fact]
    public void An_interface_that_holds_still_goes_on_the_screen_as_one_picture_without_being_drawn_again()
    {
        using var game = Start(out _);
        Settle(game);

        for (int frame = 0; frame < 5; frame++)
        {
            game.Step().Screenshot().Dispose();
            var drawn = Run.Current.LastDrawn;
            Assert.Equal((1, 0), (drawn.Sprites, drawn.Redrawn));
            Assert.InRange(drawn.Pixels, 1, 270 * 480);
        }
    }

    /// <summary>A widget that moves every frame, among others that stay, is seen where it is in each frame.</summary>
    [Fact]
    public void What_moves_every_frame_moves_in_every_frame()
    {
        var shifts = Enumerable.Range(1, 4).Select(frame => new Vector2(0, -6 * frame)).ToArray();
        byte[][] expected = [.. shifts.Select(shift => Afresh(fresh => fresh.Icon.Position = shift))];
        using var game = Start(out var scene);
        Settle(game);

        for (int frame = 0; frame < shifts.Length; frame++)
        {
            scene.Icon.Position = shifts[frame];
            using var picture = game.Step().Screenshot();
            Assert.InRange(KeptPixels.Difference(expected[frame], picture.Bytes), 0, KeptPixels.Rounding);
        }
    }

    private sealed record Scene(Box Panel, Label Title, Image Icon, Label Clipped);

    private static HeadlessGame Start(out Scene scene)
    {
        var game = Sandbox.Start().Resize(270, 480);
        var panel = new Box(Style(0x2A3A6A) with { FillTop = Color.Hex(0x4A6AAA) })
        {
            Anchor = Anchor.Top,
            Width = 200,
            Height = 70,
            Margin = new Insets(Top: 20),
        };
        var title = new Label(Theme.Body, "1,234 cash") { Anchor = Anchor.Top, Margin = new Insets(Top: 40) };
        var icon = new Image(60, Sprite.Named("icons/info")) { Anchor = Anchor.Centre };
        // A second sprite, which lies elsewhere in the atlas than at its corner.
        var badge = new Image(40, Sprite.Named("icons/quest")) { Anchor = Anchor.Left, Margin = new Insets(Left: 10) };
        var clipped = new Label(Theme.Body, "Level 3") { Anchor = Anchor.Top, Margin = new Insets(Top: 10) };
        var scroll = new Widget
        {
            Anchor = Anchor.Bottom,
            Width = 200,
            Height = 120,
            Margin = new Insets(Bottom: 20),
            Clips = true,
            Children =
            [
                new Box(Style(0x1E6A3A)) { Width = 150, Height = 100 },
                clipped,
                new Box(Style(0xAA3A2A)) { Anchor = Anchor.Bottom, Width = 160, Height = 40 },
            ],
        };
        // What follows the clip lies outside it, so that a picture of it put on the screen inside the clip would be cut.
        var corners = new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.At(0, 0), Anchor.At(1, 0) }
            .Select(corner => new Box(Style(0xE0C040)) { Anchor = corner, Width = 24, Height = 24 });
        Sandbox.Show([panel, title, icon, badge, scroll, .. corners]);
        scene = new Scene(panel, title, icon, clipped);
        return game;
    }

    /// <summary>A box with a rim and a shadow, drawn with three calls.</summary>
    private static BoxStyle Style(uint fill) =>
        new(Color.Hex(fill), 8) { Rim = new(Color.Hex(0xFFFFFF, 0.5f), 2), Shadow = new(Color.Hex(0, 0.4f), 4) };

    private static void Settle(HeadlessGame game)
    {
        for (int frame = 0; frame < SettlingFrames; frame++)
            game.Step().Screenshot().Dispose();
    }

    private static void Apply(Scene scene, Change change)
    {
        switch (change)
        {
            case Change.AText:
                scene.Title.Text = "1,235 cash";
                break;
            case Change.AColour:
                scene.Panel.Style = scene.Panel.Style with { Fill = Color.Hex(0x6A2A3A) };
                break;
            case Change.Hidden:
                scene.Icon.Active = false;
                break;
            case Change.Moved:
                scene.Panel.Position = new Vector2(10, -5);
                break;
            case Change.ATextInAClip:
                scene.Clipped.Text = "Level 4";
                break;
        }
    }

    /// <summary>The first picture of a game that shows the scene as <paramref name="change"/> leaves it.</summary>
    private static byte[] Afresh(Action<Scene> change)
    {
        using var game = Start(out var scene);
        change(scene);
        using var picture = game.Step().Screenshot();
        return picture.Bytes;
    }
}
