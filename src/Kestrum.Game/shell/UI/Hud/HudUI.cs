namespace Brenvik;

/// <summary>
/// What stays over the map while no other screen is open: the currencies along the top and the ways to the screens along
/// the bottom. The middle is left to the map.
/// </summary>
public static class HudUI
{
    /// <summary>Also up while building and selling, so that the player sees what is left to spend.</summary>
    public static View Currencies() => new()
    {
        Padding = Theme.Margin,
        Children =
        [
            WorldPlates.Bar(CurrenciesHUD.Create()),
            TutorialHUDHintUI.Create(),
            WorldPlates.Bar(new Column(Theme.GapSmall)
            {
                Anchor = Anchor.TopRight,
                Margin = new Insets(Top: Theme.HeaderHeight),
                Children = [CityEnergyIndicatorUI.Create(Anchor.TopRight, default), OngoingResearchCounterUIController.Create()],
            }),
        ],
    };

    public static View Buttons() => new()
    {
        Padding = Theme.Margin,
        Children =
        [
            WorldPlates.Bar(new Row(Theme.Gap)
            {
                Anchor = Anchor.BottomEdge,
                Justify = Align.Centre,
                Children = [ControlCenterHUDButtonUI.Create(), BuildHudButtonUI.Create(), BankButtonUI.Create(), MapHudButtonUI.Create()],
            }),

            // Under the cash counter, clear of the energy indicator and research counters on the right, and high enough to
            // leave the university's plate whole where a game opens.
            WorldPlates.Bar(OfferHudContainerUI.Create(Anchor.TopLeft, new Insets(Top: Theme.HeaderHeight))),

            // Over the bottom row, which stays where it is.
            WorldPlates.Bar(QuestWidgetUI.Create(Anchor.Bottom, new Insets(Bottom: Theme.ButtonNavigation + Theme.Gap))),
        ],
    };
}
