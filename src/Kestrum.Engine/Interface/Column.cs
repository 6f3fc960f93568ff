/*
 * Measures and arranges through the same Tally along the height, so the height it asks for and the
 * places it gives agree.
 */
namespace Kestrum.Engine.Interface;

/// <summary>Puts its children under each other, from the top.</summary>
public class Column(float gap = 0) : Stack(gap, Align.Stretch)
{
    private protected override Vector2 MeasureContent(float maxWidth) =>
        base.MeasureContent(maxWidth) with { Y = Tally(maxWidth, 1).Total };

    private protected override void ArrangeChildren(Rect content)
    {
        var demand = Tally(content.Width, 1);
        // Y grows upwards, so the line starts at Max.Y and descends. A growing child makes the
        // spare room 0, and Justify then has no effect.
        float top = content.Max.Y - demand.SpareIn(content.Height) * Justify.Share();
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            var wanted = child.Measure(content.Width);
            float width = Align == Align.Stretch && child.Width is null ? content.Width : wanted.X;
            // With 300 high, 100 taken and Grow 1 and 3, a share is 50 and the heights are 50 and
            // 150.
            float height = child.Grow > 0 ? child.Grow * demand.ShareOf(content.Height) : wanted.Y;
            child.Place(new Rect(content.Min.X + (content.Width - width) * Align.Share(), top - height, width, height));
            top -= height + Gap;
        }
    }
}
