/*
 * Reads the live count of one building type against a required amount of 1, so the goal can become
 * unmet again if the last one goes. Built events tell listeners to read it again between Subscribe
 * and Unsubscribe.
 */
namespace Brenvik;

/// <summary>The first of a building type: met while one stands.</summary>
public sealed class BuildingFirstRequirement : Requirement
{
    public required BuildingSO TargetBuilding { get; init; }

    public override Sprite IconSmall => TargetBuilding.Icon;

    public override Sprite IconLarge => TargetBuilding.Icon;

    public override string SimpleDescription => FullDescription(false);

    public override double RequiredAmount => 1;

    public override double CurrentValue => TargetBuilding.Buildings.Count;

    /// <summary>
    /// Shown as met or not, so three standing still read "1/1".
    /// </summary>
    public override string ProgressValueDisplay => CurrentValue >= 1 ? "1/1" : "0/1";

    public override string TargetValueDisplay => "1";

    public override bool HasGoToAction => true;

    /// <summary>Straight to placing it, once it can be built.</summary>
    public override Action GoToAction => () =>
    {
        // ToResearch opens the research and returns true while the type's level is 0; the build
        // screen follows only on false, so just one of them opens.
        if (!BuildingGoTo.ToResearch(TargetBuilding))
            UIManager.ShowBuildUI(TargetBuilding);
    };

    public override string FullDescription(bool color) =>
        new Term("Requirement_BuildBuilding").Format(Highlighted(TargetBuilding.DisplayName, color), 1);

    public override void Subscribe() => PlayerStatsSO.Instance.OnBuildingsBuiltChanged += NotifyValueChanged;

    public override void Unsubscribe() => PlayerStatsSO.Instance.OnBuildingsBuiltChanged -= NotifyValueChanged;
}
