namespace Brenvik;

/// <summary>Flies the camera to points of interest, and takes it from the player's fingers meanwhile.</summary>
public sealed class BVKCam(TouchCamera touchCamera) : LatestComponent<BVKCam>
{
    public const float KeepSize = -1;

    /// <summary>In pixels squared, the least movement of a finger that ends a flight.</summary>
    private const float LeastStir = 0.0001f;

    private Tween? flight;

    public float MoveToPointTime { get; init; } = 0.6f;

    public float EarnFXCameraSizeThreshold { get; init; } = 5;

    public TouchCamera TouchCamera => touchCamera;

    public Camera Camera => (Camera)Node;

    public bool IsFocusActive => flight is { IsRunning: true };

    public bool IsFocusAnimating => IsFocusActive;

    /// <summary>Whether the last flight was one that the player cannot cut short.</summary>
    public bool IsFocusForced { get; private set; }

    public float CamSize => Camera.Size;

    public Rect CameraWorldBounds => Camera.WorldBounds;

    public bool ShouldShowEarnFX => CamSize <= EarnFXCameraSizeThreshold;

    /// <summary>The offsets are the shares of the screen, from its lower left, at which the point ends up.</summary>
    public void FocusOn(Vector2 point, bool force = false, float orthoSize = KeepSize, float xOffset01 = 0.5f, float yOffset01 = 0.5f)
    {
        flight?.Kill();
        touchCamera.Enabled = false;
        IsFocusForced = force;

        // Aimed within the fingers' limits, or the view would jump back into them on landing.
        float size = touchCamera.Confine(orthoSize == KeepSize ? CamSize : orthoSize);
        var offCentre = new Vector2(0.5f - xOffset01, 0.5f - yOffset01) * Camera.ViewAt(size);
        flight = new Sequence(Node)
            .Append(Glide(touchCamera.Confine(point + offCentre, size)))
            .Join(Node.Animate(() => Camera.Size, to => Camera.Size = to, size, MoveToPointTime, Ease.InOutSine))
            .Then(UnlockCam);
    }

    public void StopFocus()
    {
        flight?.Kill();
        UnlockCam();
    }

    public void UnlockCam() => touchCamera.Enabled = true;

    /// <summary>Moves there, and keeps the fingers off until <see cref="UnlockCam"/>.</summary>
    public Tween LockCam(Vector2 point)
    {
        touchCamera.Enabled = false;
        return Glide(point);
    }

    public void MoveToPoint(Vector2 point) => LockCam(point).Then(UnlockCam);

    public void RefreshCamera() => touchCamera.ApplyLimits();

    public bool IsTransformInViewport(Node node) => CameraWorldBounds.Contains(node.WorldPosition);

    protected override void OnEnable()
    {
        Touch.FingerDown.Subscribe(OnFinger);
        Touch.FingerUpdate.Subscribe(OnFingerUpdate);
        Touch.Swipe.Subscribe(OnFinger);
        Touch.Wheel.Subscribe(OnWheel);
    }

    protected override void OnDisable()
    {
        Touch.FingerDown.Unsubscribe(OnFinger);
        Touch.FingerUpdate.Unsubscribe(OnFingerUpdate);
        Touch.Swipe.Unsubscribe(OnFinger);
        Touch.Wheel.Unsubscribe(OnWheel);
    }

    private Tween Glide(Vector2 point) => Node.MoveTo(point, MoveToPointTime, Ease.InOutSine);

    private void OnFingerUpdate(Finger finger)
    {
        if (finger.Delta.LengthSquared() > LeastStir)
            OnFinger(finger);
    }

    private void OnFinger(Finger finger)
    {
        if (!finger.StartedOverInterface)
            Interrupt();
    }

    private void OnWheel(WheelTurn turn) => Interrupt();

    private void Interrupt()
    {
        if (IsFocusActive && !IsFocusForced)
            StopFocus();
    }
}
