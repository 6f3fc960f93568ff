namespace Brenvik;

/// <summary>
/// On a panel over the lower part of the screen while the map is played under it, as the build and sell panels are:
/// the camera may go that much further down, so that the lowest cells can be dragged up above the panel and clicked.
/// </summary>
public sealed class CoversMapBelow(Widget panel) : Component
{
    protected override void OnLateUpdate()
    {
        if (BVKCam.Instance is { } camera && Display.Size.Y > 0)
            camera.TouchCamera.CoveredBelow = Math.Max(0, panel.ScreenRect.Max.Y) / Display.Size.Y;
    }

    /// <summary>The view comes back within the map's own edge as the panel goes, rather than at the next drag.</summary>
    protected override void OnDisable()
    {
        if (BVKCam.Instance is not { } camera)
            return;

        camera.TouchCamera.CoveredBelow = 0;
        camera.TouchCamera.ApplyLimits();
    }
}
