namespace Brenvik;

// The screens about things on the map.
public static partial class UIManager
{
    /// <param name="buildingSO">The row to scroll to and draw the eye to, once the list is up.</param>
    /// <param name="snapToLastUnlockedIfNoBuilding">Without a type, scrolls to the newest that can be built.</param>
    public static void ShowContructionsUI(BuildingSO? buildingSO, bool snapToLastUnlockedIfNoBuilding)
    {
        SendEvent("OpenConstructionsUI");
        if (buildingSO != null)
            DelayedAction(() => ConstructionsListUI.Instance?.SnapToBuilding(buildingSO));
        else if (snapToLastUnlockedIfNoBuilding)
            DelayedAction(() => ConstructionsListUI.Instance?.SnapToLastUnlocked());
    }

    public static void ShowBuildUI(BuildingSO? buildingSO)
    {
        ActiveBuildingSO.Data = buildingSO;
        SendEvent("OpenBuildUI");
    }

    public static void ShowXX(BuildingSO buildingSO) =>
        ShowBuildUI(buildingSO ?? throw new ArgumentException("Can't show building build UI for null BuildingSO"));

    public static void CloseBuildUI() => SendEvent("CloseBuildUI");

    public static void ShowSellUI() => SendEvent("OpenSellUI");

    /// <summary>Does nothing for the building that is selected already.</summary>
    public static void ShowBuildingInfoUI(Building building)
    {
        if (ActiveBuilding.IsActive(building ?? throw new ArgumentException("Can't show building info UI for null Building")))
            return;

        ActiveBuilding.Data = building;
        SendEvent("OpenBuildingInfoUI");
    }

    public static void CloseBuildingInfoUI()
    {
        SendEvent("CloseBuildingInfoUI");
        ActiveBuilding.Clear();
    }

    /// <param name="obstacleTileData">None keeps the one that is selected.</param>
    public static void ShowObstacleInfoUI(ObstacleTileData? obstacleTileData = null)
    {
        ActiveObstacle.Data = obstacleTileData ?? ActiveObstacle.Data;
        SendEvent("OpenObstacleInfoUI");
    }

    public static void CloseObstacleInfoUI()
    {
        SendEvent("CloseObstacleInfoUI");
        ActiveObstacle.Clear();
    }
}
