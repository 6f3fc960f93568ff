/*
 * Compares the buildings that TargetBuilding lists now with a fixed target, so those that stood
 * before the goal was set count too. The count is read afresh on each access, and Subscribe only
 * passes on the news that it may have changed.
 */
using System.ComponentModel.DataAnnotations;
using static System.FormattableString;

namespace Brenvik;

/// <summary>So many of a building type standing at once.</summary>
public sealed class BuildingCountRequirement : Requirement
{
    public required BuildingSO TargetBuilding { get; init; }

    [Range(1, 1000)]
    public required int TargetCount { get; init; }

    public override Sprite IconSmall => TargetBuilding.Icon;

    public override Sprite IconLarge => TargetBuilding.Icon;

    public override string SimpleDescription => Invariant($"{TargetCount}x {TargetBuilding.DisplayName}");

    public override double RequiredAmount => TargetCount;

    public override double CurrentValue => TargetBuilding.Buildings.Count;

    /// <summary>
    /// Not capped at the target: five standing where three are asked for reads "5/3".
    /// </summary>
    public override string ProgressValueDisplay => Invariant($"{CurrentValue}/{RequiredAmount}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount}");

    public override bool HasGoToAction => true;

    /// <summary>
    /// While the type's level is 0 this opens its research instead of the list.
    /// </summary>
    public override Action GoToAction => () => BuildingGoTo.ToList(TargetBuilding);

    public override string FullDescription(bool color) =>
        new Term("Requirement_BuildBuilding").Format(Highlighted(TargetBuilding.DisplayName, color), TargetCount);

    // Selling raises nothing: the lower count shows at the next read.
    public override void Subscribe() => PlayerStatsSO.Instance.OnBuildingsBuiltChanged += NotifyValueChanged;

    /// <summary>
    /// Removes the handler that Subscribe added, so the two calls have to be paired.
    /// </summary>
    public override void Unsubscribe() => PlayerStatsSO.Instance.OnBuildingsBuiltChanged -= NotifyValueChanged;
}
