/*
 * Makes the widgets of a timed jobs panel and stacks them in one column. The field initialisers
 * run before the constructor, which builds the widgets that need its texts; BuildLayout then only
 * arranges them, for subclasses to call. The refresh methods fill, show and hide these same
 * instances afterwards.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public abstract partial class TimedJobsPanelUI<TSlot>
{
    private readonly Label titleText;
    private readonly Label newInText = new(Theme.Small) { Align = Align.End };
    private readonly AnimatedButton infoButton = Buttons.Icon(ButtonColor.Navy, Sprite.Named("icons/info"), Theme.ButtonSmall);
    private readonly Label inProgressText;
    private readonly Column processingContainer = new(Theme.GapSmall);
    private readonly Column cardsContainer = new(Theme.GapSmall);
    private readonly Label comeBackInText = new(Theme.Body) { Align = Align.Centre, Wrap = true };
    /// <summary>
    /// Must exist before the constructor body, which places it inside refreshButton.
    /// </summary>
    private readonly Label refreshPriceText = Buttons.SubCaption();
    private readonly AnimatedButton refreshButton;
    /// <summary>
    /// Holds comeBackInText and refreshButton, so its Active flag shows or hides both at once.
    /// </summary>
    private readonly Well refreshPanel;

    /// <summary>The panel as its tab shows it, with this component on it.</summary>
    protected Column BuildLayout(string name)
    {
        var panel = new Column(Theme.Gap)
        {
            Name = name,
            Children =
            [
                new Row(Theme.Gap) { Children = [titleText, newInText, infoButton.Button] },
                inProgressText,
                processingContainer,
                cardsContainer,
                refreshPanel,
            ],
        };
        panel.Attach(this);
        return panel;
    }
}
