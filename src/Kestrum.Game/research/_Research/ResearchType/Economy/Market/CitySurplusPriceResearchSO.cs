/*
 * Gives the current level's surplus price bonus, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class CitySurplusPriceResearchSO : EconomyResearchSO<CitySurplusPriceResearchLevel>
{
    public double SurplusPriceBonusPercentage => Value;
}
