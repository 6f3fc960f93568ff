namespace Brenvik;

/// <summary>What the notices say, the player's switch for them, and the research that makes the stores' notices worth sending.</summary>
public sealed class NotificationsSettingsSO : Asset
{
    /// <summary>None leaves notices always on.</summary>
    public SettingSO? NotificationsSetting { get; init; }

    public required NotificationText ResearchCompleted { get; init; }

    public required NotificationText ContractCompleted { get; init; }

    public required NotificationText DepositCompleted { get; init; }

    public required NotificationText BankCapReached { get; init; }

    public required NotificationText UniversityCapReached { get; init; }

    /// <summary>None, or not yet researched: no notice tells of a full store.</summary>
    public OfflineEarningsResearchSO? OfflineEarningsResearch { get; init; }
}
