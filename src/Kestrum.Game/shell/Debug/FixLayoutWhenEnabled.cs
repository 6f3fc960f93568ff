namespace Brenvik;

/// <summary>Lays a widget out afresh a frame after its node is switched on, for content that settles in its first frame.</summary>
public sealed class FixLayoutWhenEnabled : Component
{
    public Widget? RootToRebuild { get; init; }

    protected override void OnEnable() => StartRoutine(RebuildAfterAFrame());

    private IEnumerator<Wait> RebuildAfterAFrame()
    {
        yield return Wait.NextFrame;
        RootToRebuild?.InvalidateLayout();
    }
}
