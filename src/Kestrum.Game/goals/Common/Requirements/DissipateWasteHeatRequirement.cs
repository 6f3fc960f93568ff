using System.ComponentModel.DataAnnotations;
namespace Brenvik;

/// <summary>
/// So much more waste heat cooled away. The total has no event of its own, so the goal is read again after each tick.
/// </summary>
public sealed class DissipateWasteHeatRequirement : Requirement
{
    [Range(1.0, 1e15)]
    public required double TargetAmount { get; init; }

    public CoolerBuildingSO? CoolerBuilding { get; init; }

    public override Sprite IconSmall => SpritesDB.Instance.CoolingIcon;

    public override Sprite IconLarge => SpritesDB.Instance.CoolingIcon;

    public override string SimpleDescription => new Term("Requirement_DissipateWasteHeat").Format(Short(TargetAmount));

    public override double RequiredAmount => TargetAmount;

    public override double CurrentValue => PlayerStatsSO.Instance.TotalWasteHeatDissipated;

    public override bool IsIncremental => true;

    /// <summary>Unlike the counters, it goes on past the target.</summary>
    public override string ProgressValueDisplay => $"{Short(Math.Max(0, CurrentValue - StartValue))}/{Short(RequiredAmount)}";

    public override string TargetValueDisplay => Short(TargetAmount);

    public override bool HasGoToAction => true;

    /// <exception cref="InvalidOperationException">No cooler is configured.</exception>
    public override Action GoToAction
    {
        get
        {
            var cooler = CoolerBuilding ?? throw new InvalidOperationException("CoolerBuilding is null");
            return () => BuildingGoTo.ToList(cooler);
        }
    }

    public override string FullDescription(bool color) => SimpleDescription;

    public override void Subscribe() => GameManager.PostTick.Subscribe(NotifyValueChanged);

    public override void Unsubscribe() => GameManager.PostTick.Unsubscribe(NotifyValueChanged);

    private static string Short(double value) => NumbersTools.FormatShort(value, decimals: true);
}
