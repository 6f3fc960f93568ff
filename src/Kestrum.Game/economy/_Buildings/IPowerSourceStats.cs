namespace Brenvik;

// Every value is an amount for each tick.
public interface IPowerSourceStats
{
    double HeatPerTick { get; }

    double EnergyPerTick { get; }

    double OverheatThreshold { get; }

    double WasteHeatPerTick { get; }
}
