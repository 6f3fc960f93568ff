namespace Brenvik;

/// <summary>Makes energy in proportion to the heat that its neighbours give it.</summary>
public sealed class GeneratorBuilding(GeneratorBuildingSO type, PowerSourceBuildingVisuals visuals, ConnectHint hint)
    : PowerSourceBuilding(new GeneratorCore(type), type, visuals)
{
    public static bool IsConnectHintActive => ConnectHint.Target is GeneratorBuilding;

    public new GeneratorCore Core => (GeneratorCore)base.Core;

    public double LastHeatPulled => Core.LastHeatPulled;

    public override IReadOnlyList<InfoRow> BuildingUIInfo =>
        [InfoRow.Share(LocalizedTerms.Buildings_HeatInput, SpriteFont.Heat, LastHeatPulled, HeatPerTick), .. base.BuildingUIInfo];

    /// <returns>How much of the offer it took. While it starts up, it takes heat and makes nothing of it.</returns>
    public double ReceiveHeat(double amount) => Core.ReceiveHeat(amount);

    internal void TryShowConnectHint() => hint.TryShowConnectHint();
}
