namespace Brenvik;

// For steps of the tree that belong to no building type.
public sealed class GeneratorResearchSO : BuildingResearchSO<PowerSourceResearchLevelSO>;
