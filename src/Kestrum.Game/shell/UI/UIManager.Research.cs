namespace Brenvik;

// The research screen and its tabs.
public static partial class UIManager
{
    public static void ShowControlCenterUI() => SendEvent("OpenResearchTreeUI");

    public static void ShowBankUI(bool instant) => ShowControlCenterUI();

    public static void ShowUniversityUI(bool instant) => ShowControlCenterUI();

    public static void ShowResearchTreeUI(ResearchSO? researchSO) => ShowControlCenterUI();

    public static void ShowBuildingsResearchUI() => ShowControlCenterUI();

    public static void ShowEconomyResearchUI() => ShowControlCenterUI();

    public static void ShowResearchDetailsUI(ResearchSO researchSO, bool backToResearchTree)
    {
        ActiveResearchSO.Data = researchSO;
        SendEvent(backToResearchTree ? "OpenResearchDetailsFromTreeUI" : "OpenResearchDetailsUI");
    }

    public static void CloseResearchDetailsUI()
    {
        SendEvent("CloseResearchDetailsUI");
        Log.Info("CloseResearchDetailsUI");
    }
}
