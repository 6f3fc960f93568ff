/*
 * Sets the last total production against the energy demand of one city level. Production can fall
 * again, so the goal is measured afresh rather than added up, and PostTick prompts a new reading
 * after each tick while subscribed.
 */
namespace Brenvik;

/// <summary>An output, in one tick, as large as what the city asks for at a given level.</summary>
public sealed class CityDemandRequirement : Requirement
{
    public required CityResearchSO CityResearch { get; init; }

    /// <summary>Counted from 0, the camp.</summary>
    public required int RequiredLevel { get; init; }

    public override Sprite IconSmall => SpritesDB.Instance.EnergyIcon;

    public override Sprite IconLarge => SpritesDB.Instance.EnergyIcon;

    public override string SimpleDescription =>
        new Term("Requirement_ProduceEnergy").Format("<sprite=12>" + Short(RequiredAmount));

    /// <summary>
    /// RequiredLevel has to be a level that CityResearch knows: the ! only quiets the compiler, and
    /// a null level would throw here.
    /// </summary>
    public override double RequiredAmount => CityResearch.GetLevel(RequiredLevel)!.EnergyDemand;

    public override double CurrentValue => CityManagerSO.Instance.LastTotalProduction;

    public override string ProgressValueDisplay => $"{Short(CurrentValue)}/{Short(RequiredAmount)}";

    public override string TargetValueDisplay => Short(RequiredAmount);

    public override bool HasGoToAction => false;

    public override Action? GoToAction => null;

    public override string FullDescription(bool color) => SimpleDescription;

    public override void Subscribe() => GameManager.PostTick.Subscribe(NotifyValueChanged);

    public override void Unsubscribe() => GameManager.PostTick.Unsubscribe(NotifyValueChanged);

    /// <summary>
    /// Keeps decimals below a hundred, so 12.34 reads "12.3", while 1234 reads "1.23k".
    /// </summary>
    private static string Short(double value) => NumbersTools.FormatShort(value, decimals: true);
}
