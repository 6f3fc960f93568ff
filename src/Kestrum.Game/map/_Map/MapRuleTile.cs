namespace Brenvik;

public sealed class MapRuleTile : RuleTile
{
    public TileSO? TileSo { get; init; }

    /// <summary>Other tiles that its rules take for the same tile.</summary>
    public IReadOnlyList<RuleTile> Siblings { get; init; } = [];

    public override bool RuleMatch(NeighbourRule rule, RuleTile? other) =>
        rule != NeighbourRule.Any && other != null && Siblings.Contains(other)
            ? rule == NeighbourRule.Same
            : base.RuleMatch(rule, other);
}
