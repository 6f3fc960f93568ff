namespace Brenvik;

// Every working value is an amount for each tick, also those named "PerSec".
public interface IPowerSourceStats
{
    double HeatPerTick { get; }

    double EnergyPerTick { get; }

    double OverheatThreshold { get; }

    double WasteHeatPerTick { get; }
}

public interface IHeatProducerStats
{
    double HeatPerSec { get; }
}

public interface ICoolerStats
{
    double CoolingPerSec { get; }
}

public interface IWasteEmiter
{
    double WasteHeat { get; }
}
