/*
 * Lays out the HUD's energy pill: an icon, then the figures and a check mark with a progress bar,
 * then a button to the quests. The figures, bar and mark are fields because the other half of the
 * class changes them as the market ticks. BuildLayout only puts them in place, and Create calls it
 * once for each indicator.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class CityEnergyIndicatorUI
{
    private const float Width = 500;

    /// <summary>
    /// Grows into the room that the mark leaves in their shared row.
    /// </summary>
    private readonly Label productionDemandText = new(Theme.Figure) { Align = Align.Start, Grow = 1 };
    private readonly Bar progressSlider = new(Theme.Gain);
    private readonly Image doneMark = new(Theme.IconSmall, Sprite.Named("icons/check"));
    /// <summary>
    /// Made by a static method, since a field initialiser cannot call an instance one.
    /// </summary>
    private readonly AnimatedButton questButton = QuestButton();

    private Box BuildLayout() => new Box(Theme.Panels.Pill)
    {
        Width = Width,
        Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
        Children =
        [
            new Row(Theme.GapSmall)
            {
                Children =
                [
                    new Image(Theme.IconSmall, Sprite.Named("icons/energy")),
                    new Column(Theme.GapSmall / 2)
                    {
                        Grow = 1,
                        Children =
                        [
                            // The mark takes its own room, so that long figures shrink rather than run under it.
                            new Row(Theme.GapSmall / 2) { Children = [productionDemandText, doneMark] },
                            progressSlider,
                        ],
                    },
                    questButton.Button,
                ],
            },
        ],
    };

    /// <summary>The city grows through the quest chapters, so the way to them starts here.</summary>
    private static AnimatedButton QuestButton()
    {
        var button = Buttons.Icon(ButtonColor.Blue, Sprite.Named("icons/quest"), Theme.ButtonSmall, Theme.IconSmall);
        button.Button.Name = "Quests";
        // The subscription lives on the button itself, so it goes when the button does and needs
        // no matching removal.
        button.OnClick += UIManager.ShowQuestPanelUI;
        return button;
    }
}
