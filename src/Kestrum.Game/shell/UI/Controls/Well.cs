namespace Brenvik;

/// <summary>A sunken panel, for tabs, tables and what is locked.</summary>
public sealed class Well : Box
{
    public Well(Widget content)
        : base(Theme.Panels.Well)
    {
        Padding = Theme.CardPadding;
        Add(content);
    }
}
