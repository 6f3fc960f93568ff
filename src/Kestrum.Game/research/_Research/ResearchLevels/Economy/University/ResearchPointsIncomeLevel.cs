using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class ResearchPointsIncomeLevel() : EconomyResearchLevel(
    ExtraAmount, icons => icons.ResearchPointIcon, () => Research_Economy_ResearchPointsIncome_Effect)
{
    public required double Income { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Campus Funding: RP {Value}";

    protected override double FirstOldValue => 0;
}
