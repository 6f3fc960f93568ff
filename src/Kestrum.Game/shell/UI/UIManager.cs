namespace Brenvik;

/// <summary>
/// Every change of screen goes through here: it notes what the screen is about, and tells the navigation graph.
/// </summary>
public static partial class UIManager
{
    public static void SendEvent(string eventName) => Navigation.Send(eventName);

    /// <summary>Runs an action two frames from now, when the screen just asked for is up and laid out.</summary>
    public static void DelayedAction(Action? action) => GameManager.Instance?.StartRoutine(Later(action));

    public static void ShowHudUI()
    {
        if (GraphControllerHelper.Instance is not { UIClosed: true })
            SendEvent("ShowHudUI");
    }

    public static void ShowQuestPanelUI() => SendEvent("OpenQuestsUI");

    public static void CloseQuestPanelUI() => SendEvent("CloseQuestsUI");

    private static IEnumerator<Wait> Later(Action? action)
    {
        yield return Wait.Frames(2);
        action?.Invoke();
    }
}
