/*
 * Holds the research point cap in Value, captioned as a plain number but written through the
 * Amount format in its row.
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
