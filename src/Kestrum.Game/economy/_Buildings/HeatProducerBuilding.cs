namespace Brenvik;

public sealed class HeatProducerBuilding(HeatProducerBuildingSO type, HeatProducerBuildingVisual visual, ConnectHint hint)
    : ResourceBuilding(type, visual), IHeatProducerStats
{
    public static bool IsConnectHintActive => ConnectHint.Target is HeatProducerBuilding;

    public double HeatPerSec => type.HeatPerSec;

    public double AvailableHeat => Available;

    /// <summary>The heat that generators took, which an upgrade between two ticks does not change.</summary>
    public double ProducedHeatThisTick => Given;

    public IReadOnlyDictionary<PowerSourceBuilding, double> HeatDistribution => Distribution;

    public override IReadOnlyList<InfoRow> BuildingUIInfo =>
        [InfoRow.Share("Production", SpriteFont.Heat, ProducedHeatThisTick, HeatPerSec)];

    public override void PreWork(bool simplified) => Refill(HeatPerSec, simplified);

    public override void Work(bool simplified)
    {
        var generators = GetGeneratorNeighbours();
        ShareOut(generators, simplified);
        Settle(!generators.IsEmpty, hasWorked: Given > 0, simplified);
        if (!simplified)
            hint.TryShowConnectHint();
    }

    public override void PostWork(bool simplified)
    {
    }

    protected override double NeedOf(PowerSourceBuilding neighbour) => ((GeneratorBuilding)neighbour).HeatNeeded;

    protected override double Offer(PowerSourceBuilding neighbour, double amount) =>
        ((GeneratorBuilding)neighbour).ReceiveHeat(amount);
}
