namespace Kestrum.Engine.Interface;

/// <summary>A colour over the whole display that stops every finger, however its parents are sized, moved or scaled.</summary>
public class Backdrop(Color color) : Widget
{
    internal override bool Paints => color.A > 0;

    internal override Rect PaintedScreenRect => new(Vector2.Zero, Display.Size);

    internal override void Draw(Painter painter) => painter.FillRounded(painter.VisibleArea.Grown(1), 0, color);

    internal override Widget HitAt(Vector2 point) => base.HitAt(point) ?? this;
}
