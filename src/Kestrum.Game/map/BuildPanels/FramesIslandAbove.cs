namespace Brenvik;

/// <summary>
/// On the build panel: once it is up, and for each type chosen on it, the camera shows the island where that type can
/// stand above the panel, wherever the player came from.
/// </summary>
public sealed class FramesIslandAbove(View panel) : Component
{
    private bool risen;

    protected override void OnEnable()
    {
        risen = false;
        panel.ShowFinished += OnRisen;
        ActiveBuildingSO.OnActiveDataChanged.Subscribe(OnTypeChosen);
    }

    protected override void OnDisable()
    {
        panel.ShowFinished -= OnRisen;
        ActiveBuildingSO.OnActiveDataChanged.Unsubscribe(OnTypeChosen);
    }

    /// <summary>While the panel still rises, the framing waits for it: only then is it known how much it covers.</summary>
    private void OnTypeChosen()
    {
        if (risen && panel.IsShown)
            Frame();
    }

    private void OnRisen()
    {
        risen = true;
        Frame();
    }

    private static void Frame()
    {
        if (ActiveBuildingSO.Data is { } type)
            BuildFraming.Frame(type);
    }
}
