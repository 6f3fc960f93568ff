namespace Brenvik;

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
