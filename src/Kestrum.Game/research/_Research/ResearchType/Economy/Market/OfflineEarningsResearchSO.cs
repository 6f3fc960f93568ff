namespace Brenvik;

/// <summary>A switch: it has one level and no number.</summary>
public sealed class OfflineEarningsResearchSO : ResearchSO<OfflineEarningsResearchLevel>
{
    public override ResearchDomain Domain => ResearchDomain.Economy;

    public bool OfflineEarningsActive => IsUnlocked;
}
