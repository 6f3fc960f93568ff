namespace Brenvik;

public sealed partial class ToastMessageUI
{
    /// <summary>Narrow enough to leave the close button of a sheet in reach.</summary>
    private const float Width = 780;

    private View BuildLayout() => new()
    {
        Anchor = Anchor.Top,
        Width = Width,
        Margin = new Insets(Top: Theme.HeaderHeight),
        ShowMotion = Animations.DropIn,
        HideMotion = Animations.DropOut,
        Children =
        [
            // It comes by itself and goes by itself, so it never stands between a finger and the button under it.
            new Box(Theme.Panels.Toast)
            {
                Solid = false,
                Padding = Insets.Symmetric(Theme.Margin, Theme.Gap),
                Children =
                [
                    new Row(Theme.Gap)
                    {
                        Children =
                        [
                            icon,
                            new Column { Grow = 1, Children = [titleText, messageText] },
                        ],
                    },
                ],
            },
        ],
    };
}
