/*
 * Turns presses, moves and releases into fingers and raises Touch's events from them. InputQueue
 * calls BeginFrame, passes on the queued input in order, then calls EndFrame, so a finger's Delta
 * sums the frame's moves before it is averaged. A finger is listed from Down until Lift, which Up
 * and both cancels share. At each step the Touch event is raised first, and the widget under the
 * finger is told after.
 */
namespace Kestrum.Engine.Input;

/// <summary>Follows the fingers and tells their gestures apart.</summary>
internal sealed class FingerTracker
{
    // Distances are in interface units, so that a gesture feels the same in any window.
    private const float TapSlop = 18;
    private const float SwipeDistance = 160;
    private const double SwipeSeconds = 0.3;

    /// <summary>Generous, because a deliberate click with a mouse can be slow.</summary>
    private const double TapSeconds = 1;

    private const double DoubleClickSeconds = 0.35;
    private const float Smoothing = 25;

    private readonly List<Finger> fingers = [];
    private (Button Button, Vector2 Point, double Time)? lastClick;

    public IReadOnlyList<Finger> All => fingers;

    public Vector2 Pointer { get; private set; }

    public void BeginFrame()
    {
        foreach (var finger in fingers)
            finger.Delta = Vector2.Zero;
    }

    public void EndFrame()
    {
        float kept = Time.Decay(Smoothing);
        // By index, since a foreach would throw if a handler changed the list.
        for (int i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            finger.SmoothedDelta = Vector2.Lerp(finger.Delta, finger.SmoothedDelta, kept);
            // With no time passed, the division would give infinity or NaN, which the average
            // would then carry on.
            if (Time.UnscaledDelta > 0)
                finger.Velocity = Vector2.Lerp(finger.Delta / Time.UnscaledDelta, finger.Velocity, kept);
            Touch.FingerUpdate.Raise(finger);
        }
    }

    public void Down(long id, Vector2 point)
    {
        // Its last release may have been lost.
        Cancel(id);

        Pointer = point;
        var hit = Hits.At(point);
        // Asked before lastClick is cleared, which limits the check to the very next press. A
        // stray press counts as over the interface even where it hits nothing, so the camera
        // ignores it.
        bool isStray = IsStraySecondClick(point, hit);
        lastClick = null;
        var finger = new Finger(id, point) { DraggedTo = point, StartedOverInterface = hit != null || isStray };
        fingers.Add(finger);
        // The flag is not taken back, so neither finger can end as a tap, even once the other has
        // lifted.
        if (fingers.Count > 1)
            fingers.ForEach(static each => each.IsDragging = true);

        Touch.FingerDown.Raise(finger);
        if (!isStray && hit is { AcceptsInput: true })
        {
            finger.Widgets = new WidgetTouch(finger, hit);
            finger.Widgets.Press();
        }
    }

    public void Move(long id, Vector2 point)
    {
        Pointer = point;
        if (Find(id) is not { } finger || finger.Position == point)
            return;

        finger.Delta += point - finger.Position;
        finger.Position = point;
        // Once set it stays, so a finger that returns to its start is still no tap.
        finger.IsDragging |= Travel(finger) > TapSlop;
        if (!finger.IsDragging)
            return;

        // The first step starts where the finger went down: from 100 via 110 to 130, at scale 1,
        // it runs from 100 to 130.
        var step = new DragStep(finger, finger.DraggedTo);
        finger.DraggedTo = point;
        Touch.Dragged.Raise(step);
        finger.Widgets?.Drag(step.From);
    }

    public void Up(long id, Vector2 point)
    {
        // Applied first, so that the release point counts towards the travel judged below.
        Move(id, point);
        if (Find(id) is not { } finger)
            return;

        Lift(finger, isCancelled: false);
        // 200 units in 0.2 seconds is a swipe; in 0.5 seconds it is neither.
        if (!finger.IsDragging && finger.Age <= TapSeconds)
            Touch.Tap.Raise(finger);
        else if (finger.Age <= SwipeSeconds && Travel(finger) >= SwipeDistance)
            Touch.Swipe.Raise(finger);
    }

    public void Wheel(Vector2 point, float notches)
    {
        Pointer = point;
        if (Hits.At(point) is not { } hit)
            Touch.Wheel.Raise(new WheelTurn(point, notches));
        else if (hit.AcceptsInput)
            hit.FindAbove<ScrollView>()?.TurnWheel(notches);
    }

    public void Cancel(long id)
    {
        if (Find(id) is { } finger)
            Lift(finger, isCancelled: true);
    }

    public void CancelAll()
    {
        while (fingers.Count > 0)
            Lift(fingers[^1], isCancelled: true);
    }

    private static float Travel(Finger finger) => Vector2.Distance(finger.Position, finger.StartPosition) / Display.Scale;

    /// <summary>The second half of a double click is not meant for whatever the first half opened or uncovered.</summary>
    private bool IsStraySecondClick(Vector2 point, Widget? hit) =>
        lastClick is var (button, first, time)
        && Time.Real - time <= DoubleClickSeconds
        && Vector2.Distance(point, first) / Display.Scale <= TapSlop
        && hit?.FindAbove<Button>() != button;

    private Finger? Find(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private void Lift(Finger finger, bool isCancelled)
    {
        // Removed first, so that handlers of FingerUp find only the fingers still down.
        fingers.Remove(finger);
        // Keeps a cancelled drag from setting the camera gliding.
        if (isCancelled)
            finger.Velocity = Vector2.Zero;

        Touch.FingerUp.Raise(finger);
        finger.Widgets?.Release(isCancelled);
        if (finger.Widgets?.Clicked is { } button)
            lastClick = (button, finger.Position, Time.Real);
    }
}
