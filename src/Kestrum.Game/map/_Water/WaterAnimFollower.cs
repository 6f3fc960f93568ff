/*
 * Remembers the node's position and scale when created, then overwrites them late in each frame
 * with the values that GlobalWaterAnimator holds for the profile. Followers of one profile
 * therefore move in step. Without a profile the node is left alone.
 */
namespace Brenvik.Water;

/// <summary>Moves its node, or scales it, or both, with a profile of the sea, from where and how large it began.</summary>
public sealed class WaterAnimFollower(WaterAnimationProfile? profile, WaterAnimFollower.AnimationType type = WaterAnimFollower.AnimationType.Position)
    : Component
{
    private Vector2 initialPosition;
    private Vector2 initialScale;
    private bool isInitialized;

    public enum AnimationType
    {
        Position,
        Scale,
        Both,
    }

    public bool AnimatePosX { get; init; } = true;

    public bool AnimatePosY { get; init; } = true;

    public bool AnimateScaleX { get; init; } = true;

    public bool AnimateScaleY { get; init; }

    private bool MovesPosition => type is AnimationType.Position or AnimationType.Both;

    private bool MovesScale => type is AnimationType.Scale or AnimationType.Both;

    /// <summary>Puts back the resting place and scale.</summary>
    public void ResetToInitial()
    {
        // Before caching, both fields are zero, and writing them would collapse the node.
        if (!isInitialized)
            return;

        if (MovesPosition)
            Node.Position = initialPosition;
        if (MovesScale)
            Node.Scale = initialScale;
    }

    protected override void OnCreate() => CacheInitial();

    protected override void OnEnable()
    {
        if (!isInitialized)
            CacheInitial();
    }

    protected override void OnLateUpdate()
    {
        if (profile == null)
            return;

        var values = GlobalWaterAnimator.Instance.GetCachedValues(profile);
        if (MovesPosition)
        {
            // Added to the resting place rather than the current one, so offsets do not pile up
            // from frame to frame.
            Node.Position = initialPosition + new Vector2(
                AnimatePosX ? values.PositionOffset.X : 0,
                AnimatePosY ? values.PositionOffset.Y : 0);
        }

        if (MovesScale)
        {
            // The profile's scale replaces the resting one: from (2, 2), a value of (1.5, 1.5)
            // with only X animated gives (1.5, 2).
            Node.Scale = new Vector2(
                AnimateScaleX ? values.ScaleValue.X : initialScale.X,
                AnimateScaleY ? values.ScaleValue.Y : initialScale.Y);
        }
    }

    private void CacheInitial()
    {
        (initialPosition, initialScale, isInitialized) = (Node.Position, Node.Scale, true);
    }
}
