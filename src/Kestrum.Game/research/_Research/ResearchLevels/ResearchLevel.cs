using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>One level of a research: what it asks, how long it takes and what it gives.</summary>
public abstract class ResearchLevel
{
    private const double ShortestMinutes = 0.01;

    /// <summary>Its prices and conditions, before any research has made it cheaper.</summary>
    public IReadOnlyList<Requirement> BaseRequirements { get; init; } = [];

    public IReadOnlyList<Reward> Rewards { get; init; } = [];

    [Range(0.0, 525600.0)]
    public float BaseResearchTimeMinutes { get; init; }

    public ResearchDomain Domain => Research?.Domain ?? ResearchDomain.Unknown;

    /// <summary>A caption for those who edit the content.</summary>
    public abstract string ListTitle { get; }

    /// <summary>With today's prices, which are new objects at every reading.</summary>
    public List<Requirement> Requirements =>
    [
        .. BaseRequirements.Select(requirement =>
            requirement is CostRequirement price ? price.CloneWithAmount(GetReducedCostAmount(price)) : requirement),
    ];

    /// <summary>Whether <see cref="Requirements"/> are all met, asked without making today's prices.</summary>
    public bool AreRequirementsMet()
    {
        for (int i = 0; i < BaseRequirements.Count; i++)
        {
            var requirement = BaseRequirements[i];
            if (!(requirement is CostRequirement price ? price.IsMetAt(GetReducedCostAmount(price)) : requirement.IsMet))
                return false;
        }

        return true;
    }

    public float ResearchTimeMinutes =>
        (float)Math.Max(ShortestMinutes, ResearchManagerSO.Instance.GetTimeMultiplier(Domain) * BaseResearchTimeMinutes);

    internal ResearchSO? Research { get; set; }

    public static double GetReducedCostAmount(CostRequirement price)
    {
        bool isInPoints = price.Cost.Currency == UniversityManagerSO.Instance.ResearchPointsCurrency;
        return Math.Max(0, (isInPoints ? ResearchManagerSO.Instance.ResearchCostMultiplier : 1) * price.Cost.Amount);
    }

    /// <summary>What it gives, held against the level before it.</summary>
    public abstract IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous);

    /// <summary>What the rules cannot bear about it, in words for the content's author.</summary>
    internal virtual IEnumerable<string> Faults()
    {
        foreach (string fault in BaseRequirements.OfType<CostRequirement>().Select(price => price.Cost).PriceListFaults())
            yield return fault;

        foreach (var needed in BaseRequirements.OfType<ResearchLevelRequirement>())
        {
            if (needed.TargetResearch.GetLevel(needed.RequiredLevel) == null)
                yield return $"{needed.TargetResearch} has no level {needed.RequiredLevel}";
        }
    }

    /// <summary>The row of a plain amount; the first level has none to compare with.</summary>
    protected static RewardDetailItem AmountRow(Sprite icon, string description, double value, double? old) =>
        DetailFormat.Amount.Row(icon, description, value, old ?? 0, oldSign: old == null ? null : "");
}
