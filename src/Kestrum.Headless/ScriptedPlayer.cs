namespace Kestrum.Headless;

/// <summary>
/// Plays through the same input as a person, clicking where a thing is drawn. What a person could not click, being
/// hidden, covered, clipped or inactive, it cannot click either. Points are screen pixels from the bottom left.
/// </summary>
public sealed class ScriptedPlayer(HeadlessGame game)
{
    /// <summary>Long enough for a view to come or go.</summary>
    private const double SettleSeconds = 0.4;

    private InputQueue Input => game.Run.Input;

    private static Rect Screen => new(Vector2.Zero, Display.Size);

    /// <summary>Whether a text is up somewhere on the screen.</summary>
    public bool Sees(string text) => Shown(text).Any(widget => widget.ScreenRect.Overlaps(WindowOnto(widget)));

    /// <summary>Clicks the button that bears a term's text in the current language, so that a script reads the same in any.</summary>
    /// <exception cref="InvalidOperationException">There is no such button that a person could click.</exception>
    public ScriptedPlayer Click(Term term) => Click(term.Text);

    /// <summary>Clicks the button that bears a text or a name, and waits for the screen to settle.</summary>
    /// <exception cref="InvalidOperationException">There is no such button that a person could click.</exception>
    public ScriptedPlayer Click(string text)
    {
        var candidates = Shown(text).ToList();
        var target = candidates.Find(widget => ObstacleTo(widget) == null) ?? throw new InvalidOperationException(
            $"Cannot click '{text}': {(candidates is [var first, ..] ? ObstacleTo(first) : "it is not shown")}.");

        Tap(target.ScreenRect.Centre);
        game.Play(SettleSeconds);
        return this;
    }

    /// <summary>Presses and releases within one frame.</summary>
    public ScriptedPlayer Tap(Vector2 point)
    {
        Input.FingerDown(InputQueue.Mouse, ToHost(point));
        return Release(point);
    }

    public ScriptedPlayer TapWorld(Vector2 worldPoint) => Tap(Camera.Main!.WorldToScreen(worldPoint));

    public ScriptedPlayer Press(Vector2 point, long finger = InputQueue.Mouse) =>
        Then(() => Input.FingerDown(finger, ToHost(point)));

    public ScriptedPlayer MoveTo(Vector2 point, long finger = InputQueue.Mouse) =>
        Then(() => Input.FingerMove(finger, ToHost(point)));

    public ScriptedPlayer Release(Vector2 point, long finger = InputQueue.Mouse) =>
        Then(() => Input.FingerUp(finger, ToHost(point)));

    /// <param name="flick">Lets go while still moving, instead of coming to rest first.</param>
    public ScriptedPlayer Drag(Vector2 from, Vector2 to, bool flick = false)
    {
        const int Steps = 10;

        Press(from);
        for (int i = 1; i <= Steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / Steps));
        game.Play(flick ? 0 : SettleSeconds);
        return Release(to);
    }

    public ScriptedPlayer TurnWheel(Vector2 point, float notches)
    {
        Input.Wheel(ToHost(point), notches);
        game.Play(2 * SettleSeconds);
        return this;
    }

    public ScriptedPlayer PressBack() => PressKey(Key.Back);

    public ScriptedPlayer PressKey(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        game.Play(SettleSeconds);
        return this;
    }

    private static Vector2 ToHost(Vector2 point) => point with { Y = Display.Size.Y - point.Y };

    /// <summary>The part of the screen that the clipping widgets around a node leave to it.</summary>
    private static Rect WindowOnto(Node? node) => node switch
    {
        null => Screen,
        Widget { Clips: true } clip => WindowOnto(node.Parent).Intersection(clip.ScreenRect),
        _ => WindowOnto(node.Parent),
    };

    private static IEnumerable<Widget> Shown(string text) => Scene.Root.FindAll<Widget>().Where(widget =>
        widget is { IsActiveInScene: true, WorldAlpha: > 0 }
        && (widget.Name == text || (widget as Label)?.PlainText.Trim() == text));

    private static string? ObstacleTo(Widget widget)
    {
        var point = widget.ScreenRect.Centre;
        var hit = Hits.At(point);
        return widget.FindAbove<Button>() is not { } button ? "it is not on a button"
            : !Screen.Contains(point) ? "it lies off the screen"
            : hit?.FindAbove<Button>() != button ? $"a click there lands on {hit?.ToString() ?? "the map"}"
            : !button.Interactable || !button.AcceptsInput ? "its button is inactive"
            : null;
    }

    private ScriptedPlayer Then(Action input)
    {
        input();
        game.Step();
        return this;
    }
}
