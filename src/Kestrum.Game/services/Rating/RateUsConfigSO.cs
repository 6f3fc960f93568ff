using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>When the game may ask the player for a rating; copied into <see cref="RateUsManager"/> at start.</summary>
[AssetPath(nameof(RateUsConfigSO))]
public sealed class RateUsConfigSO : BvkScriptableSingleton<RateUsConfigSO>
{
    public bool ShowAfterResearchReward { get; init; } = true;

    public bool ShowAfterMascotLevelUp { get; init; } = true;

    [Range(0, 86400)]
    public float MinSecondsFromAppStart { get; init; } = 180;

    [Range(0, 86400)]
    public float MinSecondsBetweenPrompts { get; init; } = 300;

    public bool LimitToOncePerDay { get; init; } = true;
}
