namespace Brenvik;

public sealed class CoolerBuilding(CoolerBuildingSO type, CoolerBuildingVisual visual)
    : ResourceBuilding(type, visual), ICoolerStats
{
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

    protected override double NeedOf(PowerSourceBuilding neighbour) => neighbour.WasteHeat;

    protected override double Offer(PowerSourceBuilding neighbour, double amount) => neighbour.ReceiveCooling(amount);
}
