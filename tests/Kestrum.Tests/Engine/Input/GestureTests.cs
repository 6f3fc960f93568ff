/*
 * Drives a headless game with scripted touch, mouse and wheel input and checks how TouchCamera
 * moves its camera and which touches count as taps. xUnit builds the class anew for each test: the
 * field initializer starts a game, the constructor then adds the camera to its scene and
 * subscribes to taps, and Dispose ends the game. Tests act through game.Player or the raw input
 * queue, then read the camera and the shared list of taps.
 */
namespace Kestrum.Tests.Engine.Input;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Here = new(300, 700), There = new(700, 1200);

    private readonly HeadlessGame game = Sandbox.Start();
    private readonly TouchCamera control = new() { Bounds = new Rect(-50, -50, 100, 100), SmallestSize = 2, LargestSize = 16 };
    private readonly Camera camera;
    private readonly List<Vector2> taps = [];

    public GestureTests()
    {
        camera = Scene.Add(new Camera { Components = [control] });
        Touch.Tap.Subscribe(finger => taps.Add(finger.Position));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Twenty_clicks_within_one_frame_are_twenty_taps()
    {
        for (int i = 0; i < 20; i++)
        {
            game.Run.Input.FingerDown(InputQueue.Mouse, new Vector2(i * 50, 20));
            game.Run.Input.FingerUp(InputQueue.Mouse, new Vector2(i * 50 + 3, 20));
        }

        game.Step();

        // A tap reports where the finger was lifted, with y counted upwards: 20 below the top of
        // the 1920 high display is 1900. The 3 pixels of travel must not drag the camera.
        Assert.Equal(Enumerable.Range(0, 20).Select(i => new Vector2(i * 50 + 3, 1900)), taps);
        Assert.Equal(Vector2.Zero, camera.Position);
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_finger_and_is_no_tap_even_when_it_returns()
    {
        var grabbed = camera.ScreenToWorld(Here);

        game.Player.Drag(Here, There);
        game.Play(1);
        Sandbox.AssertNear(grabbed, camera.ScreenToWorld(There));

        game.Player.Press(Here).MoveTo(There).MoveTo(Here).Release(Here);
        Assert.Empty(taps);
    }

    [Fact]
    public void A_flick_glides_on_and_stops_at_the_bounds()
    {
        control.Bounds = new Rect(-6, -50, 100, 100);
        game.Player.Drag(Here, There, flick: true);
        float released = camera.Position.Y;

        game.Play(3);

        Assert.True(camera.Position.Y < released - 1);
        Assert.Equal(-6, camera.WorldBounds.Min.X, 0.001);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_around_their_point_within_the_limits()
    {
        var pointedAt = camera.ScreenToWorld(Here);
        game.Player.TurnWheel(Here, notches: 30);
        Assert.Equal(2, camera.Size);
        Sandbox.AssertNear(pointedAt, camera.ScreenToWorld(Here));

        var halfway = (Here + There) / 2;
        // Finger 1 stays, so halving the distance between the fingers doubles the size from 2 to
        // 4, and Here remains the fixed point.
        game.Player.Press(Here, finger: 1).Press(There, finger: 2).MoveTo(halfway, finger: 2);
        Assert.Equal(4, camera.Size, 0.001);
        Sandbox.AssertNear(pointedAt, camera.ScreenToWorld(Here));

        game.Player.Release(Here, finger: 1).Release(halfway, finger: 2);
        Assert.Empty(taps);
    }

    [Fact]
    public void The_camera_stays_put_for_a_finger_on_the_interface_while_disabled_and_after_focus_is_lost()
    {
        var panel = Sandbox.Show(new Widget { Solid = true });
        game.Player.Drag(Here, There).TurnWheel(Here, 3);
        panel.Destroy();

        control.Enabled = false;
        game.Player.Drag(Here, There).TurnWheel(Here, 3);
        control.Enabled = true;

        // The control is enabled again and the interface is clear here, so only the loss of focus
        // can keep the following move from dragging.
        game.Player.Press(Here);
        game.Run.SetFocus(false);
        game.Player.MoveTo(There);

        Assert.Equal((Vector2.Zero, 5), (camera.Position, camera.Size));
    }
}
