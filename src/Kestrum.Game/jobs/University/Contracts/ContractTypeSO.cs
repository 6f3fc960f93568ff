namespace Brenvik;

/// <summary>
/// A kind of contract that the university takes on. It pays research points for its length, in units of what the
/// university earns meanwhile, and sometimes one of its bonus rewards.
/// </summary>
public sealed class ContractTypeSO : TimedJobTypeSO
{
    public ContractTypeSO() => (MinDurationMinutes, MaxDurationMinutes) = (3, 5);

    /// <summary>Research points per second of the drawn length, in seconds of the university's income.</summary>
    public float RewardTimeMultiplier { get; init; } = 2;

    /// <summary>A drawn contract points at one of these; they belong to the type.</summary>
    public IReadOnlyList<Reward> BonusRewardPool { get; init; } = [];

    /// <summary>What the university would earn over that many minutes, times the multiplier; none without an income.</summary>
    public Cost? GenerateMainReward(double baseMinutes) =>
        IncomePerSecond(out var points) is { } income ? new Cost(points, RewardAmount(income, baseMinutes)) : null;

    /// <summary>A pool entry drawn evenly, or none with -1 when the pool is empty.</summary>
    public Reward? GenerateBonusReward(out int index)
    {
        index = BonusRewardPool.Count > 0 ? Chance.Whole(0, BonusRewardPool.Count) : -1;
        return GetBonusReward(index);
    }

    public Reward? GetBonusReward(int index) => index >= 0 && index < BonusRewardPool.Count ? BonusRewardPool[index] : null;

    /// <summary>What the university earns in a second, when it earns anything.</summary>
    internal static double? IncomePerSecond(out CurrencySO points)
    {
        points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        return CurrencyIncomeProvider.GetIncomePerSecond(points) is > 0 and var income ? income : null;
    }

    internal double RewardAmount(double income, double minutes) => Math.Max(0, income * (RewardTimeMultiplier * minutes) * 60);
}
