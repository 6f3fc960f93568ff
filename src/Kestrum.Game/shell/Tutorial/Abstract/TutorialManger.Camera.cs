namespace Brenvik;

// While the tutorial runs, the camera keeps to the home island and cannot be zoomed out far.
public sealed partial class TutorialManger
{
    private Rect _originalBoundary;
    private float _originalMaxCameraSize;

    /// <summary>The corners of the view's pan area during the tutorial.</summary>
    public required Rect TutorialBoundary { get; init; }

    public required Vector2 CameraStartPosition { get; init; }

    public required float CameraStartSize { get; init; }

    /// <summary>The zoom-out limit during the tutorial.</summary>
    public required float MaxCameraSize { get; init; }

    public void CacheCameraSettings()
    {
        if (BVKCam.Instance is { TouchCamera: var fingers })
            (_originalBoundary, _originalMaxCameraSize) = (fingers.Bounds, fingers.LargestSize);
    }

    public void SetTutorialCameraSettings()
    {
        if (BVKCam.Instance is not { } camera)
            return;

        camera.TouchCamera.Bounds = TutorialBoundary;
        camera.Camera.Size = CameraStartSize;
        camera.Camera.WorldPosition = CameraStartPosition;
        camera.TouchCamera.LargestSize = MaxCameraSize;
        camera.RefreshCamera();
    }

    /// <summary>Gives the camera its own limits back; where it looks and how near are left as they are.</summary>
    public void RestoreOriginalCameraSettings()
    {
        if (BVKCam.Instance is not { } camera || _originalMaxCameraSize == 0)
            return;

        (camera.TouchCamera.Bounds, camera.TouchCamera.LargestSize) = (_originalBoundary, _originalMaxCameraSize);
        camera.RefreshCamera();
    }
}
