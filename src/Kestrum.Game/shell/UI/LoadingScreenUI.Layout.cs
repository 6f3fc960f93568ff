/*
 * Builds the loading screen's canvas around a new component, and separately the curtain that fades
 * out after it. The component is placed on the canvas it builds, so its late updates fill the very
 * progress bar that the column shows. Rays, mascot and curtain run their motions through one
 * helper.
 */
namespace Brenvik;

public sealed partial class LoadingScreenUI
{
    private const float RaysSize = 1900;
    private const float BarWidth = 680;

    public static ScreenCanvas Create(PreloadLoader loader) => new LoadingScreenUI(loader).BuildLayout();

    /// <summary>The loading screen's backdrop once more, lifting from the game instead of cutting to it.</summary>
    public static Widget Curtain() => new Box(Theme.Panels.OpenSea)
    {
        Solid = false,
        Components = [Playing(node => node.FadeTo(0, 0.45f, Ease.InOutSine).Then(node.Destroy))],
    };

    /// <summary>
    /// The motion starts when its node is enabled, so no caller has to play it; the curtain relies
    /// on this to fade and then destroy itself.
    /// </summary>
    private static Feedback Playing(Motion motion) => new(motion) { PlayWhenEnabled = true };

    /// <summary>
    /// Uses this instance's own progressBar and puts the instance among the components; without
    /// that the bar would be drawn but never follow the loader.
    /// </summary>
    private ScreenCanvas BuildLayout() => new()
    {
        Name = "Loading screen",
        Order = Sorting.LoadingScreen,
        Components = [this],
        Children =
        [
            new Box(Theme.Panels.OpenSea),
            new Image(RaysSize, Sprite.Named("brand/rays"))
            {
                Anchor = Anchor.At(0.5f, 0.68f) with { Pivot = Anchor.Centre.Pivot },
                Alpha = 0.55f,
                Components = [Playing(Motions.Spin(secondsPerTurn: 50))],
            },
            new Image(Sprite.Named("brand/logo"))
            {
                Anchor = Anchor.At(0.5f, 0.68f) with { Pivot = Anchor.Centre.Pivot },
                Width = Theme.LogoWidth,
            },
            new Column(Theme.Gap)
            {
                Anchor = Anchor.At(0.5f, 0.16f),
                Width = BarWidth,
                Children =
                [
                    new Image(Theme.PortraitSize, Sprite.Named("characters/mascot"))
                    {
                        // With no horizontal part the mascot bobs straight up and down, by the
                        // same Theme.Gap that spaces the column.
                        Components = [Playing(Motions.Bob(new Vector2(0, Theme.Gap), seconds: 0.7f))],
                    },
                    progressBar,
                    new Label(Theme.Heading, new Term("Loading_Message")) { Align = Align.Centre }.Shadowed(),
                ],
            },
        ],
    };
}
