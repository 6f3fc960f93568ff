namespace Kestrum.Engine.Interface;

// Layout is lazy: a change only marks what it touches, and a widget is measured and placed when somebody looks at it.
public partial class Widget
{
    private static readonly Vector2 Unmeasured = new(float.NaN);

    // A parent usually asks twice, once to learn the natural size and once for the width it can give.
    private (float MaxWidth, Vector2 Size) lastMeasure = (float.NaN, Unmeasured), earlierMeasure = (float.NaN, Unmeasured);
    private bool isPlaced;
    private Rect frame;

    public Anchor Anchor { get; set => SetLayout(ref field, value); } = Anchor.Fill;

    /// <summary>None leaves the width to the anchors, the parent's layout or the content.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    /// <summary>None leaves the height to the anchors, the parent's layout or the content.</summary>
    public float? Height { get; set => SetLayout(ref field, value); }

    /// <summary>The most that its content can make it grow to.</summary>
    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Room kept free around it; negative lets it stick out.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free between its edge and its content.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Its share of the room that the other children of a row or column leave.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Takes no part in its parent's layout, and is anchored to the parent's edge instead of its content.</summary>
    public bool Floating { get; init; }

    public Vector2 Size => Frame.Size;

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect => new(-Anchor.Pivot * Size, (Vector2.One - Anchor.Pivot) * Size);

    /// <summary>The place that the layout gives it in its parent's space, before its own transform.</summary>
    public Rect Frame
    {
        get
        {
            if (!isPlaced)
                FindPlace();
            return frame;
        }
    }

    private protected Rect ContentRect => Padding.Shrink(Rect);

    private protected override Vector2 Origin => Frame.At(Anchor.Pivot);

    /// <summary>Whether its parent's layout makes room for it.</summary>
    private bool IsInFlow => Active && !Floating;

    /// <summary>The room that it asks for, margins included, when it may be at most so wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        if (lastMeasure.MaxWidth == maxWidth)
            return lastMeasure.Size;
        if (earlierMeasure.MaxWidth == maxWidth)
            return earlierMeasure.Size;

        var content = Width is null || Height is null
            ? MeasureContent(Math.Max(0, (Width ?? maxWidth - Margin.Total.X) - Padding.Total.X)) + Padding.Total
            : default;
        earlierMeasure = lastMeasure;
        lastMeasure = (maxWidth, new Vector2(Width ?? content.X, Height ?? Math.Min(content.Y, MaxHeight)) + Margin.Total);
        return lastMeasure.Size;
    }

    /// <summary>Gives it an area of its parent's space, margins included.</summary>
    internal void Place(Rect area) => (frame, isPlaced) = (Margin.Shrink(area), true);

    /// <summary>The child at an index, if the layout has to make room for it.</summary>
    private protected Widget? FlowChild(int index) => Children[index] is Widget { IsInFlow: true } child ? child : null;

    private protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
            size = Vector2.Max(size, FlowChild(i)?.Measure(maxWidth) ?? default);
        return size;
    }

    /// <summary>Calls <see cref="Place"/> on the children that this widget arranges. The others go by their anchors.</summary>
    private protected virtual void ArrangeChildren(Rect content)
    {
    }

    private protected bool SetLayout<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return false;

        part = value;
        InvalidateLayout();
        return true;
    }

    /// <summary>This widget may want another size, and so may each parent that makes room for it.</summary>
    /// <remarks>Every change to a widget calls this by itself.</remarks>
    public void InvalidateLayout()
    {
        lastMeasure.MaxWidth = earlierMeasure.MaxWidth = float.NaN;
        if (IsInFlow && Parent is Widget parent)
        {
            parent.OnChildrenChanged();
            return;
        }

        Unplace();
        InvalidateTransform();
    }

    private protected override void OnChildrenChanged()
    {
        if (Width is null || Height is null)
        {
            InvalidateLayout();
            return;
        }

        UnplaceChildren();
        InvalidateTransform();
    }

    private protected override void OnMoved() => isPlaced = false;

    /// <summary>A child is only ever placed after its parent, so there is nothing to do under an unplaced widget.</summary>
    private void Unplace()
    {
        if (isPlaced)
            UnplaceChildren();
        isPlaced = false;
    }

    private void UnplaceChildren()
    {
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.Unplace();
    }

    private void FindPlace()
    {
        if (Parent is not Widget parent)
        {
            PlaceByAnchor(default, canStretch: false);
            return;
        }

        if (IsInFlow)
            parent.ArrangeChildren(parent.ContentRect);
        if (!isPlaced)
            PlaceByAnchor(Floating ? parent.Rect : parent.ContentRect, canStretch: true);
    }

    private void PlaceByAnchor(Rect parent, bool canStretch)
    {
        var span = new Rect(parent.At(Anchor.Min), parent.At(Anchor.Max));
        bool stretchesX = canStretch && Width is null && Anchor.Min.X != Anchor.Max.X;
        bool stretchesY = canStretch && Height is null && Anchor.Min.Y != Anchor.Max.Y;
        float width = stretchesX ? span.Width : Measure(canStretch && !Floating ? parent.Width : float.PositiveInfinity).X;
        var size = new Vector2(width, stretchesY ? span.Height : Measure(width).Y);
        var corner = span.At(Anchor.Pivot) - size * Anchor.Pivot;
        Place(new Rect(corner, corner + size));
    }
}
