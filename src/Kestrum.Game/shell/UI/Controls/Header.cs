namespace Brenvik;

/// <summary>The top of a sheet or a window. Without an icon, its title is centred.</summary>
internal sealed class Header : Column
{
    private const float DividerHeight = 6;

    public Header(Sprite? icon, Label title, AnimatedButton close)
        : this(new Image(icon == null ? Theme.ButtonClose : Theme.IconMedium, icon), title, close, centred: icon == null)
    {
    }

    /// <param name="centred">The icon is only a counterweight to the close button.</param>
    /// <param name="actions">Buttons before the close button.</param>
    public Header(Image icon, Label title, AnimatedButton close, bool centred = false, IReadOnlyList<Widget>? actions = null)
    {
        (title.Grow, title.Align) = (1, centred ? Align.Centre : Align.Start);
        Add(new Widget
        {
            Height = Theme.HeaderHeight,
            Clips = true,
            Children =
            [
                // Its lower corners are cut off.
                new Box(Theme.Panels.Header) { Margin = new Insets(Bottom: -Theme.Panels.SheetRadius) },
                new Row(Theme.Gap)
                {
                    Padding = Insets.Symmetric(Theme.Margin, 0),
                    Children =
                    [
                        icon,
                        title.Shadowed(),
                        .. actions ?? [],
                        close.Button,
                    ],
                },
            ],
        });
        Add(new Box(Theme.Panels.Divider) { Height = DividerHeight });
    }
}
