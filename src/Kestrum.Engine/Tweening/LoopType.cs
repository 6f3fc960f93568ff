namespace Kestrum.Engine.Tweening;

/// <summary>How a pass of a looping tween follows the one before.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
    Incremental,
}
