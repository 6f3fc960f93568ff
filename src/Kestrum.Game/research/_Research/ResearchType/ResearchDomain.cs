/*
 * Decides which time reduction applies: GetTimeMultiplier gives 1 for Unknown and City.
 */
namespace Brenvik;

public enum ResearchDomain
{
    Unknown,
    Buildings,
    Economy,
    City,
}
