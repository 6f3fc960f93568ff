namespace Brenvik;

/// <summary>The levels of the city. They are given as rewards, and never researched.</summary>
public sealed class CityResearchSO : ResearchSO<CityResearchLevel>
{
    public override ResearchDomain Domain => ResearchDomain.City;

    public CityResearchLevel? CurrentCityLevel => GetCurrent();

    public CityModel? CurrentCityPrefab => CurrentCityLevel?.CityPrefab;

    public double CurrentEnergyDemand => CurrentCityLevel?.EnergyDemand ?? 0;

    public double CurrentDemandPrice => CurrentCityLevel?.DemandPrice ?? 0;

    public double CurrentSurplusPrice => CurrentCityLevel?.SurplusPrice ?? 0;
}
