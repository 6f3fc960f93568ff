/*
 * Gives each tick's heat to the neighbouring generators: PreWork refills the stock, then Work
 * shares it out and sets the state by what was taken.
 */
namespace Brenvik;

public sealed class HeatProducerCore(HeatProducerBuildingSO type) : ResourceCore
{
    /// <summary>
    /// Looked up on first use and kept until DropLinks, so a change of neighbours shows only after
    /// that call.
    /// </summary>
    private GeneratorCore[]? generators;

    public new HeatProducerBuilding Building => (HeatProducerBuilding)base.Building;

    public double HeatPerSec => type.HeatPerSec;

    public override void PreWork(bool simplified) => Refill(HeatPerSec, simplified);

    public override void Work(bool simplified)
    {
        var generators = Generators;
        ShareOut<Heating>(generators, simplified);
        // With generators around but nothing taken, the state is Idle, not Offline.
        Settle(!generators.IsEmpty, hasWorked: Given > 0, simplified);
        if (!simplified)
            Building.TryShowConnectHint();
    }

    public override void PostWork(bool simplified)
    {
    }

    internal override void DropLinks() => generators = null;

    private readonly struct Heating : IGiving
    {
        public static double NeedOf(PowerSourceCore neighbour) => ((GeneratorCore)neighbour).HeatNeeded;

        public static double Offer(PowerSourceCore neighbour, double amount) => ((GeneratorCore)neighbour).ReceiveHeat(amount);
    }

    private ReadOnlySpan<GeneratorCore> Generators =>
        generators ??= Links(Building.GetGeneratorNeighbours(), static generator => generator.Core);
}
