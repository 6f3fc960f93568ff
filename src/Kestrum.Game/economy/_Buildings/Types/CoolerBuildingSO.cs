namespace Brenvik;

public sealed class CoolerBuildingSO : BuildingSO<CoolerResearchSO>, ICoolerStats
{
    public int DisplayIndex { get; init; } = 1;

    public double CoolingPerSec => Research.GetCurrent()?.CoolingPerSec ?? 0;

    public override string DisplayName => Numbered(DisplayIndex);

    public override Color BuildingTypeColor => ColorsDB.Instance.CoolerColor;

    // A type not yet researched shows what its first level will cool, not the nothing it cools today.
    protected override InfoRow OutputRow => InfoRow.Amount(
        LocalizedTerms.Buildings_WasteHeatCooling, SpriteFont.Cooling, (Research.GetCurrent() ?? Research.GetLevel(0))?.CoolingPerSec ?? 0);

    public override Building CreateBuilding() => BuildingTemplates.Cooler(this);
}
