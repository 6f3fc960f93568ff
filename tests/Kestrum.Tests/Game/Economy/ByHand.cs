using Brenvik;

namespace Kestrum.Tests.Game.Economy;

/// <summary>A power source's part of a tick, played by hand: heat in, work, cooling in, state.</summary>
internal static class ByHand
{
    /// <returns>The heat that the generator took.</returns>
    public static double Cycle(GeneratorBuilding generator, double heat, double cooling = 0)
    {
        generator.PreWork(simplified: false);
        double taken = generator.ReceiveHeat(heat);
        generator.Work(simplified: false);
        generator.ReceiveCooling(cooling);
        generator.PostWork(simplified: false);
        return taken;
    }

    /// <summary>Works at the load that brings waste heat up to the target.</summary>
    public static void HeatUp(GeneratorBuilding generator, double target)
    {
        while (generator.WasteHeat < target && !generator.Overheated)
        {
            double load = (target - generator.WasteHeat) / generator.WasteHeatPerTick;
            Cycle(generator, Math.Min(1, load) * generator.HeatPerTick);
        }
    }
}
