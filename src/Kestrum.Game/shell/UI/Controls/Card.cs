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
