namespace Brenvik;

/// <summary>A kind of deposit that the bank offers: it pays cash for its length, in minutes of the best income so far.</summary>
public sealed class DepositTypeSO : TimedJobTypeSO
{
    public DepositTypeSO() => (MinDurationMinutes, MaxDurationMinutes) = (60, 360);

    /// <summary>On the peak cash income per minute times the length; rarer types pay more.</summary>
    public double RewardTimeMultiplier { get; init; } = 1;
}
