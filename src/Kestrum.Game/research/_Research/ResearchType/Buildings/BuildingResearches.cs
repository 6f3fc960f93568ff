namespace Brenvik;

/// <summary>Its first level unlocks a building type, and each level holds that type's working values.</summary>
public abstract class BuildingResearchSO<TLevel> : ResearchSO<TLevel>
    where TLevel : ResearchLevel
{
    public override ResearchDomain Domain => ResearchDomain.Buildings;
}

public sealed class CoolerResearchSO : BuildingResearchSO<CoolerResearchLevelSO>;

public sealed class HeatProducerResearchSO : BuildingResearchSO<HeatProducerResearchLevelSO>;

public sealed class PowerSourceResearchSO : BuildingResearchSO<PowerSourceResearchLevelSO>;

// For steps of the tree that belong to no building type.
public sealed class GeneratorResearchSO : BuildingResearchSO<PowerSourceResearchLevelSO>;

public sealed class WindTurbineResearchSO : BuildingResearchSO<PowerSourceResearchLevelSO>;
