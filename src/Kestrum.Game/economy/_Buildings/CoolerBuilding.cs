namespace Brenvik;

public sealed class CoolerBuilding(CoolerBuildingSO type, CoolerBuildingVisual visual)
    : ResourceBuilding(type, visual), ICoolerStats
{
    private const double FullLoad = 0.99;

    public double CoolingPerSec => type.CoolingPerSec;

    public double AvailableCooling => Available;

    public double LastCooledWasteHeat => Given;

    public IReadOnlyDictionary<PowerSourceBuilding, double> CoolingDistribution => Distribution;

    public CoolerBuildingVisual CoolerBuildingVisual => visual;

    public override IReadOnlyList<InfoRow> BuildingUIInfo =>
        [InfoRow.Share("Cooling", SpriteFont.Cooling, LastCooledWasteHeat, CoolingPerSec)];

    public override void PreWork(bool simplified) => Refill(CoolingPerSec, simplified);

    public override void Work(bool simplified) => ShareOut(GetPowerSourceNeighbours(), simplified);

    public override void PostWork(bool simplified)
    {
        Settle(!GetPowerSourceNeighbours().IsEmpty, hasWorked: Given > 0, simplified);
        if (simplified || Given <= 0)
            return;

        visual.OnCoolingAppliedEffect(this);
        PlayerStatsSO.Instance.AddWasteHeatDissipated(Given);
    }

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
            bubble.ShowMessage(LocalizedTerms.Tutorial_Cooler_UpgradeHint, WorldPosition);
        }

        static bool JustOverheated(Building neighbour) =>
            neighbour is PowerSourceBuilding { Overheated: true, LastState: not PowerSourceBuilding.PowerSourceState.Overheated };
    }

    protected override double NeedOf(PowerSourceBuilding neighbour) => neighbour.WasteHeat;

    protected override double Offer(PowerSourceBuilding neighbour, double amount) => neighbour.ReceiveCooling(amount);
}
