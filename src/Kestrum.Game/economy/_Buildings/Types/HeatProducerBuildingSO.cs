namespace Brenvik;

public sealed class HeatProducerBuildingSO : BuildingSO<HeatProducerResearchSO>, IHeatProducerStats
{
    public double HeatPerSec => Research.GetCurrent()?.HeatPerSec ?? 0;

    public override Color BuildingTypeColor => ColorsDB.Instance.HeatProducerColor;

    protected override InfoRow OutputRow => InfoRow.Amount(LocalizedTerms.Buildings_HeatOutput, SpriteFont.Heat, HeatPerSec);

    public override Building CreateBuilding() => BuildingTemplates.HeatProducer(this);
}
