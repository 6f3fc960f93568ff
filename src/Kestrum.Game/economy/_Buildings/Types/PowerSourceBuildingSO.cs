namespace Brenvik;

public abstract class PowerSourceBuildingSO : BuildingSO<PowerSourceResearchSO>, IPowerSourceStats
{
    public double HeatPerTick => Research.GetCurrent()?.HeatPerTick ?? 0;

    public double EnergyPerTick => Research.GetCurrent()?.EnergyPerTick ?? 0;

    public double OverheatThreshold => Research.GetCurrent()?.OverheatThreshold ?? 0;

    public double WasteHeatPerTick => HeatPerTick - EnergyPerTick;

    /// <summary>The level that its rows show: before the research the first, so a locked type tells what researching it gives.</summary>
    private PowerSourceResearchLevelSO? Shown => Research.GetLevel(Math.Max(0, Research.CurrentLevel));

    public override IReadOnlyList<InfoRow> DetailedBuildInfo =>
        [.. SimpleBuildInfo, InfoRow.Amount(LocalizedTerms.Buildings_OverheatThreshold, SpriteFont.WasteHeat, Shown?.OverheatThreshold ?? 0)];

    protected override InfoRow OutputRow =>
        InfoRow.Amount(LocalizedTerms.Buildings_EnergyOutput, SpriteFont.Energy, Shown?.EnergyPerTick ?? 0);
}
