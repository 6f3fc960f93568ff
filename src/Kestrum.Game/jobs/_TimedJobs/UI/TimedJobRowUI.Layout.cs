/*
 * Builds a running job's row: picture, then a heading above the progress bar and time left, then
 * the buttons. The constructor decides whether there are marks and a claim button, and BuildLayout
 * leaves out whichever is null. RefreshUI later updates these same widgets on each board tick and
 * whenever the slot's remaining time changes.
 */
namespace Brenvik;

public abstract partial class TimedJobRowUI<TSlot>
{
    private const float NameHeight = 56;
    private const float SpeedupWidth = 170;

    private readonly Label nameText = new Label(Theme.Small with { Color = Color.White }).Outlined();
    private readonly Box namePanel = new(Theme.Panels.Chip(Color.White)) { Height = NameHeight, Padding = Insets.Symmetric(Theme.Gap, 0) };
    private readonly Image iconImage = new();
    private readonly Box iconTile = new(Theme.Panels.IconTile(Color.White)) { Width = Theme.IconMedium, Height = Theme.IconMedium, Padding = Theme.GapSmall };
    private readonly RarityMarks? rarityMarks;
    private readonly Label rewardText = new(Theme.Figure) { Color = Theme.Gain };
    private readonly Bar progressSlider = new Bar(Theme.Running).Striped();
    private readonly Label remainingTimeText = new(Theme.Figure) { Color = Theme.Running };
    private readonly SpeedupButtonUI speedupButton = SpeedupButtonUI.Create();
    /// <summary>
    /// Null unless the constructor was told the row is claimable; RefreshUI then never swaps it
    /// with the speedup button once time is up.
    /// </summary>
    private readonly AnimatedButton? claimButton;

    /// <summary>The row as a list shows it, with this component on it.</summary>
    protected Card BuildLayout()
    {
        namePanel.Add(nameText);
        iconTile.Add(iconImage);
        progressSlider.Grow = 1;
        List<Node> heading = [namePanel, new Widget { Grow = 1 }, rewardText];
        // Index 1 falls before the growing spacer, giving name, marks, spacer, reward: the marks
        // stay beside the name and the reward at the far end.
        if (rarityMarks != null)
            heading.Insert(1, rarityMarks.Widget);
        var card = new Card(new Row(Theme.Gap)
        {
            Children =
            [
                iconTile,
                new Column(Theme.GapSmall)
                {
                    Grow = 1,
                    Children =
                    [
                        new Row(Theme.GapSmall) { Children = heading },
                        new Row(Theme.Gap) { Children = [progressSlider, remainingTimeText] },
                    ],
                },
                speedupButton.Button,
                .. claimButton == null ? [] : new Node[] { claimButton.Button },
            ],
        });
        card.Attach(this);
        return card;
    }
}
