namespace Brenvik;

public sealed partial class TutorialMessageWorld
{
    private const float WidestBubble = 620;

    /// <summary>How far the tail reaches up into the bubble, to cover its shadow.</summary>
    private const float TailOverlap = 4;

    private WorldCanvas BuildLayout() => new()
    {
        Children =
        [
            new Column(-TailOverlap)
            {
                Anchor = Anchor.Bottom,
                Width = WidestBubble,
                Align = Align.Centre,
                Components =
                [
                    new Feedback(Animations.WindowIn) { PlayWhenEnabled = true },
                    new Feedback(Animations.Bob) { PlayWhenEnabled = true },
                ],
                Children =
                [
                    new Box(Theme.Panels.Bubble)
                    {
                        Solid = false,
                        Padding = Insets.Symmetric(Theme.Margin, Theme.CardPadding),
                        Children = [messageDescription],
                    },
                    new Image(Sprite.Named("interface/bubble-tail")),
                ],
            },
        ],
    };
}
