/*
 * Turns the base class's visibility changes into switching the node on and off, and raises the
 * matching event once the switch is done.
 */
namespace Brenvik;

/// <summary>Switches its node off while it is out of view.</summary>
public sealed class ViewCullableObject : ViewCullable
{
    public event Action? BecameVisible;

    public event Action? BecameInvisible;

    public bool DeactivatesNode { get; init; } = true;

    public bool LogVisibility { get; init; }

    protected override void OnBecameVisible()
    {
        if (LogVisibility)
            Log.Info($"[ViewCullable] {Node.Name} became VISIBLE");
        if (DeactivatesNode)
            Node.Active = true;
        BecameVisible?.Invoke();
    }

    protected override void OnBecameInvisible()
    {
        if (LogVisibility)
            Log.Info($"[ViewCullable] {Node.Name} became INVISIBLE");
        if (DeactivatesNode)
        {
            // OnDisable reads this mark to decide whether to unregister from the
            // CameraViewManager, so it has to be set before the node goes inactive.
            MarkDisabledByCulling();
            Node.Active = false;
        }

        BecameInvisible?.Invoke();
    }
}
