namespace Brenvik;

/// <summary>One card: counted from the top left, with the research that must be begun before this one can be.</summary>
public sealed class ResearchTreeCell
{
    public required ResearchSO Research { get; init; }

    public required int Row { get; init; }

    public required int Column { get; init; }

    public ResearchSO? Prerequisite { get; init; }
}
