/*
 * Tests the tutorial's message box, speech bubble and pointing hands, and the tooltip width, each
 * apart from the tutorial itself. Most tests start a game without the tutorial, show a widget
 * through its static instance, let some time pass so that it is laid out, and then measure it.
 * Places are compared in two spaces: the camera converts between world positions and screen
 * pixels, and GridHelper between world positions and cells. Screen Y grows upwards, so Min.Y is a
 * lower edge.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Tutorial;

public sealed class TutorialWidgetTests
{
    private static TutorialMessageUI Message => TutorialMessageUI.Instance!;

    [Fact]
    public void A_message_cannot_be_closed_by_the_tap_meant_for_the_game_and_a_second_one_starts_the_wait_again()
    {
        using var game = HeadlessGame.Start();
        Message.ShowMessageMirel("One");
        // A tap 0.3 s after the message opened comes too early to close it.
        game.Play(0.3);
        game.Player.Tap(Display.Size / 2);
        game.Play(0.1);
        Assert.True(Message.IsOpened);

        Message.ShowMessageEngineer("Two");
        // The first message opened 0.7 s before the next tap, the second only 0.3 s. The tap would
        // close the box if the wait still ran from the first.
        game.Play(0.3);
        game.Player.Tap(Display.Size / 2);
        game.Play(0.1);
        Assert.Equal((true, "Two"), (Message.IsOpened, Message.Text));
        Assert.True(game.Player.Sees(LocalizedTerms.Tutorial_Engineer_Name));

        // Now 0.7 s after the second message, closing works.
        game.Play(0.3).Player.Click("Close");
        Assert.False(Message.IsOpened);
    }

    [Fact]
    public void A_bubble_drawn_with_a_building_goes_back_to_its_own_layer_and_hands_point_where_they_are_put()
    {
        using var game = HeadlessGame.Start();
        var bubble = TutorialMessageWorld.Instance!;
        var canvas = bubble.Node.FindAll<WorldCanvas>().Single();
        bubble.ShowMessageInWorldSortLayer("Hot", new Vector2(1, 2), sortOrder: 42);
        Assert.Equal((Sorting.Standing, 42), (canvas.Layer, canvas.Order));
        // The plain call must undo the layer and order left by the call before, or later bubbles
        // would be drawn among the buildings.
        bubble.ShowMessage("Here", new Vector2(1, 2));
        Assert.Equal((Sorting.Speech, 0), (canvas.Layer, canvas.Order));

        TutorialHandWorld.Instance!.Show(1, -2);
        Assert.Equal(new Vector2(1, -2), TutorialHandWorld.Instance.Target);
        var build = BuildHudButtonUI.Instance!.HandTarget;
        TutorialHandUI.Instance!.Show(build);
        game.Play(0.1);
        Assert.Same(build, TutorialHandUI.Instance.Target);
        // Taps where the hand points. The list opens only if the hand lets the tap through to the
        // button beneath it.
        game.Player.Tap(build.ScreenRect.Centre);
        game.Play(0.5);
        Assert.True(ConstructionsListUI.Instance!.IsActive);
    }

    /// <summary>As the heat sink is asked for: the bubble stands clear over the cell.</summary>
    [Fact]
    public void A_bubble_lifted_over_a_cell_points_its_tail_at_the_cell_and_leaves_it_clear()
    {
        using var game = HeadlessGame.Start();
        var cell = new Cell(1, 1);
        var spot = GridHelper.CellToWorld(cell);
        game.LookAt(spot, size: 3);
        var bubble = TutorialMessageWorld.Instance!;
        // The bubble stands 0.55 above the centre of the cell, and its tail points to a spot 0.25
        // above the centre, still within the cell.
        bubble.ShowMessage(() => "Build here", spot + new Vector2(0, 0.55f), spot + new Vector2(0, 0.25f));
        game.Play(1);

        var camera = Camera.Main!;
        var tail = bubble.Node.FindAll<Image>().Single(image => image.Sprite?.Name == "interface/bubble-tail").ScreenRect;
        // The tip is the middle of the tail's lower edge.
        var tip = camera.ScreenToWorld(new Vector2(tail.Centre.X, tail.Min.Y));
        Assert.Equal(cell, GridHelper.WorldToCell(tip));
        var body = bubble.Node.FindAll<Box>().First().ScreenRect;
        float cellTop = camera.WorldToScreen(spot + new Vector2(0, GridHelper.Instance!.Grid.CellHeight / 2)).Y;
        // One pixel of overlap is allowed for rounding.
        Assert.True(body.Min.Y >= cellTop - 1, $"The bubble's lower edge at {body.Min.Y} lies over the cell's top at {cellTop}.");
        Assert.Equal(bubble.Node.WorldPosition, spot + new Vector2(0, 0.55f));
    }

    /// <summary>The hand reaches in from below and to one side, over the free one of the two cells below.</summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(HexSide.LowerLeft, true)]
    [InlineData(HexSide.LowerRight, false)]
    [InlineData(HexSide.Right, false)]
    public void The_hand_points_at_a_cell_from_the_side_where_no_building_stands(HexSide? turbineSide, bool fromTheRight)
    {
        using var game = HeadlessGame.Start();
        var cell = new Cell(1, 1);
        // With null no turbine is built. The second pattern always matches and only gives the
        // neighbouring cell a name.
        if (turbineSide is { } side && HexGrid.Neighbour(cell, side) is var turbine)
            Stage.Build("WindTurbine", turbine.X, turbine.Y);
        var spot = GridHelper.CellToWorld(cell);
        TutorialHandWorld.Instance!.Show(spot.X, spot.Y);
        game.LookAt(spot, size: 3).Play(0.5);

        var hand = TutorialHandWorld.Instance.Node.FindAll<SpriteRenderer>().Single(static renderer => renderer.Active);
        // The sprite's bounds carried into the world, so the check is on where the hand is drawn
        // and not only on what LeansRight says.
        var drawn = hand.Sprite!.Bounds.Transformed(hand.WorldMatrix);
        Assert.Equal(cell, GridHelper.WorldToCell(TutorialHandWorld.Instance.Target!.Value));
        Assert.Equal(fromTheRight, TutorialHandWorld.Instance.LeansRight);
        // The hand comes from the left unless a building stands to the lower left; one to the
        // lower right or right changes nothing.
        Assert.Equal(fromTheRight, drawn.Centre.X > spot.X);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_bubble_by_a_side_of_a_narrow_screen_slides_onto_it_and_its_tail_stays_on_the_spot(int side)
    {
        using var game = HeadlessGame.Start().Resize(360, 640);
        var camera = Camera.Main!;
        game.LookAt(Vector2.Zero, size: 3);
        // Thirty pixels from the left or right edge of a screen 360 wide, so a bubble centred on
        // the spot would reach past the edge.
        var spot = camera.ScreenToWorld(new Vector2(side < 0 ? 30 : Display.Size.X - 30, Display.Size.Y / 2));
        var bubble = TutorialMessageWorld.Instance!;
        bubble.ShowMessage("Your Heat Sink is at full capacity and its neighbour keeps heating up.", spot);
        game.Play(1);

        var body = bubble.Node.FindAll<Box>().First().ScreenRect;
        Assert.InRange(body.Min.X, 0, Display.Size.X);
        Assert.InRange(body.Max.X, 0, Display.Size.X);
        var tail = bubble.Node.FindAll<Image>().Single(image => image.Sprite?.Name == "interface/bubble-tail").ScreenRect;
        // The body moves but the tail does not: it stays within a pixel of the spot and must still
        // lie under the body.
        Assert.Equal(camera.WorldToScreen(spot).X, tail.Centre.X, 1f);
        Assert.InRange(tail.Centre.X, body.Min.X, body.Max.X);
    }

    [Theory]
    [InlineData("A short tip", null)]
    [InlineData("A tip that runs on and on well past the width that a tooltip may take", 300f)]
    public void A_tooltip_grows_with_its_words_up_to_its_width(string text, float? width)
    {
        using var game = Sandbox.Start();
        var label = new Label(Theme.Body, text) { Wrap = true };
        Sandbox.Show(label).Attach(new TooltipSizeLimiter(label));
        game.Step();

        // Null leaves the label at its natural width; only the text too long for a tooltip is
        // given the limit of 300.
        Assert.Equal(width, label.Width);
    }
}
