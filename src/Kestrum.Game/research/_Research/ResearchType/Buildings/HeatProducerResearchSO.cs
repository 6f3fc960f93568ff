/*
 * Sets the level type of a building research to heat producer levels; the rest is inherited.
 */
namespace Brenvik;

public sealed class HeatProducerResearchSO : BuildingResearchSO<HeatProducerResearchLevelSO>;
