namespace Brenvik;

// Scrolling to rows, and drawing the eye to them.
public sealed partial class ConstructionsListUI
{
    public void SnapToBuilding(BuildingSO type)
    {
        if (RowOf(type) is { } row)
            SnapTo(row, focus: true);
    }

    /// <summary>The newest heat producer is what a player most likely came for; else the newest of anything.</summary>
    public void SnapToLastUnlocked()
    {
        var shown = buildingElements.Where(row => row.Node.Active && row.BuildingSo is { IsUnlocked: true }).ToList();
        var target = shown.LastOrDefault(row => row.BuildingSo is HeatProducerBuildingSO) ?? shown.LastOrDefault();
        if (target != null)
            SnapTo(target, focus: false);
        else
            ScrollTo(1);
    }

    public void SnapToBuildingsAndFocusAll(IReadOnlyList<BuildingSO>? types)
    {
        var rows = (types ?? []).Select(RowOf).OfType<BaseBuildBuildingElementUI>().ToList();
        if (rows.Count > 0)
            SnapToAndFocusAll(rows);
    }

    private BaseBuildBuildingElementUI? RowOf(BuildingSO type) => buildingElements.Find(row => row.BuildingSo == type);

    private void SnapTo(BaseBuildBuildingElementUI row, bool focus) => SnapToAndFocusAll([row], focus);

    private void SnapToAndFocusAll(List<BaseBuildBuildingElementUI> rows, bool focus = true)
    {
        float scrollable = scrollRect.Range;
        Action? focusAll = focus ? () => rows.ForEach(row => row.AnimateFocus()) : null;
        float target = scrollable <= 0 ? scrollRect.VerticalPosition : TargetOf(rows[0], scrollable);
        if (Math.Abs(scrollRect.VerticalPosition - target) < 0.001f)
        {
            if (focusAll != null)
                StartRoutine(After(FocusAnimationDelay, focusAll));
            return;
        }

        var tween = ScrollTo(target);
        if (focusAll != null)
            tween.Then(focusAll);
    }

    /// <summary>
    /// The scroll position, 1 at the top, that brings the row's top edge to its place in the view. A row that can be seen
    /// whole with the list at its top is shown there, so that the first buildings stay in view.
    /// </summary>
    private float TargetOf(BaseBuildBuildingElementUI row, float scrollable)
    {
        var (content, rowRect) = (scrollRect.Content.ScreenRect, ((Widget)row.Node).ScreenRect);
        float scale = scrollRect.Content.Rect.Height > 0 ? content.Height / scrollRect.Content.Rect.Height : 0;
        float distance = scale > 0 ? (content.Max.Y - rowRect.Max.Y) / scale : 0;
        if (scale > 0 && distance + (rowRect.Height / scale) <= scrollRect.Rect.Height)
            return 1;

        return Math.Clamp(1 - Math.Clamp(distance + ScrollOffset, 0, scrollable) / scrollable, 0, 1);
    }

    private Tween ScrollTo(float position) => scrollRect.Animate(
        () => scrollRect.VerticalPosition,
        value => scrollRect.VerticalPosition = value,
        position,
        ScrollAnimationDuration,
        Ease.OutCubic);

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
