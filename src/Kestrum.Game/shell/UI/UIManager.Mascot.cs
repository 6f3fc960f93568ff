namespace Brenvik;

// The feeding panel, opened from the mascot in the bay or from a goal that asks for her level.
public static partial class UIManager
{
    private const float FeedingFocusX = 0.5f;
    private const float FeedingFocusY = 0.6f;

    /// <summary>Opens the panel and flies to the mascot, above it, in a flight that fingers cannot cut short.</summary>
    public static void ShowFeedingPanelUI()
    {
        SendEvent(FeedingPanelUI.OpenEvent);
        if (MascotController.Instance is { ZoomOnTarget: { } target } mascot && BVKCam.Instance is { } camera)
            camera.FocusOn(target.WorldPosition, force: true, mascot.ZoomOnCameraSize, FeedingFocusX, FeedingFocusY);
    }
}
