using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

/// <summary>
/// What the university earns a tick. Its first level is compared with what the university earns before any research,
/// as the caps' levels are with their bases: the university earns from the start.
/// </summary>
public sealed class ResearchPointsIncomeLevel() : EconomyResearchLevel(
    ExtraAmount with { BaseSign = "+" }, icons => icons.ResearchPointIcon, () => Research_Economy_ResearchPointsIncome_Effect)
{
    public required double Income { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Campus Funding: RP {Value}";
}
