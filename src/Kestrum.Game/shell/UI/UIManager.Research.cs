/*
 * Opens the research screen by an event and then, in a delayed action, turns its panel to the
 * wanted tab or card. OpenResearchScreen holds that two-step path for the methods that need a tab;
 * the details view goes by ActiveResearchSO and an event of its own.
 */
namespace Brenvik;

// The research screen and its tabs.
public static partial class UIManager
{
    public static void ShowControlCenterUI() => SendEvent(ResearchMainPanelController.OpenEvent);

    public static void ShowBankUI(bool instant) =>
        OpenResearchScreen(panel => panel.ShowBankPanel(instant));

    public static void ShowUniversityUI(bool instant) =>
        OpenResearchScreen(panel => panel.ShowUniversityPanel(instant));

    /// <summary>At the research's tab, scrolled to its card; without one, at the Buildings tree.</summary>
    public static void ShowResearchTreeUI(ResearchSO? researchSO) =>
        OpenResearchScreen(panel => panel.ShowResearchPanelForResearch(researchSO, instant: false));

    public static void ShowBuildingsResearchUI() =>
        OpenResearchScreen(panel => panel.ShowResearchPanel(instant: false, ResearchDomain.Buildings));

    public static void ShowEconomyResearchUI() =>
        OpenResearchScreen(panel => panel.ShowResearchPanel(instant: false, ResearchDomain.Economy));

    public static void ShowResearchDetailsUI(ResearchSO researchSO, bool backToResearchTree)
    {
        // Set before the event, so that whatever answers the event finds the right research.
        ActiveResearchSO.Data = researchSO;
        SendEvent(backToResearchTree ? "OpenResearchDetailsFromTreeUI" : "OpenResearchDetailsUI");
    }

    /// <summary>
    /// Leaves ActiveResearchSO as it is.
    /// </summary>
    public static void CloseResearchDetailsUI()
    {
        SendEvent("CloseResearchDetailsUI");
        Log.Info("CloseResearchDetailsUI");
    }

    private static void OpenResearchScreen(Action<ResearchMainPanelController> then)
    {
        SendEvent(ResearchMainPanelController.OpenEvent);
        DelayedAction(() =>
        {
            // The instance is looked up when the delayed action runs, not when it is queued; with
            // no panel by then, the choice of tab is dropped silently.
            if (ResearchMainPanelController.Instance is { } panel)
                then(panel);
        });
    }
}
