/*
 * Paints back to front, each layer over the last: shadow, rim, face, then border, so the order of
 * the calls decides what stays visible.
 */
namespace Kestrum.Engine.Interface;

/// <summary>A solid panel with round corners.</summary>
public class Box : Widget
{
    public Box(BoxStyle style)
    {
        Style = style;
        Solid = true;
    }

    public BoxStyle Style { get; set; }

    internal override bool Paints => true;

    internal override void Draw(Painter painter)
    {
        var area = Rect;
        // Capped at half the shorter side: a 100 by 30 box with Radius 20 gets 15.
        float radius = Math.Min(Style.Radius, Math.Min(area.Width, area.Height) / 2);
        painter.FillRounded(area.Moved(new Vector2(0, -Style.Shadow.Width)), radius, Style.Shadow.Color);
        painter.FillRounded(area, radius, Style.Rim.Color);

        // Only the top is cut away, which leaves the rim showing as a strip there.
        var face = new Insets(Top: Style.Rim.Width).Shrink(area);
        if (Style.FillTop is { } top)
            painter.FillRounded(face, radius, top, Style.Fill);
        else
            painter.FillRounded(face, radius, Style.Fill);

        if (Style.Border.Width > 0)
            painter.OutlineRounded(area, radius, Style.Border.Width, Style.Border.Color);
    }
}
