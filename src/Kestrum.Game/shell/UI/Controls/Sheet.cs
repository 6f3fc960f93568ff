namespace Brenvik;

/// <summary>A screen that rises from the bottom edge: a header with an icon, a title and a close button, over its body.</summary>
public sealed class Sheet : Box
{
    /// <param name="actions">Buttons of the screen's own, in the header before the close button.</param>
    public Sheet(Sprite icon, Label title, AnimatedButton close, Widget body, params Widget[] actions)
        : this(new Image(Theme.IconMedium, icon), title, close, body, actions)
    {
    }

    /// <param name="icon">One whose picture changes with what the sheet is about.</param>
    /// <param name="actions">Buttons of the screen's own, in the header before the close button.</param>
    public Sheet(Image icon, Label title, AnimatedButton close, Widget body, params Widget[] actions)
        : base(Theme.Panels.Sheet)
    {
        // Its lower corners are hidden by reaching further down than can be seen.
        const float Hidden = Theme.Panels.SheetRadius;
        (Anchor, Width, MaxHeight) = (Anchor.Bottom, Theme.ColumnWidth, Theme.SheetHeight + Hidden);
        (Margin, Padding) = (new Insets(Bottom: -Hidden), new Insets(Bottom: Hidden));
        body.Grow = 1;
        Add(new Column { Children = [new Header(icon, title, close, actions: actions), body] });
    }
}
