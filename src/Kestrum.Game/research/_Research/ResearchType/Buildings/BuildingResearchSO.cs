namespace Brenvik;

/// <summary>Its first level unlocks a building type, and each level holds that type's working values.</summary>
public abstract class BuildingResearchSO<TLevel> : ResearchSO<TLevel>
    where TLevel : ResearchLevel
{
    public override ResearchDomain Domain => ResearchDomain.Buildings;
}
