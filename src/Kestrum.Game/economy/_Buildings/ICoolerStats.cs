namespace Brenvik;

// An amount for each tick, despite its name.
public interface ICoolerStats
{
    double CoolingPerSec { get; }
}
