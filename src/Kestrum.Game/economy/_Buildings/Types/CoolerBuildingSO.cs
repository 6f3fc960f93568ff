namespace Brenvik;

public sealed class CoolerBuildingSO : BuildingSO<CoolerResearchSO>, ICoolerStats
{
    public int DisplayIndex { get; init; } = 1;

    public double CoolingPerSec => Research.GetCurrent()?.CoolingPerSec ?? 0;

    public override string DisplayName => Numbered(DisplayIndex);

    public override Color BuildingTypeColor => ColorsDB.Instance.CoolerColor;

    protected override InfoRow OutputRow =>
        InfoRow.Amount(LocalizedTerms.Buildings_WasteHeatCooling, SpriteFont.Cooling, CoolingPerSec);

    public override Building CreateBuilding() => BuildingTemplates.Cooler(this);
}
