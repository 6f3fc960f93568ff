using Brenvik;

namespace Kestrum.Tests.Engine.Graphics;

/// <summary>
/// The interface goes on the screen as kept pictures of what stayed as it was, with what changed drawn between them.
/// Whatever changes, each frame must look as the same interface drawn afresh by a game that has kept nothing.
/// </summary>
public sealed class KeptInterfaceTests
{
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
        KeptPixels.Settle(game);

        Apply(scene, change);
        for (int frame = 0; frame < 3; frame++)
            KeptPixels.AssertNextFrame(game, expected);
    }

    [Fact]
    public void An_interface_that_holds_still_goes_on_the_screen_as_one_picture_without_being_drawn_again()
    {
        using var game = Start(out _);
        KeptPixels.Settle(game);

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
        KeptPixels.Settle(game);

        for (int frame = 0; frame < shifts.Length; frame++)
        {
            scene.Icon.Position = shifts[frame];
            KeptPixels.AssertNextFrame(game, expected[frame]);
        }
    }

    private sealed record Scene(Box Panel, Label Title, Image Icon, Label Clipped);

    private static HeadlessGame Start(out Scene scene)
    {
        var game = Sandbox.Start().Resize(270, 480);
        var panel = new Box(KeptPixels.RimmedBox(0x2A3A6A) with { FillTop = Color.Hex(0x4A6AAA) })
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
                new Box(KeptPixels.RimmedBox(0x1E6A3A)) { Width = 150, Height = 100 },
                clipped,
                new Box(KeptPixels.RimmedBox(0xAA3A2A)) { Anchor = Anchor.Bottom, Width = 160, Height = 40 },
            ],
        };
        // What follows the clip lies outside it, so that a picture of it put on the screen inside the clip would be cut.
        var corners = new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.At(0, 0), Anchor.At(1, 0) }
            .Select(corner => new Box(KeptPixels.RimmedBox(0xE0C040)) { Anchor = corner, Width = 24, Height = 24 });
        Sandbox.Show([panel, title, icon, badge, scroll, .. corners]);
        scene = new Scene(panel, title, icon, clipped);
        return game;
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
