namespace Brenvik;

/// <summary>Content set 2: everything that is drawn over the map.</summary>
public static class InterfaceSet
{
    public static Node Build()
    {
        var hud = new View
        {
            Padding = Theme.Margin,
            Children =
            [
                new Pill(new Label(Theme.Body, new Term("Hint_LookAround"))) { Anchor = Anchor.Bottom },
                CityEnergyIndicatorUI.Create(Anchor.TopRight, new Insets(Top: Theme.HeaderHeight)),
            ],
        };

        // From back to front. The first is where the game starts.
        NavigationNode[] screens =
        [
            new(GraphControllerHelper.HudNodeName, hud) { OpenedBy = ["ShowHudUI"] },
            new(CityPanelUI.NodeName, hud, CityPanelUI.Create())
            {
                OpenedBy = [CityPanelUI.OpenEvent],
                Back = GraphControllerHelper.HudNodeName,
            },
        ];

        var graph = new NavigationGraph(screens);
        return new Node("Interface")
        {
            Components = [graph, new GraphControllerHelper(graph)],
            Children =
            [
                SafeAreaHelper.Canvas(Sorting.Hud, [.. screens.SelectMany(screen => screen.Views).Distinct()]),
                SafeAreaHelper.Canvas(
                    Sorting.Windows,
                    InfoTableModalUI.Create(),
                    ModalWindowUI.Create(),
                    TutorialMessageUI.Create()),
                SafeAreaHelper.Canvas(Sorting.Toasts, ToastMessageUI.Create()),
                new ScreenCanvas { Order = Sorting.LoadingScreen, Children = [LoadingScreenUI.Curtain()] },
                CustomCursor.Create(),
            ],
        };
    }
}
