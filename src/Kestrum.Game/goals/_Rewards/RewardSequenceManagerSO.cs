namespace Brenvik;

/// <summary>
/// Queues batches of rewards for the reward screen, one batch on it at a time. A batch is granted as it arrives, so
/// nothing is lost when the game closes before the player has seen it; nothing of the queue is saved.
/// </summary>
[AssetPath(nameof(RewardSequenceManagerSO))]
public sealed class RewardSequenceManagerSO : BvkScriptableSingleton<RewardSequenceManagerSO>
{
    private readonly Queue<RewardSequence> sequenceQueue = new();

    /// <summary>Raised when a batch comes onto the reward screen.</summary>
    public event Action<RewardSequence>? OnSequenceStart;

    /// <summary>Raised when a batch has left the screen, before the next one comes.</summary>
    public event Action? OnSequenceCompleted;

    public bool IsDisplaying { get; private set; }

    public RewardSequence? CurrentSequence { get; private set; }

    public int QueueCount => sequenceQueue.Count;

    public static void Initialize() => Instance.ClearState();

    public void ShowReward(Reward? reward)
    {
        if (reward != null)
            ShowRewards([reward]);
    }

    /// <summary>Grants each reward, in the order given, and then queues them to be shown. Missing ones are skipped.</summary>
    public void ShowRewards(IReadOnlyList<Reward?>? rewards)
    {
        if (rewards is not { Count: > 0 })
            return;

        List<Reward> present = [.. rewards.OfType<Reward>()];
        present.ForEach(reward => reward.Grant());
        Present(present);
    }

    /// <summary>Queues rewards that have been granted already.</summary>
    internal void Present(IReadOnlyList<Reward> rewards)
    {
        if (rewards.Count == 0)
            return;

        sequenceQueue.Enqueue(new RewardSequence(rewards));
        if (!IsDisplaying)
            StartNextSequence();
    }

    public void StartNextSequence()
    {
        if (!sequenceQueue.TryDequeue(out var next))
        {
            (CurrentSequence, IsDisplaying) = (null, false);
            return;
        }

        (CurrentSequence, IsDisplaying) = (next, true);
        OnSequenceStart?.Invoke(next);
    }

    /// <summary>The reward screen is done with the current batch. Listeners hear of it while nothing is on the screen.</summary>
    public void CompleteCurrentSequence()
    {
        (CurrentSequence, IsDisplaying) = (null, false);
        OnSequenceCompleted?.Invoke();
        StartNextSequence();
    }

    /// <summary>Forgets the queue and what is on the screen, and tells nobody.</summary>
    public void ClearState()
    {
        sequenceQueue.Clear();
        (CurrentSequence, IsDisplaying) = (null, false);
    }

    public void ClearQueue() => ClearState();

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        ClearState();
    }
}
