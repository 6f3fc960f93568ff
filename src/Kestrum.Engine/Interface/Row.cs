namespace Kestrum.Engine.Interface;

/// <summary>
/// Puts its children side by side, from the left. Short of room, it squeezes those without a fixed width, and when even
/// the fixed widths and the gaps do not fit, it narrows all of them alike, so that no child ever lies past its end.
/// </summary>
public class Row(float gap = 0) : Stack(gap, Align.Centre)
{
    private protected override Vector2 MeasureContent(float maxWidth)
    {
        var demand = Tally(maxWidth, 0);
        float height = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is { } child)
                height = Math.Max(height, child.Measure(WidthOf(child, demand, maxWidth)).Y);
        }

        return new Vector2(Math.Min(demand.Total, maxWidth), height);
    }

    private protected override void ArrangeChildren(Rect content)
    {
        var demand = Tally(content.Width, 0);
        float x = content.Min.X + Math.Max(0, demand.SpareIn(content.Width)) * Justify.Share();
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            float width = WidthOf(child, demand, content.Width), height = child.Measure(width).Y;
            if (child.Height is null)
                height = Align == Align.Stretch ? content.Height : Math.Min(height, content.Height);
            child.Place(new Rect(x, content.Max.Y - height - (content.Height - height) * Align.Share(), width, height));
            x += width + Gap;
        }
    }

    private static float WidthOf(Widget child, Demand demand, float rowWidth)
    {
        if (child.Grow > 0)
            return child.Grow * demand.ShareOf(rowWidth);

        float width = child.Measure(rowWidth).X, room = Math.Max(0, rowWidth - demand.Rigid);
        if (room <= 0 && demand.Rigid > rowWidth)
            return width * Math.Max(0, rowWidth - demand.Gaps) / (demand.Rigid - demand.Gaps + demand.Natural);
        return width * (child.Width is null && room < demand.Natural ? room / demand.Natural : 1);
    }
}
