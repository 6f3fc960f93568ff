namespace Brenvik;

/// <summary>What the game asks of the advert network.</summary>
public sealed class AdsSettingsSO : Asset
{
    /// <summary>The unit that serves the rewarded adverts.</summary>
    public required string RewardedUnitId { get; init; }
}
