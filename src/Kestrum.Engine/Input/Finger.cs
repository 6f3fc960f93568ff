namespace Kestrum.Engine.Input;

/// <summary>One touch, or one press of the mouse button, from down to up. All its measures are in screen pixels.</summary>
public sealed class Finger
{
    private readonly double downAt = Time.Real;

    internal Finger(long id, Vector2 position)
    {
        Id = id;
        StartPosition = Position = position;
        StartWorldPoint = Camera.Main?.ScreenToWorld(position);
    }

    public Vector2 StartPosition { get; }

    /// <summary>
    /// The point of the world under it as the world was shown when it went down: what it was aimed at, even where the
    /// camera has moved since.
    /// </summary>
    public Vector2? StartWorldPoint { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Its movement per frame, averaged over the last few.</summary>
    public Vector2 SmoothedDelta { get; internal set; }

    /// <summary>Per second, averaged like <see cref="SmoothedDelta"/>.</summary>
    public Vector2 Velocity { get; internal set; }

    /// <summary>Real seconds since it went down.</summary>
    public double Age => Time.Real - downAt;

    /// <summary>It has moved too far to be a tap, or a second finger has joined it.</summary>
    public bool IsDragging { get; internal set; }

    public bool StartedOverInterface { get; internal set; }

    public bool IsOverInterface => Hits.At(Position) != null;

    internal long Id { get; }

    /// <summary>The point up to which its drag has been reported.</summary>
    internal Vector2 DraggedTo { get; set; }

    internal WidgetTouch? Widgets { get; set; }

    public Vector2 WorldPoint(Camera camera) => camera.ScreenToWorld(Position);
}
