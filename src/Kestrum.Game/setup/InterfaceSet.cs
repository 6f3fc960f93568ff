/*
 * Builds the node tree of the interface: the navigation graph over the screens, the canvases that
 * hold the views, and the curtain and cursor that come last. Build first creates the views that
 * several screens share, then lists the screens, gives the list to a NavigationGraph and puts the
 * screens' views on the HUD canvas. A screen is a named combination of views, so one view can
 * belong to several screens. The popups and messages on the windows canvas belong to none of the
 * listed screens.
 */
namespace Brenvik;

/// <summary>Content set 2: everything that is drawn over the map.</summary>
public static class InterfaceSet
{
    /// <summary>
    /// In the list of screens, OpenedBy names the events that lead to a screen, Exits pairs a
    /// closing event with the screen it leads to, and Back names the screen that going back leads
    /// to. Back is the HUD for all but the HUD itself, which has none, and the details opened from
    /// the research tree. The build and sell screens both leave on "CloseBuildUI", so a change to
    /// that event's name has to reach both.
    /// </summary>
    public static Node Build()
    {
        // The currencies are one instance that every screen below lists, while the buttons belong
        // to the HUD screen alone.
        var (currencies, buttons) = (HudUI.Currencies(), HudUI.Buttons());
        // Held in a variable because two screens show it: opened directly, its closing event leads
        // to the HUD; opened from the tree, to the research panel.
        var researchDetails = ResearchDetailPanelUI.Create();
        // Also in two screens: by itself with the currencies, and together with the details that
        // were opened from it.
        var research = ResearchPanel();

        // From back to front. The first is where the game starts.
        NavigationNode[] screens =
        [
            new(GraphControllerHelper.HudNodeName, currencies, buttons) { OpenedBy = ["ShowHudUI"] },
            // With the currencies up, so that what each building costs can be held against what there is.
            new("Constructions", currencies, ConstructionsListUI.Create())
            {
                OpenedBy = ["OpenConstructionsUI"],
                Back = GraphControllerHelper.HudNodeName,
            },
            new(BuildPanelUI.NodeName, currencies, BuildPanelUI.Create())
            {
                OpenedBy = ["OpenBuildUI"],
                Exits = { ["CloseBuildUI"] = GraphControllerHelper.HudNodeName },
                Back = GraphControllerHelper.HudNodeName,
            },
            new(SellPanelUI.NodeName, currencies, SellPanelUI.Create())
            {
                OpenedBy = ["OpenSellUI"],
                Exits = { ["CloseBuildUI"] = GraphControllerHelper.HudNodeName },
                Back = GraphControllerHelper.HudNodeName,
            },
            new(GraphControllerHelper.BuildingInfoNodeName, currencies, BuildingInfoPanelUI.Create())
            {
                OpenedBy = ["OpenBuildingInfoUI"],
                Exits = { ["CloseBuildingInfoUI"] = GraphControllerHelper.HudNodeName },
                Back = GraphControllerHelper.HudNodeName,
            },
            new(ObstacleInfoPanelUI.NodeName, currencies, ObstacleInfoPanelUI.Create())
            {
                OpenedBy = ["OpenObstacleInfoUI"],
                Exits = { ["CloseObstacleInfoUI"] = GraphControllerHelper.HudNodeName },
                Back = GraphControllerHelper.HudNodeName,
            },
            new(ResearchMainPanelController.NodeName, currencies, research)
            {
                OpenedBy = [ResearchMainPanelController.OpenEvent],
                Back = GraphControllerHelper.HudNodeName,
            },
            new(CityPanelUI.NodeName, currencies, CityPanelUI.Create())
            {
                OpenedBy = [CityPanelUI.OpenEvent],
                Back = GraphControllerHelper.HudNodeName,
            },
            new(FeedingPanelUI.NodeName, currencies, FeedingPanelUI.Create())
            {
                OpenedBy = [FeedingPanelUI.OpenEvent],
                Back = GraphControllerHelper.HudNodeName,
            },
            new(QuestChapterPanelUI.NodeName, currencies, QuestChapterPanelUI.Create())
            {
                OpenedBy = ["OpenQuestsUI"],
                Exits = { ["CloseQuestsUI"] = GraphControllerHelper.HudNodeName },
                Back = GraphControllerHelper.HudNodeName,
            },
            new(ShopUI.NodeName, currencies, ShopUI.Create())
            {
                OpenedBy = [ShopUI.OpenEvent],
                Back = GraphControllerHelper.HudNodeName,
            },
            new(ResearchDetailPanelUI.NodeName, currencies, researchDetails)
            {
                OpenedBy = ["OpenResearchDetailsUI"],
                Exits = { ["CloseResearchDetailsUI"] = GraphControllerHelper.HudNodeName },
                Back = GraphControllerHelper.HudNodeName,
            },

            // Opened from the research tree, it leads back there.
            new(ResearchDetailPanelUI.FromTreeNodeName, currencies, research, researchDetails)
            {
                OpenedBy = ["OpenResearchDetailsFromTreeUI"],
                Exits = { ["CloseResearchDetailsUI"] = ResearchMainPanelController.NodeName },
                Back = ResearchMainPanelController.NodeName,
            },
        ];

        var graph = new NavigationGraph(screens);
        // The HUD canvas takes the views in the order of the screens, each once, at its first
        // appearance. The first two screens, for example, give currencies, buttons, constructions
        // list. The research panel comes in with its own screen, before the details, so the
        // details lie over it when both show; moving the details' screen ahead of the research
        // screen would turn that round.
        return new Node("Interface")
        {
            Components = [graph, new GraphControllerHelper(graph), new OverviewLeavesCells(graph), new RateUsConfigBootstrap()],
            Children =
            [
                SafeAreaHelper.Canvas(Sorting.Hud, [.. screens.SelectMany(screen => screen.Views).Distinct()]),
                SafeAreaHelper.Canvas(
                    Sorting.Windows,
                    InfoTableModalUI.Create(),
                    SpeedupPanelUI.Create(),
                    NotEnoughPanelUI.Create(),
                    SettingsPanelUI.Create(),
                    RateUsPanelUI.Create(),
                    OfferPopupUI.Create(),
                    OfflineIncomePopupUI.Create(),
                    CheckoutUI.Create(),
                    TutorialMessageUI.Create(),

                    // Over the welcome back and the opening, so that what the start had to mend in the save is told first.
                    ModalWindowUI.Create(),
                    TutorialHandUI.Create()),
                SafeAreaHelper.Canvas(Sorting.Rewards, RewardSequenceUI.Create()),
                SafeAreaHelper.Canvas(Sorting.Toasts, ToastMessageUI.Create()),
                HouseAdvertUI.Create(),
                .. DebugConsoleUI.ForDevelopers(),

                // A curtain over the whole view while it comes up, not a piece of the interface that texts keep clear of.
                new ScreenCanvas { Order = Sorting.LoadingScreen, CoversMap = false, Children = [LoadingScreenUI.Curtain()] },
                CustomCursor.Create(),
            ],
        };
    }

    /// <summary>
    /// Pairs each place's figures with its list of jobs in one tab: the bank with the deposits, the
    /// university with the contracts.
    /// </summary>
    private static View ResearchPanel() => ResearchMainPanelController.Create(
        JobsTab.Create(BankStatsUI.Create(), DepositsPanelUI.Create()),
        JobsTab.Create(UniversityStatsUI.Create(), ContractsPanelUI.Create()));
}
