/*
 * Checks how CameraViewManager hides what the camera does not show and brings it back. Moving the
 * camera far enough, or taking its size across the zoom limits, changes what is visible: a
 * building hides its visuals, and a ViewCullableObject switches off its node. Hidden things stay
 * registered, since the manager has to find them again to show them. LookAt drives the tests, with
 * the camera's size as its second argument.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class ViewCullingTests
{
    private static CameraViewManager Views => CameraViewManager.Instance!;

    [Fact]
    public void A_building_out_of_view_hides_its_looks_and_shows_them_again_as_it_comes_back()
    {
        using var game = HeadlessGame.Start();
        var turbine = Stage.Build("WindTurbine", 0, 0);
        // Counted once the turbine stands, so that the check at the end shows that hiding did not
        // drop it and showing did not add it twice.
        int registered = Views.RegisteredCount;

        game.LookAt(new Vector2(7, 7), 2.5f);
        Assert.False(turbine.IsInView);
        Assert.False(turbine.BuildingVisuals.VisualsParent.Active);

        game.LookAt(new Vector2(1, 1), 2.5f);
        Assert.True(turbine.IsInView);
        Assert.True(turbine.BuildingVisuals.VisualsParent.Active);
        Assert.Equal(registered, Views.RegisteredCount);
    }

    [Fact]
    public void The_zoom_state_flips_at_8_and_back_below_7_5_hiding_every_building_meanwhile()
    {
        using var game = HeadlessGame.Start().LookAt(Vector2.Zero, 7.9f);
        var turbine = Stage.Build("WindTurbine", 0, 0);
        var flips = new List<bool>();
        CameraViewManager.OnZoomStateChanged.Subscribe(flips.Add);

        // The two limits differ, so a size wavering near 8 does not flip the state each time: it
        // turns on at 8, is still on at 7.6 and goes off at 7.49.
        game.LookAt(Vector2.Zero, 8);
        // Built while zoomed out, it has to take on the hidden state and then return along with
        // the older turbine.
        var placedMeanwhile = Stage.Build("WindTurbine", 1, 0);
        game.LookAt(Vector2.Zero, 7.6f);
        Assert.Equal([true], flips);
        Assert.False(turbine.IsInView);
        Assert.False(placedMeanwhile.BuildingVisuals.VisualsParent.Active);

        game.LookAt(Vector2.Zero, 7.49f);
        Assert.Equal([true, false], flips);
        Assert.All([turbine, placedMeanwhile], building => Assert.True(building.BuildingVisuals.VisualsParent.Active));
        Assert.True(placedMeanwhile.IsInView);
    }

    [Fact]
    public void Small_drifts_test_nothing_until_together_they_reach_a_unit()
    {
        using var game = HeadlessGame.Start();
        Views.LogUpdates = true;
        int Tests() => game.Host.Log.Messages(LogLevel.Info).Count(line => line.StartsWith("[CameraViewManager] Camera moved", StringComparison.Ordinal));
        var start = Camera.Main!.Position;

        // The moves are 0.45, 0.45 and then 0.1, none of them a unit long. Distance is measured
        // from the last test and not from the last move, so only the third, at 1 in all, sets off
        // a test.
        game.LookAt(start + new Vector2(0.45f, 0), 5).LookAt(start + new Vector2(0.9f, 0), 5);
        Assert.Equal(0, Tests());

        game.LookAt(start + new Vector2(1, 0), 5);
        Assert.Equal(1, Tests());
    }

    [Fact]
    public void An_object_out_of_view_is_switched_off_and_stays_registered_to_be_switched_on_again()
    {
        using var game = HeadlessGame.Start();
        var cullable = new ViewCullableObject();
        var node = Scene.Add(new Node("Buoy") { Position = new Vector2(0, 0), Components = [cullable] });
        // Lets the new object register before it is counted.
        game.Step();
        int registered = Views.RegisteredCount;

        game.LookAt(new Vector2(7, 7), 2.5f);
        Assert.False(node.Active);
        Assert.Equal(registered, Views.RegisteredCount);

        game.LookAt(new Vector2(1, 1), 2.5f);
        Assert.True(node.Active);
    }

    [Fact]
    public void The_view_holds_its_lower_and_left_edges_but_not_its_upper_and_right_ones()
    {
        using var game = HeadlessGame.Start();
        // Keeps the node active, so that the loop changes nothing but IsVisible.
        var cullable = new ViewCullableObject { DeactivatesNode = false };
        Scene.Add(new Node("Buoy") { Position = new Vector2(2, 3), Components = [cullable] });
        game.Step();

        // The point (2, 3) is the lower left corner of the first view, the right edge of the
        // second (x from 1 to 2) and the upper edge of the third (y from 2 to 3). Only the first
        // holds it, so views that share an edge never both claim a point on it.
        Assert.All([new Rect(2, 3, 1, 1), new Rect(1, 2, 1, 2), new Rect(1, 2, 2, 1)], view =>
        {
            cullable.CheckVisibility(view);
            Assert.Equal(view.Min == new Vector2(2, 3), cullable.IsVisible);
        });
    }
}
