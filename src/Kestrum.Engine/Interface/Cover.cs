namespace Kestrum.Engine.Interface;

/// <summary>
/// Where the interface stands over the map on the screen: what the screen canvases paint, the widgets of the world's
/// canvases from a layer on, and the world canvases that count as interface wherever they are drawn. What passes over
/// the map keeps clear of it, since it would be hidden under it or drawn over it.
/// </summary>
public static class Cover
{
    /// <summary>
    /// Adds the rectangles that are covered, in pixels of the screen: by the screen's canvases, and by the world's canvases
    /// on <paramref name="fromLayer"/> and in front, but for those on <paramref name="exceptLayer"/>, whose texts keep
    /// clear of each other in a way of their own.
    /// </summary>
    /// <remarks>It walks only what is up and stops at the first widget of a branch that paints, so it is light enough for every frame.</remarks>
    public static void Gather(List<Rect> rects, int fromLayer, int exceptLayer = int.MinValue)
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var canvas in ScreenCanvas.BackToFront)
        {
            if (canvas.CoversMap)
                AddPainted(canvas, screen, rects);
        }

        if (Camera.Main == null)
            return;

        foreach (var canvas in WorldCanvas.All)
        {
            bool counts = canvas.IsInterface || (canvas.Layer >= fromLayer && canvas.Layer != exceptLayer);
            if (!counts || !canvas.Visible || canvas.WorldAlpha <= 0)
                continue;

            for (int i = 0; i < canvas.Children.Count; i++)
            {
                if (canvas.Children[i] is Widget { Active: true, WorldAlpha: > 0 } widget)
                    Add(widget.ScreenRect, screen, rects);
            }
        }
    }

    /// <summary>
    /// Whether what the screen canvases paint meets a rectangle of the screen, in pixels, leaving out a branch of them:
    /// for a widget that passes over the rest of the interface, the branch it comes from. What that branch lies on, a
    /// panel it is part of, does not count either.
    /// </summary>
    /// <remarks>It allocates nothing, and stops at the first piece met.</remarks>
    public static bool ScreenMeets(Rect area, Node except)
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var canvas in ScreenCanvas.BackToFront)
        {
            if (canvas.CoversMap && PaintedMeets(canvas, screen, area, except))
                return true;
        }

        return false;
    }

    private static bool PaintedMeets(Node node, Rect clip, Rect area, Node except)
    {
        if (node == except || !node.Active || node.WorldAlpha <= 0)
            return false;

        var widget = node as Widget;
        if (widget is { Paints: true } && !except.IsWithin(widget))
            return widget.PaintedScreenRect.Intersection(clip) is { Width: > 0, Height: > 0 } seen && seen.Meets(area);

        if (widget is { Clips: true })
            clip = clip.Intersection(widget.ScreenRect);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (PaintedMeets(node.Children[i], clip, area, except))
                return true;
        }

        return false;
    }

    private static void AddPainted(Node node, Rect clip, List<Rect> rects)
    {
        if (!node.Active || node.WorldAlpha <= 0)
            return;

        var widget = node as Widget;
        if (widget is { Paints: true })
        {
            Add(widget.PaintedScreenRect, clip, rects);
            return;
        }

        if (widget is { Clips: true })
            clip = clip.Intersection(widget.ScreenRect);
        for (int i = 0; i < node.Children.Count; i++)
            AddPainted(node.Children[i], clip, rects);
    }

    private static void Add(Rect rect, Rect clip, List<Rect> rects)
    {
        var seen = rect.Intersection(clip);
        if (seen is { Width: > 0, Height: > 0 })
            rects.Add(seen);
    }
}
