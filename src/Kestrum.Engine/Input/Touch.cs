namespace Kestrum.Engine.Input;

/// <summary>Fingers and their gestures. Fingers on the interface are reported too, and say that they are.</summary>
public static class Touch
{
    public static readonly RunEvent<Finger> FingerDown = new();

    /// <summary>Once a frame for each finger that is down.</summary>
    public static readonly RunEvent<Finger> FingerUpdate = new();

    public static readonly RunEvent<DragStep> Dragged = new();

    public static readonly RunEvent<Finger> FingerUp = new();

    /// <summary>A lone finger was lifted soon, close to where it went down.</summary>
    public static readonly RunEvent<Finger> Tap = new();

    /// <summary>A finger was lifted soon, far from where it went down.</summary>
    public static readonly RunEvent<Finger> Swipe = new();

    /// <summary>The wheel was turned, and not over the interface.</summary>
    public static readonly RunEvent<WheelTurn> Wheel = new();

    /// <summary>Those that are down, oldest first.</summary>
    public static IReadOnlyList<Finger> Fingers => Run.Current.Input.Fingers.All;

    /// <summary>Where the mouse or the latest finger is.</summary>
    public static Vector2 Pointer => Run.Current.Input.Fingers.Pointer;
}
