namespace Brenvik;

// An amount for each tick, despite its name.
public interface IHeatProducerStats
{
    double HeatPerSec { get; }
}
