/*
 * Research levels for the university: the research point cap and income, and cuts to research
 * prices and times. They store one number in the inherited Value, from which EconomyResearchLevel
 * builds the detail row. These classes only describe and carry the number; applying it to prices
 * or timers happens elsewhere.
 */
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ResearchPointsCapLevel() : EconomyResearchLevel(
    Amount, icons => icons.ResearchPointIcon, () => Research_Economy_ResearchPointsCap_Effect)
{
    public required double ResearchPointsCap { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Research Points Cap: {Value}";
}

public sealed class ResearchPointsIncomeLevel() : EconomyResearchLevel(
    ExtraAmount, icons => icons.ResearchPointIcon, () => Research_Economy_ResearchPointsIncome_Effect)
{
    public required double Income { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Campus Funding: RP {Value}";

    /// <summary>
    /// Counts the first level's whole income as gain: 5 is compared with 0, even if the research
    /// names a ValueBeforeResearch.
    /// </summary>
    protected override double FirstOldValue => 0;
}

public sealed class ResearchResearchPointsCostReductionLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ResearchPointIcon, () => Research_Economy_ResearchPointsCostReduction_Effect)
{
    /// <summary>
    /// A positive fraction; a negative one would put two minus signs in the caption.
    /// </summary>
    public required double CostReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Technology Cost: -{Value:P0}";
}

public sealed class ResearchBuildingReduceTimeLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ClockIcon, () => Research_Economy_ResearchBuildingTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Research Time (Powe Plants): -{Value:P0}";
}

/// <summary>
/// Has its own type besides the buildings' one, so the base class does not compare their values
/// with each other.
/// </summary>
public sealed class ResearchEconomyReduceTimeLevel() : EconomyResearchLevel(
    Reduction, icons => icons.ClockIcon, () => Research_Economy_ResearchEconomyTimeReduction_Effect)
{
    public required double TimeReductionPercentage { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Reserch Time (Economy): -{Value:P0}";
}
