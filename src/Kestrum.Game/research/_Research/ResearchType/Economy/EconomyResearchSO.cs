/*
 * Reads the number anew at every use, so a new level counts at once.
 */
namespace Brenvik;

/// <summary>A research that sets one number.</summary>
public abstract class EconomyResearchSO<TLevel> : ResearchSO<TLevel>, IEconomyResearch
    where TLevel : EconomyResearchLevel
{
    public override ResearchDomain Domain => ResearchDomain.Economy;

    public double ValueBeforeResearch { get; protected init; }

    /// <summary>
    /// At level -1 there is no current level, so the fallback applies; it is 0 unless set.
    /// </summary>
    protected double Value => GetCurrent()?.Value ?? ValueBeforeResearch;
}
