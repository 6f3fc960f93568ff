namespace Brenvik;

/// <summary>What a level needs to know of its research to describe itself.</summary>
internal interface IEconomyResearch
{
    double ValueBeforeResearch { get; }
}
