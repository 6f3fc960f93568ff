namespace Brenvik;

public sealed class HeatProducerBuildingSO : BuildingSO<HeatProducerResearchSO>, IHeatProducerStats
{
    public double HeatPerSec => Research.GetCurrent()?.HeatPerSec ?? 0;

    public override Color BuildingTypeColor => ColorsDB.Instance.HeatProducerColor;

    // A type not yet researched shows what its first level will give, not the nothing it gives today.
    protected override InfoRow OutputRow => InfoRow.Amount(
        LocalizedTerms.Buildings_HeatOutput, SpriteFont.Heat, (Research.GetCurrent() ?? Research.GetLevel(0))?.HeatPerSec ?? 0);

    public override Building CreateBuilding() => BuildingTemplates.HeatProducer(this);
}
