/*
 * Sets the level type of a building research to cooler levels; the rest is inherited.
 */
namespace Brenvik;

public sealed class CoolerResearchSO : BuildingResearchSO<CoolerResearchLevelSO>;
