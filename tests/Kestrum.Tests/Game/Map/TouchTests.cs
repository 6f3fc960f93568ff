/*
 * Checks how touches are told apart and what they land on: long touches, clicks on tall sprites or
 * during a camera flight, the screen kept awake and the hand cursor. The constructor builds a
 * turbine on cell (0, 0) and keeps its screen point. xUnit creates the class anew for each case,
 * so no case sees the touches or the log of another.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class TouchTests : IDisposable
{
    /// <summary>
    /// The id of the second finger, not a time. The first finger is pressed without an id, and a
    /// different one keeps both down at once.
    /// </summary>
    private const long Second = 1;

    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints();
    private readonly Vector2 turbine;
    private readonly Building building;

    public TouchTests()
    {
        building = Stage.Build("WindTurbine", 0, 0);
        // Holds only while the camera stays put; the test with the flying camera works out its own
        // point.
        turbine = Camera.Main!.WorldToScreen(GridHelper.CellToWorld(new Cell(0, 0)));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private int LongTouches => game.Host.Log.Messages(LogLevel.Info).Count(line => line == "Long touch");

    /// <summary>
    /// 0.3 seconds is too short to count, and two seconds give one long touch, not several, with
    /// one medium haptic to match.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(2, 1)]
    public void A_finger_held_still_on_the_map_long_enough_is_one_long_touch(double seconds, int expected)
    {
        game.Player.Press(turbine);
        game.Play(seconds);
        game.Player.Release(turbine);

        Assert.Equal(expected, LongTouches);
        Assert.Equal(expected, game.Host.Haptics.Played.Count(played => played == HapticPreset.MediumImpact));
    }

    /// <summary>A turbine stands taller than its cell: its rotor is drawn over the cell behind.</summary>
    [Theory]
    [InlineData(0, -0.2f, true, true)]
    [InlineData(0, 0.48f, false, true)]
    [InlineData(0.45f, 0.48f, false, false)]
    [InlineData(0.45f, -0.3f, true, true)]
    public void A_click_on_what_is_drawn_of_a_building_goes_to_that_building(float x, float y, bool overItsCell, bool onTurbine)
    {
        // The offset is taken from the turbine's position. A point 0.48 above it lies in the cell
        // behind, yet hits the turbine at x 0, where the rotor is drawn, and misses it at x 0.45.
        // Within its own cell, x 0.45 still hits.
        var point = building.WorldPosition + new Vector2(x, y);
        Assert.Equal(overItsCell, GridHelper.WorldToCell(point) == new Cell(0, 0));
        PlayerStatsSO.Instance.TotalWasteHeatDissipated = 1;

        game.Player.TapWorld(point);

        Assert.Equal(onTurbine ? building : null, ActiveBuilding.Data);
    }

    [Fact]
    public void A_click_on_the_crown_of_a_tree_over_the_cell_behind_opens_the_trees_panel()
    {
        var trees = new Cell(0, 4);
        var crown = GridHelper.CellToWorld(trees) + new Vector2(0, 0.4f);
        // Proves that the point lies over another cell; otherwise a plain lookup by cell would
        // pass the test too.
        Assert.NotEqual(trees, GridHelper.WorldToCell(crown));
        game.LookAt(crown, size: 3);

        game.Player.TapWorld(crown);

        Assert.Equal(trees, ActiveObstacle.Data?.TilePosition);
    }

    [Fact]
    public void A_click_made_while_the_camera_flies_lands_on_what_it_was_aimed_at()
    {
        PlayerStatsSO.Instance.TotalWasteHeatDissipated = 1;
        // Sends the camera four units to the side, so that the turbine slides away under a resting
        // finger.
        BVKCam.Instance!.FocusOn(building.WorldPosition + new Vector2(4, 0), force: true);
        game.Play(0.2);
        var aim = Camera.Main!.WorldToScreen(building.WorldPosition);

        game.Player.Press(aim);
        game.Play(0.3);
        // By now the same screen point shows another cell, so the click can reach the turbine only
        // through what was under the finger when it was pressed.
        Assert.NotEqual(new Cell(0, 0), GridHelper.WorldToCell(Camera.Main.ScreenToWorld(aim)));
        game.Player.Release(aim);

        Assert.Equal(building, ActiveBuilding.Data);
    }

    [Fact]
    public void A_finger_that_wandered_is_no_long_touch_even_once_it_holds_still()
    {
        // The finger ends exactly where it began, so only the 40 it moved on the way can rule out
        // the long touch, not its final distance.
        game.Player.Press(turbine).MoveTo(turbine + new Vector2(40, 0)).MoveTo(turbine);
        game.Play(2);

        Assert.Equal(0, LongTouches);
    }

    [Fact]
    public void Two_fingers_are_no_long_touch()
    {
        game.Player.Press(turbine).Press(turbine + new Vector2(200, 0), Second);
        game.Play(2);

        Assert.Equal(0, LongTouches);
    }

    [Fact]
    public void A_long_press_on_a_button_is_no_long_touch()
    {
        var build = Scene.Root.FindAll<Label>().First(label => label.IsActiveInScene && label.PlainText == "Build");

        game.Player.Press(build.ScreenRect.Centre);
        game.Play(2);

        Assert.Equal(0, LongTouches);
        Assert.Empty(game.Host.Haptics.Played);
    }

    [Fact]
    public void The_screen_stays_awake_for_three_minutes_after_the_last_touch()
    {
        var screen = game.Host.Screen;
        game.Player.Tap(turbine);

        // 179 and 1.02 seconds make 180.02, so the two checks stand just before and just after
        // three minutes.
        game.Play(179);
        Assert.True(screen.StaysAwake);

        game.Play(1.02);
        Assert.False(screen.StaysAwake);

        game.Player.Tap(turbine);
        Assert.True(screen.StaysAwake);
    }

    [Fact]
    public void The_hand_cursor_is_switched_on_and_off_and_presses_where_the_pointer_is()
    {
        var point = new Vector2(100, 300);

        CustomCursor.Switch();
        game.Player.MoveTo(point);
        var hand = CustomCursor.Instance!.Node.FindAll<Image>()[0];
        Assert.False(game.Host.Screen.ShowsPointer);
        Assert.True(hand.IsActiveInScene);
        Assert.True(hand.ScreenRect.Contains(point));

        game.Player.Press(point);
        Assert.Equal(Sprite.Named("interface/pointing-hand-pressed"), hand.Sprite);
        game.Player.Release(point);
        Assert.Equal(Sprite.Named("interface/pointing-hand"), hand.Sprite);

        // Switch toggles, so this second call brings back the system pointer and hides the hand.
        CustomCursor.Switch();
        Assert.True(game.Host.Screen.ShowsPointer);
        Assert.False(hand.IsActiveInScene);
    }
}
