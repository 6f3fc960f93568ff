/*
 * Builds the common widget tree of a pack card and exposes its labels and button, so that the code
 * using a card can fill in texts and handle clicks. The constructor lays everything out once;
 * ShowBonus is the one method that changes the card afterwards.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The look shared by the shop's pack cards: the currency's picture, the amount and its bonus, and a buy button.</summary>
public sealed class PackCard
{
    public PackCard(Sprite icon, Color tile)
    {
        // The label properties have initializers, which run before this body, so they can be used
        // here. The button and the bonus box must exist before the Card that holds them.
        BuyButton = Buttons.Text(ButtonColor.Green, PriceText, Theme.ButtonLarge);
        BonusContainer = new Box(Theme.Panels.Chip(Theme.Gain))
        {
            Height = Theme.PillHeight * 0.6f,
            Padding = Insets.Symmetric(Theme.GapSmall, 0),
            Active = false,
            Children = [BonusText.Outlined()],
        };
        Card = new Card(new Row(Theme.Gap)
        {
            Children =
            [
                new IconTile(new Image(icon), tile) { Width = Theme.ButtonLarge, Height = Theme.ButtonLarge },
                new Column(Theme.GapSmall / 2)
                {
                    Grow = 1,
                    Justify = Align.Centre,
                    Children = [AmountText, new Row(Theme.GapSmall) { Children = [DetailText, BonusContainer] }],
                },
                BuyButton.Button,
            ],
        });
    }

    public Label AmountText { get; } = new(Theme.Title) { SmallestScale = 0.6f };

    public Label DetailText { get; } = new(Theme.Small) { Color = Theme.Detail, SmallestScale = 0.7f };

    public Label PriceText { get; } = Buttons.Caption();

    public Label BonusText { get; } = new(Theme.Small) { Align = Align.Centre, Color = Color.White };

    public Box BonusContainer { get; }

    public AnimatedButton BuyButton { get; }

    public Card Card { get; }

    /// <summary>
    /// A percent of 20 shows +20%; zero or less hides the chip.
    /// </summary>
    public void ShowBonus(int percent)
    {
        BonusContainer.Active = percent > 0;
        BonusText.Text = $"+{percent}%";
    }
}
