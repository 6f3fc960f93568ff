namespace Brenvik;

/// <summary>Content set 2: everything that is drawn over the map.</summary>
public static class InterfaceSet
{
    public static Node Build()
    {
        var hud = new View
        {
            Padding = Theme.Margin,
            Children = [new Pill(new Label(Theme.Body, new Term("Hint_LookAround"))) { Anchor = Anchor.Bottom }],
        };
        return new Node("Interface")
        {
            Components = [new NavigationGraph(new NavigationNode("HUD", hud) { OpenedBy = ["ShowHudUI"] })],
            Children =
            [
                SafeAreaHelper.Canvas(Sorting.Hud, hud),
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
