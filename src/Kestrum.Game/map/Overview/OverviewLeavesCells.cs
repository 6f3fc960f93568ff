namespace Brenvik;

/// <summary>
/// The overview shows islands, not cells: zooming out to it closes the screens about one cell, and with them their marks
/// and plates on the map, so that nothing of them stays over the islands' cards.
/// </summary>
public sealed class OverviewLeavesCells(NavigationGraph graph) : Component
{
    protected override void OnEnable() => CameraViewManager.OnZoomStateChanged.Subscribe(OnZoomStateChanged);

    protected override void OnDisable() => CameraViewManager.OnZoomStateChanged.Unsubscribe(OnZoomStateChanged);

    private void OnZoomStateChanged(bool zoomedOut)
    {
        if (!zoomedOut)
            return;

        switch (graph.ActiveNode?.Name)
        {
            case BuildPanelUI.NodeName or SellPanelUI.NodeName:
                UIManager.CloseBuildUI();
                break;
            case GraphControllerHelper.BuildingInfoNodeName:
                UIManager.CloseBuildingInfoUI();
                break;
            case ObstacleInfoPanelUI.NodeName:
                UIManager.CloseObstacleInfoUI();
                break;
        }
    }
}
