namespace Brenvik;

public sealed class ResearchPointsIncomeResearchSO : EconomyResearchSO<ResearchPointsIncomeLevel>
{
    public double BaseIncome { get => ValueBeforeResearch; init => ValueBeforeResearch = value; }

    public double Income => Value;

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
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
        if (CurrentLevel == 0)
            UniversityWorld.Instance?.FocusOnUniversity();
    }
}
