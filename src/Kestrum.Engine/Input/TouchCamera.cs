namespace Kestrum.Engine.Input;

/// <summary>Lets fingers and the wheel pan and zoom the camera that it is attached to. Disable it to take that away.</summary>
public sealed class TouchCamera : Component
{
    private const float ZoomPerNotch = 1.18f;
    private const float ZoomCatchUp = 16;
    private const float GlideFriction = 5;
    private const float SlowestGlide = 0.01f;

    /// <summary>In world units per second.</summary>
    private Vector2 glide;

    /// <summary>The wheel's notches that are still to be zoomed, and the screen point to zoom towards.</summary>
    private WheelTurn pendingZoom;

    public Camera Camera => (Camera)Node;

    /// <summary>The part of the world that the view stays inside. A view larger than this is centred on it.</summary>
    public required Rect Bounds { get; set; }

    /// <summary>
    /// The share of the screen's height, from its bottom, that the interface covers. The bounds reach that much of the
    /// view further down, so that what lies at their lower edge can be brought up above it.
    /// </summary>
    public float CoveredBelow { get; set; }

    public required float SmallestSize { get; set; }

    public required float LargestSize { get; set; }

    /// <summary>Puts the camera back within its limits.</summary>
    public void ApplyLimits()
    {
        Camera.Size = Confine(Camera.Size);
        Camera.WorldPosition = Confine(Camera.WorldPosition, Camera.Size);
    }

    /// <summary>The nearest size within the limits.</summary>
    public float Confine(float size) => Math.Clamp(size, SmallestSize, LargestSize);

    /// <summary>The nearest position from which a view of a size stays within the bounds.</summary>
    public Vector2 Confine(Vector2 position, float size)
    {
        var view = Camera.ViewAt(size);
        var bounds = Bounds with { Min = Bounds.Min - new Vector2(0, view.Y * Math.Clamp(CoveredBelow, 0, 1)) };
        var leeway = Vector2.Max(Vector2.Zero, bounds.Size - view) / 2;
        return Vector2.Clamp(position, bounds.Centre - leeway, bounds.Centre + leeway);
    }

    protected override void OnEnable()
    {
        (glide, pendingZoom) = (default, default);
        Touch.FingerDown.Subscribe(OnFingerDown);
        Touch.Dragged.Subscribe(OnDragged);
        Touch.FingerUp.Subscribe(OnFingerUp);
        Touch.Wheel.Subscribe(OnWheel);
    }

    protected override void OnDisable()
    {
        Touch.FingerDown.Unsubscribe(OnFingerDown);
        Touch.Dragged.Unsubscribe(OnDragged);
        Touch.FingerUp.Unsubscribe(OnFingerUp);
        Touch.Wheel.Unsubscribe(OnWheel);
    }

    protected override void OnLateUpdate()
    {
        Camera.WorldPosition += glide * Time.UnscaledDelta;
        glide = glide.Length() < SlowestGlide ? Vector2.Zero : glide * Time.Decay(GlideFriction);

        if (pendingZoom.Notches != 0)
        {
            float left = Math.Abs(pendingZoom.Notches) < 0.005f ? 0 : pendingZoom.Notches * Time.Decay(ZoomCatchUp);
            Carry(pendingZoom.Point, pendingZoom.Point, MathF.Pow(ZoomPerNotch, pendingZoom.Notches - left));
            pendingZoom = pendingZoom with { Notches = left };
        }

        ApplyLimits();
    }

    private static Finger? PartnerOf(Finger finger)
    {
        for (int i = 0; i < Touch.Fingers.Count; i++)
        {
            if (Touch.Fingers[i] is { StartedOverInterface: false } other && other != finger)
                return other;
        }

        return null;
    }

    private void OnFingerDown(Finger finger)
    {
        if (!finger.StartedOverInterface)
            glide = Vector2.Zero;
    }

    private void OnDragged(DragStep step)
    {
        var (finger, from) = step;
        if (finger.StartedOverInterface)
            return;

        if (PartnerOf(finger) is not { Position: var other })
        {
            Carry(from, finger.Position, 1);
            return;
        }

        float spreadBefore = Math.Max(1, Vector2.Distance(from, other));
        float spread = Math.Max(1, Vector2.Distance(finger.Position, other));
        Carry((from + other) / 2, (finger.Position + other) / 2, spread / spreadBefore);
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger is { StartedOverInterface: false, IsDragging: true } && PartnerOf(finger) == null)
            glide = -finger.Velocity / Camera.PixelsPerUnit;
    }

    private void OnWheel(WheelTurn turn) => pendingZoom = turn with { Notches = pendingZoom.Notches + turn.Notches };

    /// <summary>Magnifies the view, and moves it so that what was under one screen point is now under another.</summary>
    private void Carry(Vector2 from, Vector2 to, float magnification)
    {
        var held = Camera.ScreenToWorld(from);
        Camera.Size = Confine(Camera.Size / magnification);
        Camera.WorldPosition += held - Camera.ScreenToWorld(to);
        ApplyLimits();
    }
}
