namespace Brenvik;

public sealed class CoolerBuilding(CoolerBuildingSO type, CoolerBuildingVisual visual)
    : ResourceBuilding(new CoolerCore(type), type, visual), ICoolerStats
{
    private const double FullLoad = 0.99;

    /// <summary>Long enough to read the upgrade hint twice.</summary>
    private const float UpgradeHintSeconds = 8;

    public new CoolerCore Core => (CoolerCore)base.Core;

    public double CoolingPerSec => Core.CoolingPerSec;

    public double AvailableCooling => Core.Available;

    public double LastCooledWasteHeat => Core.Given;

    public IReadOnlyDictionary<PowerSourceBuilding, double> CoolingDistribution => Core.Distribution;

    public CoolerBuildingVisual CoolerBuildingVisual => visual;

    public override IReadOnlyList<InfoRow> BuildingUIInfo =>
        [InfoRow.Share(LocalizedTerms.Buildings_WasteHeatCooling, SpriteFont.Cooling, LastCooledWasteHeat, CoolingPerSec)];

    /// <summary>
    /// Suggests an upgrade, once, when a first-level cooler does all it can and a neighbour still gains waste heat, or
    /// has just overheated.
    /// </summary>
    public void TryShowFirstCoolerUpgradeHint()
    {
        var stats = PlayerStatsSO.Instance;
        if (type.Level > 1)
            stats.SetFirstCoolerUpgradeHintShown();
        if (stats.FirstCoolerUpgradeHintShown || CoolingPerSec <= 0 || LastCooledWasteHeat < FullLoad * CoolingPerSec)
            return;

        // The bubble is shared with the other hints, so it is taken only while free, and given back after a while.
        if (BuildingNeighbours.Any(OutgrowsIt) && TutorialMessageWorld.Instance is { Node.Active: false } bubble)
        {
            stats.SetFirstCoolerUpgradeHintShown();
            bubble.ShowMessage(() => LocalizedTerms.Tutorial_Cooler_UpgradeHint, WorldPosition);
            StartRoutine(HideAfterReading(bubble));
        }

        // The cure is named while the neighbour's waste heat still climbs, before the fire that it would prevent.
        static bool OutgrowsIt(Building neighbour) => neighbour is PowerSourceBuilding
        {
            CurrentState: PowerSourceBuilding.PowerSourceState.Overheating,
        } or PowerSourceBuilding { Overheated: true, LastState: not PowerSourceBuilding.PowerSourceState.Overheated };
    }

    private static IEnumerator<Wait> HideAfterReading(TutorialMessageWorld bubble)
    {
        yield return Wait.Seconds(UpgradeHintSeconds);
        bubble.Hide();
    }
}
