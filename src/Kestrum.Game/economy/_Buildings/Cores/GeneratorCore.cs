namespace Brenvik;

/// <summary>Makes energy in proportion to the heat that its neighbours give it.</summary>
public sealed class GeneratorCore(GeneratorBuildingSO type) : PowerSourceCore(type)
{
    private bool? hasHeatProducer;

    public new GeneratorBuilding Building => (GeneratorBuilding)base.Building;

    public double LastHeatPulled { get; private set; }

    /// <summary>How much more it would take in this tick.</summary>
    public double HeatNeeded => Overheated ? 0 : Math.Max(0, HeatPerTick - LastHeatPulled);

    public override bool HasRequiredNeighbors => hasHeatProducer ??= !Building.GetHeatProducerNeighbours().IsEmpty;

    public override bool HasResourcesToWork => LastHeatPulled > 0;

    /// <returns>How much of the offer it took. While it starts up, it takes heat and makes nothing of it.</returns>
    public double ReceiveHeat(double amount)
    {
        double taken = Math.Clamp(amount, 0, HeatNeeded);
        LastHeatPulled += taken;
        return taken;
    }

    public override void PreWork(bool simplified)
    {
        LastHeatPulled = 0;
        base.PreWork(simplified);
    }

    public override void Work(bool simplified) =>
        TickGeneratingEnergy(HeatPerTick is > 0 and var full ? LastHeatPulled / full : 0);

    public override void PostWork(bool simplified)
    {
        base.PostWork(simplified);
        if (!simplified)
            Building.TryShowConnectHint();
    }

    internal override void DropLinks() => hasHeatProducer = null;
}
