namespace Brenvik;

/// <summary>
/// Where a building type is to be placed, the camera shows where it can stand: the island with free cells for it, those
/// cells above the build panel and below the counters, as many of them as fit.
/// </summary>
public static class BuildFraming
{
    /// <summary>The share of the screen's height that the counters, the research bar and the task take at the top.</summary>
    private const float CoveredAbove = 0.15f;

    /// <summary>The share of the screen's width kept at either side, for the islands' signs that stand there.</summary>
    private const float SideMargin = 0.05f;

    /// <summary>As an island is flown to from the overview.</summary>
    private const float IslandSize = 3;

    /// <summary>The farthest out a framing goes: well short of the overview, which closes the build panel.</summary>
    private const float LargestSize = 6;

    /// <summary>Less than this is no move worth a flight.</summary>
    private const float Stir = 0.1f;

    /// <summary>The part of the view that the interface leaves free, with the lower share of the screen covered.</summary>
    public static Rect ClearView(BVKCam camera, float coveredBelow) => ClearView(camera.CameraWorldBounds, coveredBelow);

    /// <summary>
    /// Flies to the island where the type can stand, unless its free cells are framed already. The camera zooms out no
    /// further than it must to show all their rows, and where they cannot all be shown it moves no further than it must
    /// to fill the free part of the screen with them. Framed once, it holds still at the next opening.
    /// </summary>
    public static void Frame(BuildingSO type)
    {
        // A flight that the player cannot cut short is the tutorial's, and goes where it points.
        if (BVKCam.Instance is not { } camera || camera is { IsFocusActive: true, IsFocusForced: true }
            || GridHelper.Instance is not { Grid: var grid })
            return;

        float covered = camera.TouchCamera.CoveredBelow;
        var clearNow = ClearView(camera, covered);
        if (clearNow.Height <= 0 || IslandFor(type, clearNow.Centre) is not { } found)
            return;

        var (island, free) = found;

        // A cell shows where it can be built once its marker, in its middle, is clear of the panel.
        var marker = new Vector2(grid.CellWidth / 2, grid.CellHeight / 4);
        var middles = free.Select(grid.CellToWorld).ToList();
        var cells = new Rect(middles.Aggregate(Vector2.Min) - marker, middles.Aggregate(Vector2.Max) + marker);

        // The panel covers the island from below, so the zoom answers for the height; across, a drag finds the rest. The
        // clear part scales with the view, so the size that fits follows from the shares alone.
        float fit = cells.Height / (clearNow.Height / camera.CameraWorldBounds.Height * Camera.ViewAt(1).Y);

        // Where not all the rows can be shown short of the overview, the island in view keeps its size and the camera
        // only pans: zooming out would still not show them all, and would take away the close view that the player
        // or the tutorial chose.
        bool elsewhere = AreaSO.AreaByWorldPosition(clearNow.Centre) != island.AreaSO;
        float kept = Math.Min(camera.CamSize, LargestSize);
        float size = camera.TouchCamera.Confine(
            elsewhere ? Math.Clamp(fit, IslandSize, LargestSize) : fit <= LargestSize ? Math.Max(fit, kept) : kept);

        var view = Camera.ViewAt(size);
        var clear = ClearView(Rect.Around(camera.Camera.WorldPosition, view), covered);
        var centre = new Vector2(
            Within(clear.Centre.X, clear.Width, cells.Min.X, cells.Max.X), Within(clear.Centre.Y, clear.Height, cells.Min.Y, cells.Max.Y));
        var target = camera.Camera.WorldPosition + (centre - clear.Centre);
        if (Math.Abs(size - camera.CamSize) < Stir && Vector2.Distance(target, camera.Camera.WorldPosition) < Stir)
            return;

        camera.FocusOn(target, force: false, size);
    }

    /// <summary>The island on which the type is to be placed: the one in view if it has room, else the nearest that has.</summary>
    private static (Area Island, List<Cell> Free)? IslandFor(BuildingSO type, Vector2 inView)
    {
        var islands = Scene.Root.FindAll<Area>()
            .Where(static area => area.AreaSO is { IsUnlocked: true, IsBuildable: true })
            .Select(area => (Island: area, Free: FreeCells(area, type)))
            .Where(static each => each.Free.Count > 0)
            .ToList();
        if (islands.Count == 0)
            return null;

        var viewed = AreaSO.AreaByWorldPosition(inView);
        return islands.FirstOrDefault(each => each.Island.AreaSO == viewed) is { Island: not null } here
            ? here
            : islands.MinBy(each => Vector2.DistanceSquared(GridHelper.CellToWorld(each.Island.AreaSO.Centre), inView));
    }

    private static List<Cell> FreeCells(Area island, BuildingSO type) =>
        [.. island.AreaCollider.Cells.Where(cell => BuildSystemV2SO.Instance.CanBuildAt(cell, type))];

    private static Rect ClearView(Rect view, float coveredBelow) =>
        new(view.At(new Vector2(SideMargin, coveredBelow)), view.At(new Vector2(1 - SideMargin, 1 - CoveredAbove)));

    /// <summary>
    /// Where the middle of a stretch goes so that it shows the most of another: the other's middle where it fits, else
    /// the nearest place from which the stretch shows nothing beyond it.
    /// </summary>
    private static float Within(float middle, float length, float from, float to) =>
        NumbersTools.ClampOrMiddle(middle, from + (length / 2), to - (length / 2));
}
