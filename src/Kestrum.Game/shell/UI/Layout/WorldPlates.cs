namespace Brenvik;

/// <summary>
/// Keeps the plates over the map whole or out of the way. A plate fades out while any part of it would lie under one of
/// the HUD's bars, so that none is ever seen half hidden or tapped through a button, and comes back as the camera moves it
/// clear. A plate that gives way also fades while it would cover a plate that does not, or come within a gap of it.
/// </summary>
public static class WorldPlates
{
    private const float FadeSeconds = 0.2f;

    private static readonly RunLocal<List<Widget>> Bars = new(() => []);
    private static readonly RunLocal<List<WorldCanvas>> Standing = new(() => []);

    /// <summary>Marks a part of the HUD that stays over the map: plates keep clear of it while it is shown.</summary>
    public static T Bar<T>(T widget)
        where T : Widget
    {
        widget.Attach(new BarMark());
        return widget;
    }

    /// <summary>Adds where the HUD's bars that are up lie on the screen, in pixels, for what must be laid out around them.</summary>
    public static void AddBarsShown(List<Rect> rects)
    {
        foreach (var bar in Bars.Value)
        {
            if (bar is { IsActiveInScene: true, WorldAlpha: > 0, ScreenRect: { Width: > 0, Height: > 0 } rect })
                rects.Add(rect);
        }
    }

    /// <summary>Every frame, after the camera has moved: fades the plate towards whole or gone.</summary>
    public static void Fade(WorldCanvas canvas, GivesWay givesWay = GivesWay.Never)
    {
        if (givesWay == GivesWay.Never && !Standing.Value.Contains(canvas))
            Standing.Value.Add(canvas);

        float target = IsCovered(canvas, givesWay) ? 0 : 1;
        float step = Time.UnscaledDelta / FadeSeconds;
        canvas.Alpha = Math.Clamp(target, canvas.Alpha - step, canvas.Alpha + step);

        // A plate that cannot be seen catches no finger either.
        canvas.Visible = canvas.Alpha > 0;
    }

    /// <summary>Whether a HUD bar, or for a plate that gives way another plate (or its gap, where it keeps one), lies over any part of it.</summary>
    /// <remarks>Asked of every plate in every frame, so it allocates nothing.</remarks>
    public static bool IsCovered(WorldCanvas canvas, GivesWay givesWay = GivesWay.Never)
    {
        if (ScreenRectOf(canvas) is not { } plate)
            return false;

        foreach (var bar in Bars.Value)
        {
            if (bar is { IsActiveInScene: true, WorldAlpha: > 0 } && Meet(plate, bar.ScreenRect))
                return true;
        }

        var standing = Standing.Value;
        var near = givesWay == GivesWay.WithinAGap ? plate.Grown(Theme.Gap * Display.Scale) : plate;
        for (int i = standing.Count - 1; givesWay != GivesWay.Never && i >= 0; i--)
        {
            var other = standing[i];
            if (!other.IsAlive)
                standing.RemoveAt(i);
            else if (other is { IsActiveInScene: true, Visible: true, Alpha: > 0 } && ScreenRectOf(other) is { } rect && Meet(near, rect))
                return true;
        }

        return false;
    }

    /// <summary>What the plate's widgets cover on the screen, in pixels; none while it has no widget.</summary>
    public static Rect? ScreenRectOf(WorldCanvas canvas)
    {
        Rect? all = null;
        for (int i = 0; i < canvas.Children.Count; i++)
        {
            if (canvas.Children[i] is not Widget { Active: true } widget)
                continue;

            var rect = widget.ScreenRect;
            all = all is { } sum ? new Rect(Vector2.Min(sum.Min, rect.Min), Vector2.Max(sum.Max, rect.Max)) : rect;
        }

        return all;
    }

    /// <summary>Whether two rectangles share more than an edge; an empty one meets nothing.</summary>
    private static bool Meet(Rect a, Rect b) => b is { Width: > 0, Height: > 0 } && a.Meets(b);

    private sealed class BarMark : Component
    {
        protected override void OnEnable() => Bars.Value.Add((Widget)Node);

        protected override void OnDisable() => Bars.Value.Remove((Widget)Node);
    }
}
