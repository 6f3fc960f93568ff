namespace Brenvik;

public sealed class CoolerBuilding(CoolerBuildingSO type, CoolerBuildingVisual visual)
    : ResourceBuilding(new CoolerCore(type), type, visual), ICoolerStats
{
    private const double FullLoad = 0.99;

    public new CoolerCore Core => (CoolerCore)base.Core;

    public double CoolingPerSec => Core.CoolingPerSec;

    public double AvailableCooling => Core.Available;

    public double LastCooledWasteHeat => Core.Given;

    public IReadOnlyDictionary<PowerSourceBuilding, double> CoolingDistribution => Core.Distribution;

    public CoolerBuildingVisual CoolerBuildingVisual => visual;

    public override IReadOnlyList<InfoRow> BuildingUIInfo =>
        [InfoRow.Share(LocalizedTerms.Buildings_WasteHeatCooling, SpriteFont.Cooling, LastCooledWasteHeat, CoolingPerSec)];

    /// <summary>Suggests an upgrade, once, when a first-level cooler does all it can and a neighbour overheats anyway.</summary>
    public void TryShowFirstCoolerUpgradeHint()
    {
        var stats = PlayerStatsSO.Instance;
        if (type.Level > 1)
            stats.SetFirstCoolerUpgradeHintShown();
        if (stats.FirstCoolerUpgradeHintShown || CoolingPerSec <= 0 || LastCooledWasteHeat < FullLoad * CoolingPerSec)
            return;

        if (BuildingNeighbours.Any(JustOverheated) && TutorialMessageWorld.Instance is { } bubble)
        {
            stats.SetFirstCoolerUpgradeHintShown();
            bubble.ShowMessage(() => LocalizedTerms.Tutorial_Cooler_UpgradeHint, WorldPosition);
        }

        static bool JustOverheated(Building neighbour) =>
            neighbour is PowerSourceBuilding { Overheated: true, LastState: not PowerSourceBuilding.PowerSourceState.Overheated };
    }
}
