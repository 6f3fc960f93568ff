namespace Brenvik;

internal static class WorldText
{
    /// <summary>The space kept between a text and the edge of the screen, in pixels of the screen.</summary>
    private const float ScreenMargin = 12;

    private static readonly RunLocal<List<Rect>> Bars = new(() => []);

    /// <summary>
    /// Builds an outlined text that passes over everything on the map, with a component to drive it. A finger goes through
    /// it to what it passes over.
    /// </summary>
    public static T Create<T>(Func<Label, T> driver, Color? color = null)
        where T : Component
    {
        var text = new Label(Theme.Title) { Align = Align.Centre, Color = color ?? Color.White }.Outlined();
        return new WorldCanvas { Layer = Sorting.Floats, LetsFingersThrough = true, Children = [text] }.Attach(driver(text));
    }

    /// <summary>
    /// The point nearest to <paramref name="position"/> at which the whole text, drawn at <paramref name="scale"/> and
    /// risen by <paramref name="rise"/>, is on the screen and clear of the HUD's bars, which would hide it as it passed
    /// under them: below a bar of the screen's upper half, above one of its lower half. A text wider than the screen is
    /// centred on it.
    /// </summary>
    public static Vector2 OnScreen(Label text, Vector2 position, Vector2 scale, float rise = 0)
    {
        if (Camera.Main is not { } camera)
            return position;

        var margin = new Vector2(ScreenMargin / camera.PixelsPerUnit);
        var half = text.Size * scale / 2 + margin;
        var view = camera.WorldBounds;
        var at = new Vector2(
            Within(position.X, view.Min.X + half.X, view.Max.X - half.X),
            Within(position.Y, view.Min.Y + half.Y, view.Max.Y - half.Y - rise));

        var bars = Bars.Value;
        bars.Clear();
        WorldPlates.AddBarsShown(bars);
        for (int pass = 0; pass < bars.Count; pass++)
        {
            var path = new Rect(at - half, at + half + new Vector2(0, rise));
            var bar = bars.Find(bar => path.Meets(InWorld(camera, bar)));
            if (bar.Width <= 0)
                break;

            var area = InWorld(camera, bar);
            at.Y = area.Centre.Y > view.Centre.Y ? area.Min.Y - half.Y - rise : area.Max.Y + half.Y;
        }

        return at;
    }

    private static Rect InWorld(Camera camera, Rect screen) => new(camera.ScreenToWorld(screen.Min), camera.ScreenToWorld(screen.Max));

    private static float Within(float value, float min, float max) =>
        min > max ? (min + max) / 2 : Math.Clamp(value, min, max);
}
