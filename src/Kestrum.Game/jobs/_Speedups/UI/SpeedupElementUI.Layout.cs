using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class SpeedupElementUI
{
    private readonly Image iconImage = new();
    private readonly Label nameText = new(Theme.Heading);
    private readonly Label descriptionText = new(Theme.Small) { Wrap = true };
    private readonly Label buttonText = Buttons.Caption();
    private readonly Label buttonSubText = Buttons.SubCaption();
    private readonly IconTile iconTile;
    private readonly AnimatedButton actionButton;

    private SpeedupElementUI()
    {
        // As tall as the button beside it, so that a panel of the usual rows needs no scrolling.
        iconTile = new IconTile(iconImage, Theme.Secondary) { Width = Theme.ButtonLarge, Height = Theme.ButtonLarge };
        actionButton = Buttons.TwoLine(ButtonColor.Yellow, buttonText, buttonSubText);
    }

    /// <summary>A row for the panel's list, to be filled with a speedup.</summary>
    public static SpeedupElementUI Create()
    {
        var row = new SpeedupElementUI();
        row.BuildLayout().Attach(row);
        return row;
    }

    /// <summary>The tile behind the icon takes the colour of the row's button, so that the kinds tell apart at a glance.</summary>
    private static Color TileColor(ButtonColor color) => color switch
    {
        ButtonColor.Purple => Theme.ResearchFill,
        ButtonColor.Blue => Theme.Sea,
        ButtonColor.Green => Theme.CashFill,
        _ => Theme.Output,
    };

    private Card BuildLayout() => new(new Row(Theme.Gap)
    {
        Children =
        [
            iconTile,
            new Column(Theme.GapSmall / 2) { Grow = 1, Children = [nameText, descriptionText] },
            actionButton.Button,
        ],
    });
}
