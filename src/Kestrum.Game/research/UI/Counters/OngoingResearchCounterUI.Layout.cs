/*
 * Builds the widgets of a research counter and lays them out in one pill-shaped row. Create is the
 * way in: it makes the counter, sets its glow pulsing, sizes the speedup button and attaches the
 * counter to the finished layout. Every widget is placed once here, and the counter's states then
 * differ only in which of them are active and what they say.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class OngoingResearchCounterUI
{
    private const float Width = 720;
    private const float GlowSize = 220;

    private readonly Image iconImage = new(Theme.IconSmall);
    private readonly Label titleText = new(Theme.Small) { Color = Color.White };
    private readonly Label remainingTimeText = new(Theme.Figure) { Color = Theme.Running };
    private readonly Label completedText = new(Theme.Small);
    private readonly Label applyButtonText = Buttons.Caption();
    private readonly SpeedupButtonUI speedupButtonUI = SpeedupButtonUI.Create();
    private readonly AnimatedButton applyButton;
    private readonly Image applyGlow = new(GlowSize, Sprite.Named("interface/glow")) { Floating = true, Color = Theme.Gain };
    private readonly Image tutorialHint = new(Theme.IconSmall, Sprite.Named("icons/arrow-right")) { Floating = true, Anchor = Anchor.Left };

    /// <summary>
    /// Made here because a field initializer cannot refer to applyButtonText, another field of the
    /// instance.
    /// </summary>
    private OngoingResearchCounterUI() => applyButton = Buttons.Text(ButtonColor.Green, applyButtonText, Theme.ButtonSmall);

    private Widget speedupButton => speedupButtonUI.Button;

    public static OngoingResearchCounterUI Create()
    {
        var counter = new OngoingResearchCounterUI();
        counter.applyGlow.Attach(new GlowPulse(counter.applyGlow));
        counter.speedupButton.Height = Theme.ButtonSmall;
        counter.BuildLayout().Attach(counter);
        return counter;
    }

    /// <summary>
    /// The time and the completed text share the column under the title, and the speedup and apply
    /// buttons stand side by side. SetUIState is given one of each pair at a time, so the row reads
    /// as icon, two lines of text and one button.
    /// </summary>
    private Box BuildLayout() => new(Theme.Panels.Pill)
    {
        Width = Width,
        Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
        Children =
        [
            tutorialHint,
            new Row(Theme.GapSmall)
            {
                Children =
                [
                    iconImage,
                    new Column
                    {
                        Grow = 1,
                        Children = [titleText, remainingTimeText, completedText],
                    },
                    speedupButton,
                    new Widget { Children = [applyGlow, applyButton.Button] },
                ],
            },
        ],
    };
}
