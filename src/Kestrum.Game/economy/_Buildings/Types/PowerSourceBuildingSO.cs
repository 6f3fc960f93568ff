namespace Brenvik;

public abstract class PowerSourceBuildingSO : BuildingSO<PowerSourceResearchSO>, IPowerSourceStats
{
    public double HeatPerTick => Research.GetCurrent()?.HeatPerTick ?? 0;

    public double EnergyPerTick => Research.GetCurrent()?.EnergyPerTick ?? 0;

    public double OverheatThreshold => Research.GetCurrent()?.OverheatThreshold ?? 0;

    public double WasteHeatPerTick => HeatPerTick - EnergyPerTick;

    public override IReadOnlyList<InfoRow> DetailedBuildInfo =>
        [.. SimpleBuildInfo, InfoRow.Amount(LocalizedTerms.Buildings_OverheatThreshold, SpriteFont.WasteHeat, OverheatThreshold)];

    // A type not yet researched shows what its first level will make, not the nothing it makes today.
    protected override InfoRow OutputRow => InfoRow.Amount(
        LocalizedTerms.Buildings_EnergyOutput, SpriteFont.Energy, (Research.GetCurrent() ?? Research.GetLevel(0))?.EnergyPerTick ?? 0);
}
