namespace Brenvik;

internal static class WorldText
{
    /// <summary>The space kept between a text and the edge of the screen, in pixels of the screen.</summary>
    public const float ScreenMargin = 12;

    /// <summary>How far, in heights of its own, a text may be moved to get clear: any farther and it is no longer read as its source's.</summary>
    private const float FarthestMove = 2.5f;

    /// <summary>
    /// Builds an outlined text that passes over everything on the map, with a component to drive it. A finger goes through
    /// it to what it passes over, and it keeps clear of the interface over the map while it is up.
    /// </summary>
    public static T Create<T>(Func<Label, T> driver, Color? color = null)
        where T : Component
    {
        var text = new Label(Theme.Title) { Align = Align.Centre, Color = color ?? Color.White }.Outlined();
        return new WorldCanvas
        {
            Layer = Sorting.Floats,
            LetsFingersThrough = true,
            Children = [text],
            Components = [new ClearOfInterface(text)],
        }.Attach(driver(text));
    }

    /// <summary>
    /// The point nearest to <paramref name="position"/> at which the whole text, drawn at <paramref name="scale"/> and
    /// risen by <paramref name="rise"/>, is on the screen and clear of the interface over the map, which would hide it or
    /// be hidden by it. A text wider than the screen is centred on it. None where the only clear points lie too far from
    /// the position for the text to be read as what happened there.
    /// </summary>
    public static Vector2? OnScreen(Label text, Vector2 position, Vector2 scale, float rise = 0) =>
        OnScreen(text, position, scale, rise, FloatCover.OverMap, FarthestMove);

    /// <summary>
    /// The point nearest to <paramref name="position"/> at which the whole text is on the screen and clear of what would
    /// hide it, at any distance: an answer to the player's tap is read whole, over a plate where it must. Where nothing
    /// on the screen is clear, the point on the screen nearest the position.
    /// </summary>
    public static Vector2 Answering(Label text, Vector2 position, Vector2 scale, float rise = 0) =>
        OnScreen(text, position, scale, rise)
        ?? OnScreen(text, position, scale, rise, FloatCover.OverFloats, float.PositiveInfinity)
        ?? OnScreen(text, position, scale, rise, cover: null, 0)!.Value;

    /// <param name="cover">What to keep clear of; with none, the text is only kept on the screen.</param>
    /// <param name="farthest">How far it may be moved, in heights of its own.</param>
    private static Vector2? OnScreen(Label text, Vector2 position, Vector2 scale, float rise, FloatCover? cover, float farthest)
    {
        if (Camera.Main is not { } camera)
            return position;

        var half = text.Size * scale / 2 + new Vector2(ScreenMargin / camera.PixelsPerUnit);
        var view = camera.WorldBounds;
        var start = new Vector2(
            NumbersTools.ClampOrMiddle(position.X, view.Min.X + half.X, view.Max.X - half.X),
            NumbersTools.ClampOrMiddle(position.Y, view.Min.Y + half.Y, view.Max.Y - half.Y - rise));

        if (cover == null || IsClear(camera, cover, start, half, rise))
            return start;

        // Just past an edge of something it would meet, at the nearest such height that is clear of all and on the screen.
        float pixel = 1 / camera.PixelsPerUnit, reach = farthest * half.Y * 2;
        Vector2? best = null;
        var covers = cover.Rects;
        for (int i = 0; i < covers.Count; i++)
        {
            var area = InWorld(camera, covers[i]);
            if (area.Max.X <= start.X - half.X || area.Min.X >= start.X + half.X)
                continue;

            foreach (float y in (ReadOnlySpan<float>)[area.Min.Y - half.Y - rise - pixel, area.Max.Y + half.Y + pixel])
            {
                var at = start with { Y = y };
                float distance = Math.Abs(y - start.Y);
                if (distance <= reach && (best is not { } nearest || distance < Math.Abs(nearest.Y - start.Y))
                    && y - half.Y >= view.Min.Y && y + half.Y + rise <= view.Max.Y && IsClear(camera, cover, at, half, rise))
                    best = at;
            }
        }

        return best;
    }

    private static bool IsClear(Camera camera, FloatCover cover, Vector2 at, Vector2 half, float rise) =>
        !cover.Meets(ToScreen(camera, new Rect(at - half, at + half + new Vector2(0, rise))));

    private static Rect InWorld(Camera camera, Rect screen) => new(camera.ScreenToWorld(screen.Min), camera.ScreenToWorld(screen.Max));

    private static Rect ToScreen(Camera camera, Rect world) => new(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
}
