/*
 * Polls the graph's active node while enabled, and turns a change of node into closed and opened
 * events. The two properties that compare names read the graph directly, so they can change before
 * the events are raised. A node that comes and goes between two polls is not announced.
 */
namespace Brenvik;

/// <summary>Watches which screen is open.</summary>
public sealed class GraphControllerHelper(NavigationGraph graphController) : LatestComponent<GraphControllerHelper>
{
    public const string HudNodeName = "HUD";
    public const string BuildingInfoNodeName = "Info";
    public const string FeedingPanelNodeName = "Octopus";

    private const float PollSeconds = 0.1f;

    /// <summary>
    /// Kept while disabled, so a change made meanwhile is announced after the next enable.
    /// </summary>
    private NavigationNode? previousActiveNode;

    public event Action? OnBuildingInfoNodeOpened;
    public event Action? OnBuildingInfoNodeClosed;
    public event Action? OnFeedingPanelOpened;
    public event Action? OnFeedingPanelClosed;

    public NavigationGraph GraphController => graphController;

    /// <summary>Only the HUD is up.</summary>
    public bool UIClosed => graphController.ActiveNode?.Name == HudNodeName;

    public bool BuildingInfoNodeOpened => graphController.ActiveNode?.Name == BuildingInfoNodeName;

    protected override void OnEnable() => StartRoutine(PollActiveNode());

    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// A null node, or one with another name such as the HUD, raises nothing.
    /// </summary>
    private static void Announce(NavigationNode? node, Action? ofBuildingInfo, Action? ofFeedingPanel)
    {
        if (node?.Name == BuildingInfoNodeName)
            ofBuildingInfo?.Invoke();
        else if (node?.Name == FeedingPanelNodeName)
            ofFeedingPanel?.Invoke();
    }

    private IEnumerator<Wait> PollActiveNode()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            var active = graphController.ActiveNode;
            if (!ReferenceEquals(active, previousActiveNode))
            {
                // The old node goes first: from Info to Octopus, OnBuildingInfoNodeClosed comes
                // before OnFeedingPanelOpened.
                Announce(previousActiveNode, OnBuildingInfoNodeClosed, OnFeedingPanelClosed);
                Announce(active, OnBuildingInfoNodeOpened, OnFeedingPanelOpened);
                previousActiveNode = active;
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
