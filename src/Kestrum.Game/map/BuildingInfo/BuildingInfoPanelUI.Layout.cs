/*
 * Lays out the building panel and writes the captions under its action buttons. The panel's
 * constructor makes the buttons first, handing ActionButton the labels kept in fields, and only
 * then calls BuildContent, which puts those buttons in the tree. RefreshActions later rewrites the
 * labels in place.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class BuildingInfoPanelUI
{
    private static AnimatedButton ActionButton(ButtonColor color, string term, Label subCaption)
    {
        // A null width lifts the fixed size, and Grow lets the button take its part of the row.
        var button = Buttons.TwoLine(color, Buttons.Caption(new Term(term)), subCaption);
        (button.Button.Width, button.Button.Grow) = (null, 1);
        return button;
    }

    /// <summary>What each button would do, in figures: the refund, the next level and the price of another.</summary>
    private void RefreshActions(BuildingSO type)
    {
        sellRefund.Text = "+" + type.SellCost().FormattedString();
        buildPrice.Text = type.CurrentBuildCost.FormattedString(color: true);
        // Blank without research. With five levels, level 2 reads as 2 to 3 and level 5 as the
        // maximum; Upgrade makes the same comparison to choose its screen.
        upgradeLevel.Text = type.BaseResearch is not { } research ? ""
            : type.Level < research.LevelsCount
                ? FormattableString.Invariant($"{LocalizedTerms.General_Lv} {type.Level} {SpriteFont.ArrowRight} {type.Level + 1}")
                : LocalizedTerms.General_MaxLevel;
    }

    private Column BuildContent()
    {
        buildingStateBackground.Add(buildingStateIcon);
        buildingStateBackgroundBorder.Padding = Theme.CardPadding;
        buildingStateBackgroundBorder.Add(new Row(Theme.Gap)
        {
            Children = [buildingStateBackground, buildingStateName, statusInfoButton.Button],
        });
        return new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children =
            [
                buildingStateBackgroundBorder,
                new Well(new Column(Theme.GapSmall) { Children = [buildingName, rowsContainer] }),
                new Row(Theme.Gap) { Children = [sellButton.Button, upgradeButton.Button, buildButton.Button, demolishButton.Button] },
            ],
        };
    }
}
