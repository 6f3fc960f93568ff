/*
 * Keeps the contract reward bonus as a fraction in Value, so 0.2 is captioned +20 % and feeds the
 * inherited detail row.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ContractMainRewardLevel() : EconomyResearchLevel(
    Bonus, icons => icons.ResearchPointIcon, () => Research_Economy_ContractMainReward_Effect)
{
    public required double MainRewardBonusPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Contract Main Reward: +{Value:P0}";
}
