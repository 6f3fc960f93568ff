/*
 * Lays out one snack row: icon, texts and feed button. Create is the factory handed to the feeding
 * panel's RowPool; it builds the widgets and attaches the row to its card. The row shows no snack
 * until SetSnack stores one and Refresh fills the widgets declared here.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class SnackElementUI
{
    private readonly Image iconImage = new();
    private readonly Label nameText = new(Theme.Heading) { Grow = 1 };
    private readonly Label descriptionText = new(Theme.Small) { Wrap = true };
    private readonly Label hpValueText = new(Theme.Figure) { Color = Theme.Gain, Align = Align.End };
    private readonly Label buttonText = Buttons.Caption();
    private readonly Label buttonSubText = Buttons.SubCaption();
    private readonly IconTile iconTile;
    private readonly AnimatedButton feedButton;

    private SnackElementUI()
    {
        iconTile = new IconTile(iconImage, Theme.Secondary) { Width = Theme.ButtonLarge, Height = Theme.ButtonLarge };
        // Green is only the starting colour: Refresh turns the button yellow when none of the
        // snack is owned.
        feedButton = Buttons.TwoLine(ButtonColor.Green, buttonText, buttonSubText);
    }

    /// <summary>A row for the panel's list, to be bound to a snack.</summary>
    public static SnackElementUI Create()
    {
        var row = new SnackElementUI();
        row.BuildLayout().Attach(row);
        return row;
    }

    private Card BuildLayout() => new(new Row(Theme.Gap)
    {
        Children =
        [
            iconTile,
            new Column(Theme.GapSmall / 2)
            {
                Grow = 1,
                Children = [new Row(Theme.GapSmall) { Children = [nameText, hpValueText] }, descriptionText],
            },
            feedButton.Button,
        ],
    });
}
