namespace Kestrum.Engine.Input;

/// <summary>
/// What the player did since the last frame, in order, so that nothing is lost however fast it came.
/// Points are given as a host knows them: in pixels from the top left.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The finger that the left mouse button stands for.</summary>
    public const long Mouse = -1;

    private readonly Queue<Event> events = new();

    private enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        ReleaseAll,
    }

    internal FingerTracker Fingers { get; } = new();

    /// <summary>Whether a finger, or the mouse's button, is down.</summary>
    public bool IsHeld => Fingers.All.Count > 0;

    public void FingerDown(long finger, Vector2 point) => events.Enqueue(new Event(Kind.Down, finger, point));

    /// <summary>Also for the mouse while its button is up.</summary>
    public void FingerMove(long finger, Vector2 point) => events.Enqueue(new Event(Kind.Move, finger, point));

    public void FingerUp(long finger, Vector2 point) => events.Enqueue(new Event(Kind.Up, finger, point));

    /// <summary>The system took the touch back, as it does with a resting palm. It ends without a tap or a click.</summary>
    public void FingerCancel(long finger) => events.Enqueue(new Event(Kind.Cancel, finger));

    /// <param name="notches">Positive away from the player, which zooms in and scrolls up.</param>
    public void Wheel(Vector2 point, float notches) => events.Enqueue(new Event(Kind.Wheel, Mouse, point, notches));

    public void KeyDown(Key key) => events.Enqueue(new Event(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new Event(Kind.KeyUp, Key: key));

    internal void Dispatch()
    {
        Fingers.BeginFrame();
        while (events.TryDequeue(out var next))
        {
            try
            {
                Apply(next);
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Error(error);
            }
        }

        Fingers.EndFrame();
    }

    /// <summary>For when the releases will go to some other window.</summary>
    internal void ReleaseEverything() => events.Enqueue(new Event(Kind.ReleaseAll));

    private void Apply(Event next)
    {
        var point = next.Point with { Y = Display.Size.Y - next.Point.Y };
        switch (next.Kind)
        {
            case Kind.Down: Fingers.Down(next.Finger, point); break;
            case Kind.Move: Fingers.Move(next.Finger, point); break;
            case Kind.Up: Fingers.Up(next.Finger, point); break;
            case Kind.Cancel: Fingers.Cancel(next.Finger); break;
            case Kind.Wheel: Fingers.Wheel(point, next.Notches); break;
            case Kind.KeyDown: Keyboard.Press(next.Key); break;
            case Kind.KeyUp: Keyboard.Release(next.Key); break;
            case Kind.ReleaseAll:
                Fingers.CancelAll();
                Keyboard.ReleaseAll();
                break;
        }
    }

    private readonly record struct Event(
        Kind Kind, long Finger = 0, Vector2 Point = default, float Notches = 0, Key Key = default);
}
