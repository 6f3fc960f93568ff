namespace Kestrum.Engine.Interface;

/// <summary>The channel through which anything can ask the navigation graph for another screen.</summary>
public static class Navigation
{
    internal static readonly RunEvent<string> Sent = new();
    internal static readonly RunEvent BackPressed = new();

    public static void Send(string eventName) => Sent.Raise(eventName);

    /// <summary>The back button: it goes to the frontmost view that is modal or handles it, and else to the graph.</summary>
    public static void Back()
    {
        var front = ScreenCanvas.BackToFront
            .SelectMany(canvas => canvas.FindAll<View>())
            .LastOrDefault(view => view.AcceptsInput && (view.IsModal || view.OnBack != null));

        if (front == null)
            BackPressed.Raise();
        else
            front.OnBack?.Invoke();
    }
}
