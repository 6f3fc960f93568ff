namespace Brenvik;

/// <summary>The top of a sheet or a window. Without an icon, its title is centred.</summary>
internal sealed class Header : Column
{
    private const float DividerHeight = 6;

    public Header(Sprite? icon, Label title, AnimatedButton close)
        : this(icon == null ? null : new Image(Theme.IconMedium, icon), title, close)
    {
    }

    /// <param name="icon">Its picture may change while it is shown.</param>
    public Header(Image? icon, Label title, AnimatedButton close)
    {
        (title.Grow, title.Align) = (1, icon == null ? Align.Centre : Align.Start);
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
                        icon ?? new Image(Theme.ButtonClose),
                        title.Shadowed(),
                        close.Button,
                    ],
                },
            ],
        });
        Add(new Box(Theme.Panels.Divider) { Height = DividerHeight });
    }
}
