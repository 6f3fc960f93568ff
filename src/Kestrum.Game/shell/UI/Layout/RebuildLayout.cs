namespace Brenvik;

/// <summary>Has a widget laid out afresh in the next frame.</summary>
public sealed class RebuildLayout(Widget rect) : Component
{
    public void Rebuild() => StartRoutine(RebuildInNextFrame());

    private IEnumerator<Wait> RebuildInNextFrame()
    {
        yield return Wait.NextFrame;
        rect.InvalidateLayout();
    }
}
