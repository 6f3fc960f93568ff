namespace Brenvik;

/// <summary>Something that wants to know when it comes into view and when it leaves.</summary>
public abstract class ViewCullable : Component
{
    private bool disabledByCulling;

    public bool IsVisible { get; private set; } = true;

    public virtual Vector2 CullPosition => Node.WorldPosition;

    public void CheckVisibility(Rect viewRect) => SetVisibleImmediate(viewRect.Holds(CullPosition));

    public void SetVisibleImmediate(bool visible)
    {
        if (visible == IsVisible)
            return;

        IsVisible = visible;
        if (visible)
            OnBecameVisible();
        else
            OnBecameInvisible();
    }

    /// <summary>Keeps it registered through the switching off that follows, so that it can be woken again.</summary>
    public void MarkDisabledByCulling() => disabledByCulling = true;

    protected override void OnEnable()
    {
        disabledByCulling = false;
        CameraViewManager.Instance?.Register(this);
    }

    protected override void OnFirstFrame() => CameraViewManager.Instance?.Register(this);

    protected override void OnDisable()
    {
        if (!disabledByCulling)
            CameraViewManager.Instance?.Unregister(this);
    }

    protected abstract void OnBecameVisible();

    protected abstract void OnBecameInvisible();
}
