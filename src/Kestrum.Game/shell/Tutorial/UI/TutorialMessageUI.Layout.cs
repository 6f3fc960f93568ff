/*
 * Arranges the message's widgets into one modal view, in which the backdrop's button holds the
 * prompt and a column with the speaker's figure above the window. BuildLayout only places widgets
 * that the field initializers have already made, so the constructor can call it.
 */
namespace Brenvik;

public sealed partial class TutorialMessageUI
{
    private const float AboveBottom = 370;
    private const float PromptAboveBottom = 290;

    /// <summary>How much of the figure is hidden behind the panel.</summary>
    private const float FigureSunk = 44;

    /// <summary>
    /// The centred pivot makes the offset count to the text's middle, which lies 80 below the
    /// column's bottom margin (370 - 290). It is static because a field initializer calls it.
    /// </summary>
    private static Label BuildPrompt() => new Label(Theme.Caption, new Term("Tutorial_TapToContinue"))
    {
        Anchor = Anchor.Bottom with { Pivot = Anchor.Centre.Pivot },
        Position = new Vector2(0, PromptAboveBottom),
        Components =
        [
            new Feedback(Animations.FadeIn) { PlayWhenEnabled = true },
            new Feedback(Animations.Pulse) { PlayWhenEnabled = true },
        ],
    }.Outlined();

    private View BuildLayout()
    {
        // Inside the backdrop's button, so that a tap on the message itself closes it as well.
        backgroundBackButton.Button.Add(backImage);
        backgroundBackButton.Button.Add(new Column(-FigureSunk)
        {
            Anchor = Anchor.Bottom,
            Width = Theme.WindowWidth,
            Margin = new Insets(Bottom: AboveBottom),
            Children = [new Widget { Padding = new Insets(Left: Theme.Gap), Children = [figureImage] }, BuildPanel()],
        });
        return new View
        {
            IsModal = true,
            ShowMotion = Animations.SheetIn,
            HideMotion = Animations.SheetOut,
            Children = [backgroundBackButton.Button],
        };
    }

    private Window BuildPanel() =>
        new(messageTitle, closeBackButton, new Widget { Padding = Theme.WindowPadding, Children = [messageDescription] });
}
