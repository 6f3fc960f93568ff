/*
 * Puts a HeatProducerCore on the map and reads its heat figures from there, so none is stored
 * here.
 */
namespace Brenvik;

public sealed class HeatProducerBuilding(HeatProducerBuildingSO type, HeatProducerBuildingVisual visual, ConnectHint hint)
    : ResourceBuilding(new HeatProducerCore(type), type, visual), IHeatProducerStats
{
    public static bool IsConnectHintActive => ConnectHint.Target is HeatProducerBuilding;

    public new HeatProducerCore Core => (HeatProducerCore)base.Core;

    public double HeatPerSec => Core.HeatPerSec;

    /// <summary>
    /// The full amount after PreWork, and after Work only what no generator took.
    /// </summary>
    public double AvailableHeat => Core.Available;

    /// <summary>The heat that generators took, which an upgrade between two ticks does not change.</summary>
    public double ProducedHeatThisTick => Core.Given;

    public IReadOnlyDictionary<PowerSourceBuilding, double> HeatDistribution => Core.Distribution;

    /// <summary>
    /// Heat taken out of heat made: if generators take 6 of 10, the row shows 6 against 10.
    /// </summary>
    public override IReadOnlyList<InfoRow> BuildingUIInfo =>
        [InfoRow.Share(LocalizedTerms.Buildings_Production, SpriteFont.Heat, ProducedHeatThisTick, HeatPerSec)];

    internal void TryShowConnectHint() => hint.TryShowConnectHint();
}
