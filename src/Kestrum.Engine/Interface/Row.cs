namespace Kestrum.Engine.Interface;

/// <summary>Puts its children side by side, from the left.</summary>
public class Row(float gap = 0) : Stack(gap, Align.Centre)
{
    private protected override Vector2 MeasureContent(float maxWidth)
    {
        // Growing children count with their natural width, but their height is that at the width they will get.
        var (taken, _) = Tally(maxWidth, 0, growersTakeRoom: true);
        float width = Math.Min(taken, maxWidth), share = SharePerGrow(width, width, 0), height = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is { } child)
                height = Math.Max(height, child.Measure(child.Grow > 0 ? child.Grow * share : maxWidth).Y);
        }

        return new Vector2(width, height);
    }

    private protected override void ArrangeChildren(Rect content)
    {
        float share = SharePerGrow(content.Width, content.Width, 0);
        float x = content.Min.X + Lead(content.Width, content.Width, 0);
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            float width = child.Grow > 0 ? child.Grow * share : child.Measure(content.Width).X;
            float height = Align == Align.Stretch && child.Height is null
                ? content.Height
                : Math.Min(child.Measure(width).Y, Tallest(child));
            child.Place(new Rect(x, content.Max.Y - height - (content.Height - height) * Align.Share(), width, height));
            x += width + Gap;
        }

        float Tallest(Widget child) => child.Height is null ? content.Height : float.PositiveInfinity;
    }
}
