namespace Brenvik;

// The speedup panel, which opens over any screen without a change of screen.
public static partial class UIManager
{
    /// <summary>Opens the panel on a timer; another timer than the last rebuilds its rows.</summary>
    public static void ShowSpeedupPanelUI(ISpeedupable? speedupable)
    {
        ActiveSpeedupTarget.Data = speedupable;
        SpeedupPanelUI.Instance?.Show();
    }

    public static void HideSpeedupPanelUI()
    {
        ActiveSpeedupTarget.Clear();
        SpeedupPanelUI.Instance?.Hide();
    }
}
