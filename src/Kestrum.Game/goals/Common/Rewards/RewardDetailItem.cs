namespace Brenvik;

/// <summary>One row of what a reward or a research level changes.</summary>
/// <param name="IsPositive">The number did not fall, which need not be good for the player.</param>
public readonly record struct RewardDetailItem(
    Sprite Icon, string Description, string NewValue, string? OldValue, string Difference, bool IsPositive)
{
    public bool HasOldValue => !string.IsNullOrEmpty(OldValue);
}
