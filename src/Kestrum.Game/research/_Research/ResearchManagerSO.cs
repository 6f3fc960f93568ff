namespace Brenvik;

/// <summary>Knows how much cheaper and quicker research has made research.</summary>
[AssetPath(nameof(ResearchManagerSO))]
public sealed class ResearchManagerSO : BvkScriptableSingleton<ResearchManagerSO>
{
    private const double LeastTimeMultiplier = 0.01;

    public ResearchResearchPointsCostReductionResearchSO? ResearchCostReduction { get; init; }

    public ResearchBuildingTimeReductionResearchSO? BuildingTimeReduction { get; init; }

    public ResearchEconomyTimeReductionResearchSO? EconomyTimeReduction { get; init; }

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
}
