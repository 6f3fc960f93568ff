/*
 * Gives the current level's cost multiplier; while locked it is 1.2, unless an object initializer,
 * which runs after the constructor, sets another base.
 */
namespace Brenvik;

public sealed class BuildingsCostMultiplierResearchSO : EconomyResearchSO<BuildingsCostMultiplierLevel>
{
    public BuildingsCostMultiplierResearchSO() => ValueBeforeResearch = 1.2;

    public double BaseMultiplier { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double CurrentMultiplier => Value;
}
