namespace Brenvik;

/// <summary>Turns taps and long touches on the map into the game's actions, and keeps the screen on while they come.</summary>
public sealed class TouchManager : Component
{
    private const float MaxDeltaAllowed = 0.1f;
    private const float LongTouchSeconds = 0.4f;
    private const float SleepTimeoutIdleSeconds = 180;

    private bool canLongTouch;
    private double lastInputTime;

    protected override void OnEnable()
    {
        NoteInput();
        Touch.Tap.Subscribe(OnTap);
        Touch.FingerUpdate.Subscribe(OnFingerUpdate);
        Touch.FingerDown.Subscribe(OnFingerDown);
        Touch.Swipe.Subscribe(OnSwipe);
    }

    protected override void OnDisable()
    {
        Device.Screen.StaysAwake = false;
        Touch.Tap.Unsubscribe(OnTap);
        Touch.FingerUpdate.Unsubscribe(OnFingerUpdate);
        Touch.FingerDown.Unsubscribe(OnFingerDown);
        Touch.Swipe.Unsubscribe(OnSwipe);
    }

    protected override void OnUpdate()
    {
        if (Time.Real - lastInputTime >= SleepTimeoutIdleSeconds)
            Device.Screen.StaysAwake = false;
    }

    /// <summary>No frames run while minimised, so the timeout would never come.</summary>
    protected override void OnPause() => Device.Screen.StaysAwake = false;

    /// <summary>
    /// What on the map a finger was aimed at, if it is not on the interface: the point that was under it as it went down,
    /// though the camera may have flown on since. A building or a tree stands taller than its cell, so a finger on a roof,
    /// a badge, a gauge or a crown is taken to that cell instead of the one behind.
    /// </summary>
    private static Vector2? MapPointOf(Finger finger)
    {
        if (finger.StartedOverInterface || finger.IsOverInterface || Camera.Main == null)
            return null;

        var point = finger.StartWorldPoint ?? finger.WorldPoint(Camera.Main);
        return StandingHits.CellAt(point) is { } cell ? GridHelper.CellToWorld(cell) : point;
    }

    private void NoteInput()
    {
        lastInputTime = Time.Real;
        Device.Screen.StaysAwake = true;
    }

    private void OnSwipe(Finger finger) => NoteInput();

    private void OnTap(Finger finger)
    {
        NoteInput();
        if (MapPointOf(finger) is not { } point)
            return;

        // The mascot swims over the cells, so she is asked first.
        if (Collider.Find<MascotController>(point) is { } mascot)
            mascot.OnTapped();
        else
            BuildSystemV2SO.Instance.TileTap(point);
    }

    private void OnFingerDown(Finger finger)
    {
        NoteInput();
        canLongTouch = Touch.Fingers.Count == 1;
    }

    private void OnFingerUpdate(Finger finger)
    {
        NoteInput();
        if (!canLongTouch || Touch.Fingers.Count > 2)
            return;

        canLongTouch = finger.SmoothedDelta.Length() <= MaxDeltaAllowed;
        if (!canLongTouch || finger.Age < LongTouchSeconds)
            return;

        canLongTouch = false;
        if (MapPointOf(finger) is not { } point)
            return;

        VibrationsManager.Instance?.LongTouch();
        BuildSystemV2SO.Instance.TileLongTap(point);
        Log.Info("Long touch");
    }
}
