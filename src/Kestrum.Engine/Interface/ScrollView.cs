namespace Kestrum.Engine.Interface;

/// <summary>A window onto content that is taller than it, moved by dragging, flicking or the wheel.</summary>
public sealed class ScrollView : Widget, IDraggable
{
    private const float Friction = 4;
    private const float WheelFriction = 14;
    private const float UnitsPerNotch = 190;
    private const float Slowest = 5;

    /// <summary>Faster than this, nobody can be aiming at a row.</summary>
    private const float Rushing = 400;

    private float offset;
    private float speed;
    private float friction = Friction;

    public ScrollView(Widget content)
    {
        (Solid, Clips) = (true, true);
        Content = Add(content);
        Attach(new EveryFrame(Glide));
    }

    public Widget Content { get; }

    /// <summary>How much of the content does not fit.</summary>
    public float Range => Math.Max(0, Content.Measure(ContentRect.Width).Y - ContentRect.Height);

    /// <summary>How far the content's top lies above the view's. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Math.Min(offset, Range);
        set
        {
            speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    bool IDraggable.Grab(Finger finger)
    {
        bool wasRushing = Math.Abs(speed) > Rushing && Offset > 0 && Offset < Range;
        speed = 0;
        return wasRushing;
    }

    void IDraggable.Drag(Finger finger, Vector2 from) => Offset += ScreenToLocal(finger.Position).Y - ScreenToLocal(from).Y;

    void IDraggable.LetGo(Finger finger)
    {
        if (finger.IsDragging && AcceptsInput)
            (speed, friction) = (ScreenToLocal(finger.Velocity).Y - ScreenToLocal(Vector2.Zero).Y, Friction);
    }

    internal void TurnWheel(float notches) =>
        (speed, friction) = (speed - notches * UnitsPerNotch * WheelFriction, WheelFriction);

    private protected override void ArrangeChildren(Rect content)
    {
        float height = Content.Measure(content.Width).Y;
        Content.Place(new Rect(content.Min.X, content.Max.Y - height, content.Width, height));
    }

    private void Glide()
    {
        // The exact distance of a decaying speed, so that a notch of the wheel goes as far at any frame rate.
        float kept = Time.Decay(friction);
        MoveTo(Offset + speed * (1 - kept) / friction);
        speed = Math.Abs(speed) < Slowest ? 0 : speed * kept;
    }

    private void MoveTo(float wanted)
    {
        offset = float.IsNaN(wanted) ? offset : Math.Clamp(wanted, 0, Range);
        Content.Position = new Vector2(0, offset);
    }
}
