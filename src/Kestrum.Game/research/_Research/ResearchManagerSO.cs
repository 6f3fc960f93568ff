using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>
/// Runs research on timers: starts a research's next level and takes its price, notices when the time is up, and
/// activates the level when the player asks. It also knows how much cheaper and quicker research has made research.
/// </summary>
[AssetPath(nameof(ResearchManagerSO))]
public sealed partial class ResearchManagerSO : BvkScriptableSingleton<ResearchManagerSO>
{
    private const double LeastTimeMultiplier = 0.01;

    /// <summary>Researches whose time is up and that wait to be activated. Rebuilt by the first timer step of a run.</summary>
    private readonly HashSet<ResearchSO> completedButNotApplied = [];

    public event Action<OngoingResearchData>? OnResearchStarted;

    /// <summary>Once for each running research whose time ran out, and again after a load; also for an instant finish.</summary>
    public event Action<OngoingResearchData>? OnResearchCompleted;

    /// <summary>A level was activated; its record has left the running list.</summary>
    public event Action<OngoingResearchData>? OnResearchApplied;

    /// <summary>After every timer step and every speedup of a research.</summary>
    public event Action? OnResearchTick;

    [Range(1, 10)]
    public int MaxConcurrentResearch { get; init; } = 2;

    public ResearchResearchPointsCostReductionResearchSO? ResearchCostReduction { get; init; }

    public ResearchBuildingTimeReductionResearchSO? BuildingTimeReduction { get; init; }

    public ResearchEconomyTimeReductionResearchSO? EconomyTimeReduction { get; init; }

    /// <summary>What is offered to cut a research short, and the currency of its instant price.</summary>
    public SpeedupGroupSO? ResearchSpeedupGroup { get; init; }

    /// <summary>In the order in which they were started. A finished one keeps its place until it is activated.</summary>
    public List<OngoingResearchData> OngoingResearchData { get; private set; } = [];

    public int AllowedConcurrentResearch => MaxConcurrentResearch;

    public double ResearchCostReductionPercentage => ResearchCostReduction?.CostReductionPercentage ?? 0;

    public double BuildingTimeReductionPercentage => BuildingTimeReduction?.TimeReductionPercentage ?? 0;

    public double EconomyTimeReductionPercentage => EconomyTimeReduction?.TimeReductionPercentage ?? 0;

    public double ResearchCostMultiplier => Math.Clamp(1 - ResearchCostReductionPercentage, 0, 1);

    public double BuildingTimeMultiplier => Math.Clamp(1 - BuildingTimeReductionPercentage, LeastTimeMultiplier, 1);

    public double EconomyTimeMultiplier => Math.Clamp(1 - EconomyTimeReductionPercentage, LeastTimeMultiplier, 1);

    public double GetTimeMultiplier(ResearchDomain domain) => domain switch
    {
        ResearchDomain.Buildings => BuildingTimeMultiplier,
        ResearchDomain.Economy => EconomyTimeMultiplier,
        _ => 1,
    };

    public bool CanStartNewResearch() => OngoingResearchData.Count < AllowedConcurrentResearch;

    /// <summary>Asked by every card of a tree at every frame, so it looks without a predicate to allocate.</summary>
    public OngoingResearchData? GetResearchData(ResearchSO? research)
    {
        if (research == null)
            return null;

        foreach (var record in OngoingResearchData)
        {
            if (record.Research == research)
                return record;
        }

        return null;
    }

    public double GetProgressPercent(ResearchSO? research) => GetResearchData(research)?.ProgressPercent ?? 0;

    public double GetRemainingTimeSeconds(ResearchSO? research) => GetResearchData(research)?.RemainingTimeSeconds ?? 0;

    public List<ResearchSO> OngoingResearches() => [.. OngoingResearchData.Select(record => record.Research)];

    /// <summary>
    /// Whether the next level may be started: each price can be paid, and every other condition, its research's own
    /// included, is met.
    /// </summary>
    public bool RequirementsMet(ResearchSO? research) =>
        research != null
        && research.GetRequirementsForNext().TrueForAll(needed => needed is CostRequirement price ? price.Cost.CanAfford() : needed.IsMet);

    internal void RaiseResearchTick() => OnResearchTick?.Invoke();
}
