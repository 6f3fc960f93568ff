/*
 * Gives the current level's refund share; while locked it is 0.5, unless an object initializer,
 * which runs after the constructor, sets another base.
 */
namespace Brenvik;

public sealed class BuildingSellRefundResearchSO : EconomyResearchSO<BuildingSellRefundLevel>
{
    public BuildingSellRefundResearchSO() => ValueBeforeResearch = 0.5;

    public double BaseBuildingSellRefundPercentage { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double BuildingSellRefundPercentage => Value;
}
