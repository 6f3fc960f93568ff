namespace Brenvik;

/// <summary>The research that the detail panel is about.</summary>
public sealed class ActiveResearchSO : ActiveData<ResearchSO>;
