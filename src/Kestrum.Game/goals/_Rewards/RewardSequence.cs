namespace Brenvik;

/// <summary>A batch of rewards on its way across the reward screen, in the order in which they are shown.</summary>
public sealed class RewardSequence
{
    private readonly List<Reward> rewards;

    /// <summary>Rewards of one order keep the order in which they were given.</summary>
    public RewardSequence(IEnumerable<Reward> rewards) => this.rewards = [.. rewards.OrderBy(reward => reward.DisplayOrder)];

    public RewardSequence(Reward reward)
        : this([reward])
    {
    }

    public IReadOnlyList<Reward> Rewards => rewards;

    public int TotalCount => rewards.Count;

    public int CurrentIndex { get; private set; }

    /// <summary>Several rewards end on a summary of them all.</summary>
    public bool ShowSummary => TotalCount > 1;

    public bool IsComplete => CurrentIndex >= TotalCount;

    public Reward? Current => IsComplete ? null : rewards[CurrentIndex];

    /// <summary>Moves on to the next reward, and says whether there is one.</summary>
    public bool Advance()
    {
        if (IsComplete)
            return false;

        CurrentIndex++;
        return !IsComplete;
    }

    public void Reset() => CurrentIndex = 0;
}
