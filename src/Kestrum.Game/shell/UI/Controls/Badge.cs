using System.Globalization;

namespace Brenvik;

/// <summary>A count on its parent's upper right corner, hidden while there is nothing to count.</summary>
public sealed class Badge : Widget
{
    private readonly Label countText = new(Theme.Figure) { Align = Align.Centre, SmallestScale = 0.6f };

    public Badge()
    {
        (Floating, Active) = (true, false);
        Width = Height = Theme.BadgeSize;
        Anchor = Anchor.TopRight with { Pivot = new Vector2(0.7f) };
        Add(new Box(Theme.Panels.Badge) { Solid = false, Padding = Theme.GapSmall / 2, Children = [countText] });
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            Active = value > 0;
            countText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
