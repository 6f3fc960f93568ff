/*
 * Builds the widgets of the reward screen: a backdrop that is itself a button, confetti, the three
 * panels and the continue button, gathered in one modal view. The constructor makes the buttons
 * and panels first, and BuildLayout then only places them. The back action is wired here to
 * OnTapToContinue, while the clicks of the two buttons are wired to it in OnCreate.
 */
namespace Brenvik;

public sealed partial class RewardSequenceUI
{
    private static readonly Color Night = Color.Hex(0x0A1642, 0.94f);

    private static readonly IReadOnlyList<Color> ConfettiColours =
    [
        Color.Hex(0xFFC73D), Color.Hex(0x5ED97B), Color.Hex(0xFF6FA8), Color.Hex(0x00E5FF), Color.Hex(0xB48CFF),
    ];

    /// <summary>
    /// Only the look is made here. Hold and OnUpdate switch the button's node off and on, so it is
    /// absent while a panel is being held.
    /// </summary>
    private static AnimatedButton TapToContinue()
    {
        var caption = new Label(Theme.Heading, new Term("Reward_TapToContinue")) { Align = Align.Centre }.Shadowed();
        return new AnimatedButton(new Button
        {
            Name = "Continue",
            LeadsBack = true,
            Anchor = Anchor.Bottom,
            Margin = new Insets(Bottom: Theme.Margin * 3),
            Padding = Insets.Symmetric(Theme.Margin, Theme.Gap),
            Children = [caption],
            Components = [new Feedback(Motions.Pulse(1.06f, 0.7f)) { PlayWhenEnabled = true }],
        })
        {
            TextDrop = false,
        };
    }

    /// <summary>The night sky of the screen, which goes on just like the continue button.</summary>
    private static AnimatedButton Background() =>
        new(new Button { Name = "RewardBackground", LeadsBack = true, Children = [new Backdrop(Night)] })
        {
            TextDrop = false,
            Sound = false,
            OverrideDefaultInactivedAlpha = true,
            InactiveAlphaOverride = 1,
        };

    /// <summary>Paper that drifts down from the top edge while the screen is up.</summary>
    private static Widget Confetti() => new()
    {
        Anchor = Anchor.TopEdge,
        Height = 0,
        Children =
        [
            new ParticleEmitter(new ParticleStyle
            {
                Sprites = [Sprite.Named("rewards/confetti")],
                Colors = ConfettiColours,
                Rate = 14,
                Area = new Vector2(Theme.ColumnWidth, 0),
                Lifetime = new Vector2(5, 7),
                Direction = new Vector2(250, 290),
                Speed = new Vector2(180, 320),
                Spin = new Vector2(-220, 220),
                Size = new Vector2(18, 30),
                FadeIn = 0.05f,
                FadeOut = 0.2f,
            })
            {
                PlayWhenEnabled = true,
            },
        ],
    };

    /// <summary>
    /// Reads the button and panel fields, so they must be set before the call. The backdrop comes
    /// first and the continue button last, with the panels between them. Going back runs the same
    /// handler as a tap, so during a hold it does nothing either.
    /// </summary>
    private View BuildLayout() => new()
    {
        Name = "RewardSequence",
        IsModal = true,
        ShowMotion = Animations.FadeIn,
        HideMotion = Animations.FadeOut,
        OnBack = OnTapToContinue,
        Children =
        [
            backgroundButton.Button,
            Confetti(),
            simpleRewardView.Node,
            detailedRewardView.Node,
            summaryView.Node,
            tapToContinueButton.Button,
        ],
    };
}
