/*
 * Carries the factor on the next building's cost at one research level, written behind an x.
 */
using System.ComponentModel.DataAnnotations;
using static Brenvik.DetailFormat;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class BuildingsCostMultiplierLevel() : EconomyResearchLevel(
    Amount with { Sign = "x", BaseSign = "x" },
    icons => icons.ResearchPointIcon,
    () => Research_Economy_BuildingsCostMultiplier_Effect,
    newValue: 1.2)
{
    [Range(0.01, 100.0)]
    public double BuildCostMultiplier { get => Value; init => Value = value; }

    protected override FormattableString Caption => $"Next Building Cost Multiplier: x{Value:0.##}";

    // Only the difference is replaced: from 1.2 to 1.15 it is 0.05, made absolute because the text
    // already holds the minus.
    protected override RewardDetailItem Row(double old, string oldSign) =>
        base.Row(old, oldSign) with { Difference = $"-(x{Amount.Number(Math.Abs(Value - old))})" };
}
