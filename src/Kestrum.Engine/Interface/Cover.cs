namespace Kestrum.Engine.Interface;

/// <summary>
/// Where the interface stands over the map on the screen: what the screen canvases paint, the widgets of the world's
/// canvases drawn in front of a layer, and the world canvases that count as interface wherever they are drawn. What
/// passes over the map keeps clear of it, since it would be hidden under it or drawn over it.
/// </summary>
public static class Cover
{
    /// <summary>Adds the rectangles that are covered, in pixels of the screen, for what is drawn on <paramref name="layer"/>.</summary>
    /// <remarks>It walks only what is up and stops at the first widget of a branch that paints, so it is light enough for every frame.</remarks>
    public static void Gather(int layer, List<Rect> rects)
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
            if ((canvas.Layer <= layer && !canvas.IsInterface) || !canvas.Visible || canvas.WorldAlpha <= 0)
                continue;

            for (int i = 0; i < canvas.Children.Count; i++)
            {
                if (canvas.Children[i] is Widget { Active: true, WorldAlpha: > 0 } widget)
                    Add(widget.ScreenRect, screen, rects);
            }
        }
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
