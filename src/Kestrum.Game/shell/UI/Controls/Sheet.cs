namespace Brenvik;

/// <summary>A screen that rises from the bottom edge: a header with an icon, a title and a close button, over its body.</summary>
public sealed class Sheet : Box
{
    private const float DividerHeight = 6;

    public Sheet(Sprite icon, Label title, AnimatedButton close, Widget body)
        : base(Theme.Panels.Sheet)
    {
        // Its lower corners, and the header's, are hidden by reaching further down than can be seen.
        const float Hidden = Theme.Panels.SheetRadius;
        (Anchor, Width, MaxHeight) = (Anchor.Bottom, Theme.ColumnWidth, Theme.SheetHeight + Hidden);
        (Margin, Padding) = (new Insets(Bottom: -Hidden), new Insets(Bottom: Hidden));
        (title.Grow, body.Grow) = (1, 1);

        Add(new Column
        {
            Children =
            [
                new Widget
                {
                    Height = Theme.HeaderHeight,
                    Clips = true,
                    Children =
                    [
                        new Box(Theme.Panels.Header) { Margin = new Insets(Bottom: -Hidden) },
                        new Row(Theme.Gap)
                        {
                            Padding = Insets.Symmetric(Theme.Margin, 0),
                            Children = [new Image(Theme.IconMedium, icon), title.Shadowed(), close.Button],
                        },
                    ],
                },
                new Box(Theme.Panels.Divider) { Height = DividerHeight },
                body,
            ],
        });
    }
}
