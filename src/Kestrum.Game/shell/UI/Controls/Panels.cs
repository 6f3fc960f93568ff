namespace Brenvik;

/// <summary>A raised panel around one thing in a list.</summary>
public sealed class Card : Box
{
    public Card(Widget content)
        : base(Theme.Panels.Card)
    {
        Padding = Theme.CardPadding;
        Add(content);
    }
}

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

/// <summary>A low panel that stands over the map.</summary>
public sealed class Pill : Box
{
    public Pill(Widget content)
        : base(Theme.Panels.Pill)
    {
        Height = Theme.PillHeight;
        Padding = Insets.Symmetric(Theme.Margin, 0);
        Add(content);
    }
}

/// <summary>A picture on a square of its kind's colour.</summary>
public sealed class IconTile : Box
{
    /// <summary>A building's picture has room around it already.</summary>
    private const float AroundBuilding = 8;

    public IconTile(Image icon, Color color, bool showsBuilding = false)
        : base(Theme.Panels.IconTile(color))
    {
        Width = Height = Theme.IconLarge;
        Padding = showsBuilding ? AroundBuilding : Theme.CardPadding;
        Add(icon);
    }
}

/// <summary>Darkens all that lies behind a window, from edge to edge of the display.</summary>
public sealed class Dimmer() : Backdrop(Theme.Dimmed);

/// <summary>One line of a table in a <see cref="Well"/>. It grows with cells that wrap.</summary>
public sealed class InnerRow : Box
{
    public InnerRow(params IReadOnlyList<Node> cells)
        : base(Theme.Panels.InnerRow)
    {
        Padding = Insets.Symmetric(Theme.Gap, Theme.CardPadding);
        Add(new Row(Theme.Gap) { Children = cells });
    }
}
