/*
 * Lets the points cap that holds before any level be set as BaseCap.
 */
namespace Brenvik;

public sealed class ResearchPointsCapResearchSO : EconomyResearchSO<ResearchPointsCapLevel>
{
    public double BaseCap { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }
}
