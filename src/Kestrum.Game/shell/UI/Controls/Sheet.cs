namespace Brenvik;

/// <summary>A screen that rises from the bottom edge: a header with an icon, a title and a close button, over its body.</summary>
public sealed class Sheet : Box
{
    public Sheet(Sprite icon, Label title, AnimatedButton close, Widget body)
        : this(new Image(Theme.IconMedium, icon), title, close, body)
    {
    }

    /// <param name="icon">Its picture may change while it is shown.</param>
    public Sheet(Image icon, Label title, AnimatedButton close, Widget body)
        : base(Theme.Panels.Sheet)
    {
        // Its lower corners are hidden by reaching further down than can be seen.
        const float Hidden = Theme.Panels.SheetRadius;
        (Anchor, Width, MaxHeight) = (Anchor.Bottom, Theme.ColumnWidth, Theme.SheetHeight + Hidden);
        (Margin, Padding) = (new Insets(Bottom: -Hidden), new Insets(Bottom: Hidden));
        body.Grow = 1;
        Add(new Column { Children = [new Header(icon, title, close), body] });
    }
}
