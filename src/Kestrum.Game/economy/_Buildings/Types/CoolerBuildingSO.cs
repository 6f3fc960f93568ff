namespace Brenvik;

public sealed class CoolerBuildingSO : BuildingSO<CoolerResearchSO>, ICoolerStats
{
    public int DisplayIndex { get; init; } = 1;

    public double CoolingPerSec => Research.GetCurrent()?.CoolingPerSec ?? 0;

    /// <summary>The level that its rows show: before the research the first, so a locked type tells what researching it gives.</summary>
    private CoolerResearchLevelSO? Shown => Research.GetLevel(Math.Max(0, Research.CurrentLevel));

    public override string DisplayName => Numbered(DisplayIndex);

    public override Color BuildingTypeColor => ColorsDB.Instance.CoolerColor;

    protected override InfoRow OutputRow =>
        InfoRow.Amount(LocalizedTerms.Buildings_WasteHeatCooling, SpriteFont.Cooling, Shown?.CoolingPerSec ?? 0);

    public override Building CreateBuilding() => BuildingTemplates.Cooler(this);
}
