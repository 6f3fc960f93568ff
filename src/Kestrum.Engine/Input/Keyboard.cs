namespace Kestrum.Engine.Input;

public static class Keyboard
{
    private static readonly RunLocal<HashSet<Key>> Held = new(() => []);

    /// <summary>A key has gone down. Back has gone to <see cref="Navigation"/> by then.</summary>
    public static readonly RunEvent<Key> Pressed = new();

    /// <summary>The direction keys as a horizontal and a vertical axis, each from -1 to 1.</summary>
    public static Vector2 Axes => new(Weight(Key.Right) - Weight(Key.Left), Weight(Key.Up) - Weight(Key.Down));

    internal static void Press(Key key)
    {
        if (!Held.Value.Add(key))
            return;

        if (key == Key.Back)
            Navigation.Back();
        Pressed.Raise(key);
    }

    internal static void Release(Key key) => Held.Value.Remove(key);

    internal static void ReleaseAll() => Held.Value.Clear();

    private static int Weight(Key key) => Held.Value.Contains(key) ? 1 : 0;
}
