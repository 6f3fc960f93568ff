namespace Brenvik;

/// <summary>
/// What stays over the map while no other screen is open: the currencies along the top and the ways to the screens along
/// the bottom. The middle is left to the map.
/// </summary>
public static class HudUI
{
    public static View Create() => new()
    {
        Padding = Theme.Margin,
        Children =
        [
            CurrenciesHUD.Create(),
            new Row(Theme.Gap) { Anchor = Anchor.BottomEdge, Justify = Align.Centre, Children = [BuildHudButtonUI.Create()] },
        ],
    };
}
