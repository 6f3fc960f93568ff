/*
 * Presents one cost as a reward, with icons and texts taken from it and its currency, and leaves
 * the granting to the cost.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brenvik;

/// <summary>An amount of a currency, given in full whatever its cap.</summary>
public sealed class CostReward : Reward
{
    public CostReward()
    {
    }

    /// <summary>
    /// Lets callers of this constructor skip the object initializer that the required Cost
    /// otherwise demands.
    /// </summary>
    [SetsRequiredMembers]
    public CostReward(Cost cost) => Cost = cost;

    public required Cost Cost { get; set; }

    public override Sprite IconSmall => Cost.Currency.Icon;

    public override Sprite IconLarge => Cost.Currency.RewardIcon;

    public override string Description => Cost.Currency.Name.Text;

    public override string ShortDescription => Cost.ToRewardString();

    public override string Value => "+" + Cost.Currency.FormatAmount(Cost.Amount);

    public override void Grant() => Cost.Reward();
}
