namespace Brenvik;

public abstract class PowerSourceBuildingSO : BuildingSO<PowerSourceResearchSO>, IPowerSourceStats
{
    public double HeatPerTick => Research.GetCurrent()?.HeatPerTick ?? 0;

    public double EnergyPerTick => Research.GetCurrent()?.EnergyPerTick ?? 0;

    public double OverheatThreshold => Research.GetCurrent()?.OverheatThreshold ?? 0;

    public double WasteHeatPerTick => HeatPerTick - EnergyPerTick;

    public override IReadOnlyList<InfoRow> DetailedBuildInfo =>
        [.. SimpleBuildInfo, InfoRow.Amount(LocalizedTerms.Buildings_OverheatThreshold, SpriteFont.WasteHeat, OverheatThreshold)];

    protected override InfoRow OutputRow =>
        InfoRow.Amount(LocalizedTerms.Buildings_EnergyOutput, SpriteFont.Energy, EnergyPerTick);
}
