/*
 * A goal that is met once one island is unlocked. The area's unlocked flag is read at each request
 * and turned into a count of 0 or 1 against a required 1, from which the base class works out
 * target, progress and whether it is met. The area's unlock event only tells listeners to read
 * again.
 */
using static System.FormattableString;

namespace Brenvik;

public sealed class IslandBuyRequirement : Requirement
{
    public required AreaSO TargetArea { get; init; }

    public override Sprite IconSmall => TargetArea.IsUnlocked ? SpritesDB.Instance.LockUnlockedIcon : SpritesDB.Instance.LockLockedIcon;

    public override Sprite IconLarge => IconSmall;

    public override string SimpleDescription => new Term("Requirement_UnlockIsland").Format(TargetArea.AreaName.Text);

    public override double RequiredAmount => 1;

    /// <summary>
    /// A locked island gives 0, shown as "0/1"; an unlocked one gives 1, which reaches the target
    /// of 0 + 1.
    /// </summary>
    public override double CurrentValue => TargetArea.IsUnlocked ? 1 : 0;

    public override string ProgressValueDisplay => Invariant($"{CurrentValue}/{RequiredAmount}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount}");

    public override bool HasGoToAction => true;

    public override Action GoToAction => FocusIsland;

    public override string FullDescription(bool color) => SimpleDescription;

    public override void Subscribe() => TargetArea.OnAreaUnlocked += NotifyValueChanged;

    public override void Unsubscribe() => TargetArea.OnAreaUnlocked -= NotifyValueChanged;

    /// <summary>Down to the island's sign, or out to the whole map when it has no widget.</summary>
    private void FocusIsland()
    {
        Log.Info($"Checking island stats: {TargetArea.AreaName.Text}");
        if (IslandStats.TryFocusArea(TargetArea))
            return;

        // Without a camera or a view manager, nothing moves.
        if (BVKCam.Instance is { } camera && CameraViewManager.Instance is { } view)
            camera.FocusOn(view.MapModeTarget, force: false, 12, xOffset01: 0.5f, yOffset01: 0.6f);
    }
}
