/*
 * Names the numbers of the researches about research itself: points cap and income, and the cuts
 * in price and time. ResearchManagerSO turns the three cuts into multipliers, so a cut of 0.2
 * leaves 0.8. The income research also listens to its own OnUpgraded, between registering and
 * unregistering its save handlers.
 */
namespace Brenvik;

public sealed class ResearchPointsCapResearchSO : EconomyResearchSO<ResearchPointsCapLevel>
{
    public double BaseCap { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }
}

public sealed class ResearchPointsIncomeResearchSO : EconomyResearchSO<ResearchPointsIncomeLevel>
{
    public double BaseIncome { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double Income => Value;

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        // Needs its counterpart in UnregisterSaveHandlers: registering twice without it would run
        // the hint twice per upgrade.
        OnUpgraded += TryToShowHint;
    }

    public override void UnregisterSaveHandlers()
    {
        base.UnregisterSaveHandlers();
        OnUpgraded -= TryToShowHint;
    }

    /// <summary>The first level is when the university starts to pay, so the player is shown where it stands.</summary>
    private void TryToShowHint()
    {
        // OnUpgraded comes after CurrentLevel has changed, so going from -1 to 0 passes and going
        // from 0 to 1 does not.
        if (CurrentLevel == 0)
            UniversityWorld.Instance?.FocusOnUniversity();
    }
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
