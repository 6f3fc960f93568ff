namespace Kestrum.Tools.Fuzz;

/// <summary>The buttons that a person could click now, and the ways out that the screens show.</summary>
internal static class Clickables
{
    /// <summary>Where on a button a finger is tried: its middle, then round its edges, as outside a panel on a backdrop.</summary>
    private static readonly float[] Across = [0.5f, 0.04f, 0.96f, 0.25f, 0.75f];

    public static IEnumerable<Button> All() => Scene.Root.FindAll<Button>().Where(IsUp).Where(button => Reaches(button, button.ScreenRect.Centre));

    /// <summary>
    /// A point that a finger reaches of the frontmost button that leaves the screen it is on, however much of that button
    /// lies under what is in front; none when no such button can be reached.
    /// </summary>
    public static Vector2? WayBack()
    {
        foreach (var button in Scene.Root.FindAll<Button>().Where(button => button.LeadsBack && IsUp(button)).Reverse())
        {
            if (ReachablePoint(button) is { } point)
                return point;
        }

        return null;
    }

    public static string Describe(Button button)
    {
        var label = button.FindAll<Label>().Select(label => label.PlainText.Trim()).FirstOrDefault(text => text.Length > 0);
        return $"{button}{(label is null ? "" : $" \"{label}\"")} at {button.ScreenRect.Centre}";
    }

    private static Vector2? ReachablePoint(Button button)
    {
        var shown = button.ScreenRect.Intersection(new Rect(Vector2.Zero, Display.Size));
        foreach (float across in Across)
        {
            foreach (float up in Across)
            {
                var point = shown.At(new Vector2(across, up));
                if (Reaches(button, point))
                    return point;
            }
        }

        return null;
    }

    private static bool IsUp(Button button) => button is { IsActiveInScene: true, WorldAlpha: > 0, Interactable: true, AcceptsInput: true };

    private static bool Reaches(Button button, Vector2 point) =>
        new Rect(Vector2.Zero, Display.Size).Contains(point) && Hits.At(point)?.FindAbove<Button>() == button;
}
