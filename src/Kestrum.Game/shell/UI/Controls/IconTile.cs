namespace Brenvik;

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
