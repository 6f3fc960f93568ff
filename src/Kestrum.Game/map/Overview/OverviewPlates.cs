namespace Brenvik;

/// <summary>
/// Stands the islands' widgets on the screen while the map is seen from afar. However many islands are open, each
/// widget keeps clear of the others and of the signs of islands for sale, stays between the HUD's top bar and its bottom
/// row, clear of the other parts of the HUD over the map, and points at its island. Where they are crowded they shrink, together and never below what can be read.
/// </summary>
public sealed class OverviewPlates : Component
{
    /// <summary>In pixels of the interface: between two widgets, and between a widget and the HUD.</summary>
    private const float Gap = Theme.GapSmall;

    /// <summary>In pixels of the interface, how much nearer a new place must be for a widget to leave the one it has.</summary>
    private const float Stickiness = 60;

    /// <summary>The part of the screen that the widgets keep to: under the currencies and over the bottom buttons.</summary>
    public static Rect Room()
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        float top = CurrenciesHUD.Instance?.Node is Widget { IsActiveInScene: true } bar ? bar.ScreenRect.Min.Y : screen.Max.Y;
        float bottom = BuildHudButtonUI.Instance?.Node.Parent is Widget { IsActiveInScene: true } row ? row.ScreenRect.Max.Y : 0;
        float margin = Gap * Display.Scale;
        return new Rect(new Vector2(margin, bottom + margin), new Vector2(screen.Max.X - margin, top - margin));
    }

    /// <summary>What the last layout was made for; while it stands, so do the widgets.</summary>
    private (Vector2 Camera, float Size, Vector2 Display, Rect Room, int Plates) laidOutFor;

    /// <summary>The signs and the HUD's parts that the last layout kept clear of.</summary>
    private readonly List<Rect> laidOutAround = [];

    /// <summary>Kept from frame to frame, so that an overview standing still allocates nothing.</summary>
    private readonly List<Rect> inTheWay = [];

    protected override void OnLateUpdate()
    {
        // Nothing to do over the islands, where the widgets are hidden, and nothing while the overview stands still.
        if (Camera.Main is not { } camera || CameraViewManager.Instance is not { IsZoomedOut: true })
            return;

        var room = Room();
        FindInTheWay();
        var situation = (camera.Position, camera.Size, Display.Size, room, ActivePlates());
        if (situation == laidOutFor && inTheWay.SequenceEqual(laidOutAround))
            return;

        laidOutFor = situation;
        laidOutAround.Clear();
        laidOutAround.AddRange(inTheWay);
        var screen = new Rect(Vector2.Zero, Display.Size);
        var plates = new List<(IslandStats Stats, Vector2 Anchor)>();

        // The home island chooses first, then the others in the order they are bought.
        foreach (var stats in IslandStats.Registered.OrderBy(static stats => stats.Island?.AreaIndex))
        {
            if (stats.Plate.Active && screen.Contains(camera.WorldToScreen(stats.IslandCentre)))
                plates.Add((stats, camera.WorldToScreen(stats.Node.WorldPosition)));
            else
                stats.Stand(1, offset: null);
        }

        if (plates.Count == 0)
            return;

        foreach (float scale in Scales)
        {
            var requests = plates.Select(plate => Request(plate.Stats, plate.Anchor, scale)).ToList();
            var (places, fits) = PlatePlacement.Place(requests, room, inTheWay, Gap * Display.Scale, Stickiness * Display.Scale * scale);
            if (!fits && scale > IslandStats.SmallestScale)
                continue;

            for (int i = 0; i < plates.Count; i++)
                plates[i].Stats.Stand(scale, places[i].Min - requests[i].Wanted.Min);
            return;
        }
    }

    /// <summary>From the interface's own size down to the smallest that can be read, in steps too small to jar.</summary>
    private static IEnumerable<float> Scales =>
        Enumerable.Range(0, 6).Select(step => 1 - (step / 5f * (1 - IslandStats.SmallestScale)));

    /// <summary>A widget wants to stand over its island; it stood where it last did, about its island.</summary>
    private static PlatePlacement.Request Request(IslandStats stats, Vector2 anchor, float scale)
    {
        var size = stats.Plate.Rect.Size * Display.Scale * scale;
        var wanted = new Rect(anchor - new Vector2(size.X / 2, 0), anchor + new Vector2(size.X / 2, size.Y));
        return new PlatePlacement.Request(wanted, stats.Offset is { } offset ? wanted.Moved(offset) : null);
    }

    private static int ActivePlates()
    {
        int count = 0;
        foreach (var stats in IslandStats.Registered)
            count += stats.Plate.Active ? 1 : 0;
        return count;
    }

    /// <summary>The signs of islands for sale, Mirel, and the parts of the HUD that stand over the map: the offers, the
    /// city's energy and the research under way on the sides, and the task over the bottom row.</summary>
    private void FindInTheWay()
    {
        inTheWay.Clear();
        foreach (var sign in AreaUnlockUI.Up)
        {
            if (sign.Node.IsActiveInScene)
                inTheWay.Add(sign.Board.ScreenRect);
        }

        // She still swims in the bay when the buildings have made way for the widgets, and none may hide her.
        if (MascotController.Instance?.FigureScreenRect is { } mirel)
            inTheWay.Add(mirel);

        WorldPlates.AddBarsShown(inTheWay);
    }
}
