namespace Brenvik;

public sealed class ResearchPointsCapResearchSO : EconomyResearchSO<ResearchPointsCapLevel>
{
    public double BaseCap { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }
}

public sealed class ResearchPointsIncomeResearchSO : EconomyResearchSO<ResearchPointsIncomeLevel>
{
    public double BaseIncome { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double Income => Value;
}

public sealed class ResearchResearchPointsCostReductionResearchSO : EconomyResearchSO<ResearchResearchPointsCostReductionLevel>
{
    public double CostReductionPercentage => Value;
}

public sealed class ResearchBuildingTimeReductionResearchSO : EconomyResearchSO<ResearchBuildingReduceTimeLevel>
{
    public double TimeReductionPercentage => Value;
}

public sealed class ResearchEconomyTimeReductionResearchSO : EconomyResearchSO<ResearchEconomyReduceTimeLevel>
{
    public double TimeReductionPercentage => Value;
}
