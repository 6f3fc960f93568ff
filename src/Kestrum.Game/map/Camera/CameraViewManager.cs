namespace Brenvik;

/// <summary>Tells things whether they are in view, and knows whether the map is zoomed out to the overview.</summary>
public sealed class CameraViewManager : SoleComponent<CameraViewManager>
{
    public static readonly RunEvent<bool> OnZoomStateChanged = new();

    private const float MoveThreshold = 1;
    private const float ZoomThreshold = 0.5f;

    /// <summary>More than the thresholds let the view shift, so that nothing pops up at its edge.</summary>
    private const float ViewMargin = 2;

    private const float ZoomOutThreshold = 8;
    private const float ZoomOutBuffer = 0.5f;

    private readonly HashSet<ViewCullable> cullables = [];
    private readonly List<ViewCullable> snapshot = [];
    private (Vector2 Position, float Size, Vector2 Display) lastChecked;

    /// <summary>Where the map button takes the camera.</summary>
    public required Vector2 MapModeTarget { get; init; }

    public bool LogUpdates { get; set; }

    /// <summary>The last unlocked island that the player looked at from close by.</summary>
    public AreaSO? LastVisitedArea { get; private set; }

    public bool IsZoomedOut { get; private set; }

    public Rect ViewBounds { get; private set; }

    public int RegisteredCount => cullables.Count;

    public static bool IsReady => BVKCam.Instance != null;

    protected override string DuplicateWarning => "[CameraViewManager] Duplicate instance destroyed";

    public void Register(ViewCullable cullable)
    {
        if (cullables.Add(cullable))
            cullable.CheckVisibility(ViewBounds);
    }

    public void Unregister(ViewCullable cullable) => cullables.Remove(cullable);

    public bool IsInView(Vector2 point) => ViewBounds.Holds(point);

    public void SetLastVisitedArea(AreaSO? area) => LastVisitedArea = area ?? LastVisitedArea;

    public void ForceUpdateBounds()
    {
        if (BVKCam.Instance is not { } cam)
            return;

        ViewBounds = cam.CameraWorldBounds.Grown(ViewMargin);
        lastChecked = (cam.Node.WorldPosition, cam.CamSize, Display.Size);

        // A copy, because one that switches itself off may leave the registry.
        cullables.RemoveWhere(static cullable => !cullable.IsAlive);
        snapshot.Clear();
        snapshot.AddRange(cullables);
        foreach (var cullable in snapshot)
            cullable.CheckVisibility(ViewBounds);
    }

    protected override void OnFirstFrame() => ForceUpdateBounds();

    protected override void OnLateUpdate()
    {
        if (BVKCam.Instance is not { } cam)
            return;

        var position = cam.Node.WorldPosition;
        if (Vector2.Distance(lastChecked.Position, position) >= MoveThreshold
            || Math.Abs(lastChecked.Size - cam.CamSize) >= ZoomThreshold
            || lastChecked.Display != Display.Size)
        {
            if (LogUpdates)
                Log.Info($"[CameraViewManager] Camera moved. Checking {cullables.Count} cullables. Bounds: {ViewBounds}");
            ForceUpdateBounds();
        }

        UpdateZoomState(cam.CamSize);

        // Not on the way: a flight to one island may pass low over another.
        if (!IsZoomedOut && !cam.IsFocusActive && AreaSO.AreaByWorldPosition(position) is { IsUnlocked: true } island)
            LastVisitedArea = island;
    }

    private void UpdateZoomState(float size)
    {
        if (IsZoomedOut == size >= ZoomOutThreshold - (IsZoomedOut ? ZoomOutBuffer : 0))
            return;

        IsZoomedOut = !IsZoomedOut;
        if (LogUpdates)
            Log.Info("[CameraViewManager] Zoom state changed: " + (IsZoomedOut ? "ZOOMED OUT" : "NORMAL"));
        OnZoomStateChanged.Raise(IsZoomedOut);
    }
}
