using IslandState = Brenvik.IslandStats.IslandState;

namespace Brenvik;

/// <summary>What an island's buildings did in the last tick, counted for its overview widget.</summary>
public readonly record struct IslandTally
{
    /// <summary>Generators that make at most this share of what they could are short of heat.</summary>
    public const double StarvedThreshold = 0.66;

    /// <summary>From this share of heat left over, or of heat sinks idle, the island wastes.</summary>
    public const double WastingThreshold = 0.33;

    public int TotalBuildings { get; init; }

    public int PowerSourceCount { get; init; }

    public int OverheatedCount { get; init; }

    public int OverheatingCount { get; init; }

    public int HeatProducerCount { get; init; }

    public int CoolerCount { get; init; }

    public int IdleCoolers { get; init; }

    public double ActualEnergyOutput { get; init; }

    public double PotentialEnergyOutput { get; init; }

    /// <summary>The heat that the heat sources still had to hand out after the tick.</summary>
    public double UnusedHeatProduction { get; init; }

    public double TotalHeatCapacity { get; init; }

    public static IslandTally Gather(AreaSO island)
    {
        var system = BuildSystemV2SO.Instance;
        var sources = system.PowerSourceBuildings.Where(source => source.Area == island).ToList();
        var heaters = system.HeatProducerBuildings.Where(heater => heater.Area == island).ToList();
        var coolers = system.CoolerBuildings.Where(cooler => cooler.Area == island).ToList();
        return new IslandTally
        {
            TotalBuildings = system.AllBuildings.Count(building => building.Area == island),
            PowerSourceCount = sources.Count,
            OverheatedCount = sources.Count(source => source.CurrentState == PowerSourceBuilding.PowerSourceState.Overheated),
            OverheatingCount = sources.Count(source => source.CurrentState == PowerSourceBuilding.PowerSourceState.Overheating),
            ActualEnergyOutput = sources.Sum(source => source.LastEnergyProduced),
            PotentialEnergyOutput = sources.Sum(source => source.EnergyPerTick),
            HeatProducerCount = heaters.Count,
            UnusedHeatProduction = heaters.Sum(heater => heater.AvailableHeat),
            TotalHeatCapacity = heaters.Sum(heater => heater.HeatPerSec),
            CoolerCount = coolers.Count,
            IdleCoolers = coolers.Count(cooler => cooler.CurrentState == ResourceBuildingState.Idle),
        };
    }

    /// <summary>The first that holds: empty, overheated, overheating, short of heat, wasteful, and otherwise stable.</summary>
    public IslandState EvaluateState()
    {
        if (TotalBuildings == 0)
            return IslandState.Empty;
        if (OverheatedCount > 0)
            return IslandState.Overheated;
        if (OverheatingCount > 0)
            return IslandState.Overheating;
        if (PotentialEnergyOutput > 0 && ActualEnergyOutput <= StarvedThreshold * PotentialEnergyOutput)
            return IslandState.Starved;

        bool heatWasted = TotalHeatCapacity > 0 && UnusedHeatProduction / TotalHeatCapacity >= WastingThreshold;
        bool coolersWasted = CoolerCount > 0 && (double)IdleCoolers / CoolerCount >= WastingThreshold;
        return heatWasted || coolersWasted ? IslandState.Wasting : IslandState.Stable;
    }
}
