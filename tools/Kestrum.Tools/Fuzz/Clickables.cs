namespace Kestrum.Tools.Fuzz;

/// <summary>The buttons that a person could click now, and the ones that lead back towards the map.</summary>
internal static class Clickables
{
    private static readonly string[] WaysBack = ["Close", "Continue", "Backdrop"];

    public static IEnumerable<Button> All() => Scene.Root.FindAll<Button>().Where(CanBeClicked);

    /// <summary>The frontmost button named as one that closes what it is on; none when there is no such button.</summary>
    public static Button? WayBack() => All().LastOrDefault(button => WaysBack.Contains(button.Name));

    public static string Describe(Button button)
    {
        var label = button.FindAll<Label>().Select(label => label.PlainText.Trim()).FirstOrDefault(text => text.Length > 0);
        return $"{button}{(label is null ? "" : $" \"{label}\"")} at {button.ScreenRect.Centre}";
    }

    private static bool CanBeClicked(Button button)
    {
        if (button is not { IsActiveInScene: true, WorldAlpha: > 0, Interactable: true, AcceptsInput: true })
            return false;

        var centre = button.ScreenRect.Centre;
        return new Rect(Vector2.Zero, Display.Size).Contains(centre) && Hits.At(centre)?.FindAbove<Button>() == button;
    }
}
