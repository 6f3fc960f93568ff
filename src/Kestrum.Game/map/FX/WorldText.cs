namespace Brenvik;

internal static class WorldText
{
    /// <summary>Builds an outlined text that stands over everything on the map, with a component to drive it.</summary>
    public static T Create<T>(Func<Label, T> driver, Color? color = null)
        where T : Component
    {
        var text = new Label(Theme.Title) { Align = Align.Centre, Color = color ?? Color.White }.Outlined();
        return new WorldCanvas { Layer = Sorting.Texts, Children = [text] }.Attach(driver(text));
    }
}
