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
            Children = [new ScreenCanvas { Order = Sorting.Hud, Children = [hud, LoadingScreenUI.Curtain()] }, CustomCursor.Create()],
        };
    }
}
