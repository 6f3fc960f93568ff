/*
 * Combines the view check with the overview's zoom state into one flag, and passes it to the
 * building and its visuals when it changes.
 */
namespace Brenvik;

/// <summary>Hides a building that is out of view or lost in the overview. Meanwhile it works in simplified mode.</summary>
public sealed class BuildingViewCuller(Building building) : ViewCullable
{
    private bool forcedHiddenByZoom;

    public bool IsInView => IsVisible && !forcedHiddenByZoom;

    protected override void OnEnable()
    {
        base.OnEnable();
        CameraViewManager.OnZoomStateChanged.Subscribe(OnZoomStateChanged);
        // The event is raised just on changes, so the current state is read here; with no manager
        // it counts as not zoomed out.
        OnZoomStateChanged(CameraViewManager.Instance is { IsZoomedOut: true });
    }

    protected override void OnDisable()
    {
        CameraViewManager.OnZoomStateChanged.Unsubscribe(OnZoomStateChanged);
        base.OnDisable();
    }

    protected override void OnBecameVisible() => Apply();

    protected override void OnBecameInvisible() => Apply();

    private void OnZoomStateChanged(bool zoomedOut)
    {
        forcedHiddenByZoom = zoomedOut;
        Apply();
    }

    private void Apply()
    {
        // Either cause may call this without altering the outcome, as when an off-screen building
        // is zoomed out.
        if (building.IsInView == IsInView)
            return;

        building.IsInView = IsInView;
        building.BuildingVisuals.SetShown(IsInView);
    }
}
