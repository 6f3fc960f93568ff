namespace Brenvik;

public sealed class HeatProducerBuildingSO : BuildingSO<HeatProducerResearchSO>, IHeatProducerStats
{
    public double HeatPerSec => Research.GetCurrent()?.HeatPerSec ?? 0;

    /// <summary>The level that its rows show: before the research the first, so a locked type tells what researching it gives.</summary>
    private HeatProducerResearchLevelSO? Shown => Research.GetLevel(Math.Max(0, Research.CurrentLevel));

    public override Color BuildingTypeColor => ColorsDB.Instance.HeatProducerColor;

    protected override InfoRow OutputRow => InfoRow.Amount(LocalizedTerms.Buildings_HeatOutput, SpriteFont.Heat, Shown?.HeatPerSec ?? 0);

    public override Building CreateBuilding() => BuildingTemplates.HeatProducer(this);
}
