/*
 * Makes the label and the chip first, since both the plate and the component need them. The chip
 * comes before the label among the children, and Attach hands back the component, not the plate.
 */
namespace Brenvik;

public sealed partial class PanelWithValueUI
{
    /// <summary>It starts hidden, and lets taps through to the map under it.</summary>
    public static PanelWithValueUI Create(Color color)
    {
        var value = new Label(Theme.Figure) { Align = Align.Centre }.Outlined();
        var background = new Box(Theme.Panels.Chip(color)) { Floating = true, Solid = false };
        var plate = new Widget
        {
            Active = false,
            Anchor = Anchor.Centre,
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall / 2),
            Children = [background, value],
        };
        return plate.Attach(new PanelWithValueUI(value, background));
    }
}
