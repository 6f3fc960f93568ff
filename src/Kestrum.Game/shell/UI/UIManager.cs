namespace Brenvik;

/// <summary>Every change of screen goes through here: it notes what the screen is about, and tells the navigation graph.</summary>
public static class UIManager
{
    public static void SendEvent(string eventName) => Navigation.Send(eventName);

    public static void ShowBankUI(bool instant) => ShowControlCenterUI();

    public static void ShowUniversityUI(bool instant) => ShowControlCenterUI();

    public static void ShowResearchTreeUI(ResearchSO? researchSO) => ShowControlCenterUI();

    public static void ShowControlCenterUI() => SendEvent("OpenResearchTreeUI");

    /// <summary>Does nothing for the building that is selected already.</summary>
    public static void ShowBuildingInfoUI(Building building)
    {
        if (building == null)
            throw new ArgumentException("Can't show building info UI for null Building");
        if (ActiveBuilding.IsActive(building))
            return;

        ActiveBuilding.Data = building;
        SendEvent("OpenBuildingInfoUI");
    }

    /// <param name="obstacleTileData">None keeps the one that is selected.</param>
    public static void ShowObstacleInfoUI(ObstacleTileData? obstacleTileData = null)
    {
        ActiveObstacle.Data = obstacleTileData ?? ActiveObstacle.Data;
        SendEvent("OpenObstacleInfoUI");
    }

    public static void ShowQuestPanelUI() => SendEvent("OpenQuestsUI");
}
