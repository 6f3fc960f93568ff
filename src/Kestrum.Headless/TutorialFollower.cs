using Brenvik;

namespace Kestrum.Headless;

/// <summary>
/// A new player who does only what the tutorial points at: closes its messages, taps where its hands point and what it
/// makes glow, and closes a screen when nothing on it is pointed at. It knows nothing of the answer itself.
/// </summary>
public sealed class TutorialFollower(HeadlessGame game)
{
    /// <summary>What a person takes to see a thing and reach it.</summary>
    private const double ReactionSeconds = 0.6;

    /// <summary>How long it looks at a screen where nothing is pointed at before it closes it.</summary>
    private const double PatienceSeconds = 8;

    private double pointedAtLast;

    /// <summary>The last things it did, latest last, to tell where it lost its way.</summary>
    public List<string> Actions { get; } = [];

    /// <summary>Quiet for this long after the last step, the tutorial has said all it had to say.</summary>
    private const double QuietSeconds = 15;

    /// <summary>Follows the tutorial until it is over and has said its last word, or the time is up.</summary>
    /// <returns>The game time until its last word was answered, in seconds.</returns>
    public double PlayThrough(double seconds)
    {
        double start = Time.Now, lastAction = start;
        while (TutorialManger.Instance is { IsTutorialComplete: false } || Time.Now - lastAction < QuietSeconds)
        {
            if (Time.Now - start > seconds)
            {
                throw new TimeoutException(
                    $"The tutorial was not over after {seconds} s, at {TutorialManger.Instance?.ActiveStepName}:\n{string.Join('\n', Actions)}");
            }

            if (Follow() != null)
                lastAction = Time.Now;
        }

        return lastAction - start;
    }

    /// <summary>Does the next thing that it is shown, if any, and gives it time to take effect.</summary>
    public string? Follow()
    {
        string? action = Act();
        if (action != null)
        {
            pointedAtLast = Time.Now;
            Actions.Add($"{Time.Now:0.0} s: {action}");
        }

        game.Play(ReactionSeconds);
        return action;
    }

    private string? Act()
    {
        if (RewardSequenceManagerSO.Instance.IsDisplaying)
            return ClickWithin(Scene.Root, "Continue") ? "went on from a reward" : null;

        if (TutorialMessageUI.Instance is { IsOpened: true } message)
            return ClickWithin(message.Node, "Close") ? $"closed \"{message.Text}\"" : null;

        if (TutorialHandUI.Instance?.Target is { } target && Clickable(target) is { } pointed)
            return Tap(pointed, "the hand's button");

        if (TutorialHandWorld.Instance?.Target is { } spot && IsInView(spot))
        {
            game.Player.TapWorld(spot);
            return $"tapped the hand on the map at {spot}";
        }

        if (Glowing().FirstOrDefault() is { } glowing)
            return Tap(glowing, "a glowing button");

        if (GraphControllerHelper.Instance is { UIClosed: true } || IsAnyPointerUp)
            pointedAtLast = Time.Now;
        else if (Time.Now - pointedAtLast > PatienceSeconds)
        {
            game.Player.PressBack();
            return "closed a screen with nothing pointed at";
        }

        return null;
    }

    /// <summary>Whether a person sees the point, and a tap there would reach the map.</summary>
    private static bool IsInView(Vector2 spot) =>
        BVKCam.Instance is { IsFocusAnimating: false } camera && camera.CameraWorldBounds.Contains(spot)
        && Hits.At(camera.Camera.WorldToScreen(spot)) == null;

    private static bool IsAnyPointerUp => TutorialMessageWorld.Instance is { Node.Active: true } || Glowing().Any();

    /// <summary>Buttons that the game has made pulse for the player's attention; decoration that always pulses is left out.</summary>
    private static IEnumerable<Button> Glowing() => Scene.Root.FindAll<Feedback>()
        .Where(glow => glow is { IsPlaying: true, PlayWhenEnabled: false } && glow.Node is Widget { IsActiveInScene: true })
        .Select(glow => Clickable((Widget)glow.Node))
        .OfType<Button>();

    /// <summary>The widget's own button, or the one inside it, if a person could click it.</summary>
    private static Button? Clickable(Widget widget)
    {
        var button = widget as Button ?? widget.FindAbove<Button>() ?? widget.FindAll<Button>().FirstOrDefault();
        return button is { Interactable: true, AcceptsInput: true } && Hits.At(button.ScreenRect.Centre)?.FindAbove<Button>() == button
            ? button
            : null;
    }

    private string Tap(Button button, string what)
    {
        game.Player.Tap(button.ScreenRect.Centre);
        return $"tapped {what} '{button.Name}'";
    }

    private bool ClickWithin(Node node, string name)
    {
        var button = node.FindAll<Button>().FirstOrDefault(each => each.Name == name && each.IsActiveInScene);
        if (button is not { Interactable: true, AcceptsInput: true } || Hits.At(button.ScreenRect.Centre)?.FindAbove<Button>() != button)
            return false;
        game.Player.Tap(button.ScreenRect.Centre);
        return true;
    }
}
