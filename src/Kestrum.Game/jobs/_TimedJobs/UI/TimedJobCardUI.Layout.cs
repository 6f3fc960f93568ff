/*
 * Builds a job card's widgets and sets them in three columns: picture over rarity marks, name over
 * reward rows, and the buttons. The constructor makes the marks, reward rows and buttons, so
 * BuildLayout can only run after it. SetSlot then refills these same widgets through RefreshUI
 * instead of building new ones.
 */
namespace Brenvik;

public abstract partial class TimedJobCardUI<TSlot>
{
    private const float NameHeight = 64;

    private readonly Label nameText = new Label(Theme.Figure) { Align = Align.Centre }.Outlined();
    /// <summary>
    /// White holds only until SetupInfo restyles it, like iconTile, in the slot's rarity colour.
    /// </summary>
    private readonly Box namePanel = new(Theme.Panels.Chip(Color.White)) { Height = NameHeight, Padding = Insets.Symmetric(Theme.Gap, 0) };
    private readonly Image iconImage = new();
    private readonly Box iconTile = new(Theme.Panels.IconTile(Color.White)) { Width = Theme.IconLarge, Height = Theme.IconLarge, Padding = Theme.CardPadding };
    private readonly RarityMarks rarityMarks;
    private readonly ResearchRewardDisplayUI[] rewardDisplays;
    private readonly Label startButtonDurationText = Buttons.SubCaption();
    private readonly AnimatedButton startButton;
    private readonly AnimatedButton claimButton;
    private readonly AnimatedButton ongoingButton;

    /// <summary>The button that the claimed rewards rise from.</summary>
    protected Widget ClaimButton => claimButton.Button;

    /// <summary>The card as a list shows it, with this component on it.</summary>
    protected Card BuildLayout()
    {
        namePanel.Add(nameText);
        iconTile.Add(iconImage);
        // The three buttons share a column because SetupButtons activates just the one matching
        // the slot's state, so a completed slot shows only claimButton.
        var card = new Card(new Row(Theme.Gap)
        {
            Children =
            [
                new Column(Theme.GapSmall) { Children = [iconTile, rarityMarks.Widget] },
                new Column(Theme.GapSmall)
                {
                    Grow = 1,
                    Children = [new Row { Children = [namePanel] }, .. rewardDisplays.Select(display => display.Node)],
                },
                new Column { Justify = Align.Centre, Children = [startButton.Button, claimButton.Button, ongoingButton.Button] },
            ],
        });
        card.Attach(this);
        return card;
    }
}
