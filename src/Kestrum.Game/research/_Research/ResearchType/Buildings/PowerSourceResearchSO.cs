/*
 * Sets the level type of a building research to power source levels; the rest is inherited.
 */
namespace Brenvik;

public sealed class PowerSourceResearchSO : BuildingResearchSO<PowerSourceResearchLevelSO>;
