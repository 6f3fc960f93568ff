/*
 * Names the single number of each construction research for its readers. Each result comes from
 * the inherited Value: the current level's number, or ValueBeforeResearch while no level is
 * reached. The Base properties write that same fallback, so they stop counting once a level is
 * active.
 */
namespace Brenvik;

public sealed class BuildCreditAmountResearchSO : EconomyResearchSO<BuildCreditAmountResearchLevel>
{
    public double BaseCreditAmount { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double CreditAmount => Value;
}

public sealed class BuildingPriceReductionResearchSO : EconomyResearchSO<BuildingPriceReductionResearchLevel>
{
    public double BuildingPriceReductionPercentage => Value;
}

public sealed class BuildingsCostMultiplierResearchSO : EconomyResearchSO<BuildingsCostMultiplierLevel>
{
    /// <summary>
    /// Runs before any object initializer, so 1.2 holds only where BaseMultiplier is not set.
    /// </summary>
    public BuildingsCostMultiplierResearchSO() => ValueBeforeResearch = 1.2;

    public double BaseMultiplier { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double CurrentMultiplier => Value;
}

public sealed class BuildingSellRefundResearchSO : EconomyResearchSO<BuildingSellRefundLevel>
{
    /// <summary>
    /// Half is the refund share while locked, unless an initializer sets the base afterwards.
    /// </summary>
    public BuildingSellRefundResearchSO() => ValueBeforeResearch = 0.5;

    public double BaseBuildingSellRefundPercentage { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double BuildingSellRefundPercentage => Value;
}

public sealed class IslandPriceReductionResearchSO : EconomyResearchSO<IslandPriceReductionResearchLevel>
{
    public double IslandPriceReductionPercentage => Value;
}
