namespace Brenvik;

/// <summary>
/// One task of the tutorial: a routine that leads the player to it, one that takes its pointers away again, and a test of
/// whether it is done. Nothing of a step is saved; it tells that it is done from what the game saves anyway.
/// </summary>
public abstract class TutorialStepBase : Component
{
    /// <summary>Its name in the analytics and in the key that remembers it was reported; empty for a step never reported.</summary>
    public string StepId { get; init; } = "";

    /// <summary>A step that must stay done for this one to start and to go on.</summary>
    public TutorialStepBase? GuardStep { get; set; }

    /// <summary>Where the tutorial goes instead, while the guard is not done.</summary>
    public TutorialStepBase? FallbackStep { get; set; }

    public abstract bool IsComplete { get; }

    /// <summary>Closes the building's panel if asked to, then waits until only the HUD is up.</summary>
    public static IEnumerator<Wait> WaitForUiClosed(bool closeBuildingInfoUI)
    {
        if (closeBuildingInfoUI && GraphControllerHelper.Instance is { BuildingInfoNodeOpened: true })
            UIManager.CloseBuildingInfoUI();
        yield return Wait.Until(static () => GraphControllerHelper.Instance is { UIClosed: true });
    }

    /// <summary>
    /// Shows a message, once no reward screen covers it and the message before it has been closed, and waits until the
    /// player has closed this one too. A message is never replaced unread; one whose step is left is taken away by the
    /// step's undoing.
    /// </summary>
    public static IEnumerator<Wait> Say(Action<TutorialMessageUI> show)
    {
        if (TutorialMessageUI.Instance is not { } window)
            yield break;

        yield return Wait.Until(() => !RewardSequenceManagerSO.Instance.IsDisplaying && !window.IsOpened);
        show(window);
        yield return Wait.Seconds(0.1);
        yield return Wait.Until(() => !window.IsOpened);
    }

    public static IEnumerator<Wait> Mirel(Term message) => Say(window => window.ShowMessageMirel(() => message.Text));

    public static IEnumerator<Wait> Engineer(Term message) => Say(window => window.ShowMessageEngineer(() => message.Text));

    /// <summary>Puts its things on the map into their state for the tutorial, before the first step runs.</summary>
    public abstract void Prepare();

    public abstract IEnumerator<Wait> TutorialRunner();

    /// <summary>Takes away what the step showed, when it is left.</summary>
    public abstract IEnumerator<Wait> UndoRunner();

    /// <summary>When the tutorial is over.</summary>
    public abstract void Cleanup();

    public void CloseAllUI() => UIManager.ShowHudUI();

    /// <summary>Starts a phase on the step's own node and waits for it to end.</summary>
    protected Wait Run(IEnumerator<Wait> phase) => Wait.For(StartRoutine(phase));
}
