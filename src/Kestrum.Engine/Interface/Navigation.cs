namespace Kestrum.Engine.Interface;

/// <summary>The channel through which anything can ask the navigation graph for another screen.</summary>
public static class Navigation
{
    internal static readonly RunEvent<string> Sent = new();
    internal static readonly RunEvent BackPressed = new();

    public static void Send(string eventName) => Sent.Raise(eventName);

    /// <summary>
    /// The back button: it goes to the frontmost button that answers it or view that is modal or handles it, and else to
    /// the graph.
    /// </summary>
    public static void Back()
    {
        var front = ScreenCanvas.BackToFront
            .SelectMany(canvas => canvas.FindAll<Widget>())
            .LastOrDefault(widget =>
                widget is Button { WaitsForBack: true } or View { IsModal: true } or View { OnBack: not null }
                && widget.AcceptsInput);

        switch (front)
        {
            case Button button: button.Click(); break;
            case View view: view.OnBack?.Invoke(); break;
            default: BackPressed.Raise(); break;
        }
    }
}
