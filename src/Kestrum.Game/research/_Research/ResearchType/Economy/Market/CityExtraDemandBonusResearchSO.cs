/*
 * Gives the current level's extra demand bonus, which is 0 by default while locked.
 */
namespace Brenvik;

public sealed class CityExtraDemandBonusResearchSO : EconomyResearchSO<CityExtraDemandBonusResearchLevel>
{
    public double ExtraDemandBonus => Value;
}
