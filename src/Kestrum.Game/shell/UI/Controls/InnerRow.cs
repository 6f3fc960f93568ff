namespace Brenvik;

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
