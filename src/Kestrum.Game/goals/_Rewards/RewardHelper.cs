namespace Brenvik;

/// <summary>
/// Where every reward that the player should see is handed over. Each way grants at once and then shows: plain rewards
/// claimed from a button rise from it as light popups, the rest go to the reward screen.
/// </summary>
public static class RewardHelper
{
    /// <summary>On the reward screen.</summary>
    public static void ShowReward(Reward? reward) => RewardSequenceManagerSO.Instance.ShowReward(reward);

    /// <param name="spawnPosition">The button that was pressed, for light popups to rise from.</param>
    public static void ShowReward(Reward? reward, Widget? spawnPosition, bool forceFullUI)
    {
        if (reward != null)
            ShowRewards([reward], spawnPosition, forceFullUI);
    }

    /// <inheritdoc cref="ShowReward(Reward?, Widget?, bool)"/>
    public static void ShowRewards(IReadOnlyList<Reward?>? rewards, Widget? spawnPosition, bool forceFullUI)
    {
        if (rewards is not { Count: > 0 })
            return;

        if (ShouldUseLightUI(rewards, forceFullUI))
            LightRewardManagerSO.Instance.ShowRewards(rewards, spawnPosition);
        else
            RewardSequenceManagerSO.Instance.ShowRewards(rewards);
    }

    /// <summary>On the reward screen.</summary>
    public static void ShowRewards(IReadOnlyList<Reward?>? rewards) => RewardSequenceManagerSO.Instance.ShowRewards(rewards);

    /// <summary>A research's current level, with what it gives and what it changes.</summary>
    public static void ShowResearchUpgrade(ResearchSO research) => ShowResearchUpgrade(research, research.CurrentLevel);

    /// <summary>
    /// A level of a research, with what it gives and, last, what it changes. A research still below the level is raised
    /// to it, which grants the level's rewards, and they are not granted a second time.
    /// </summary>
    public static void ShowResearchUpgrade(ResearchSO research, int level)
    {
        var levelReward = new ResearchLevelReward(research, level);
        List<Reward> rewards = [.. research.GetLevel(level)?.Rewards ?? [], levelReward];
        if (research.CurrentLevel >= level)
        {
            RewardSequenceManagerSO.Instance.ShowRewards(rewards);
            return;
        }

        levelReward.Grant();
        RewardSequenceManagerSO.Instance.Present(rewards);
    }

    /// <summary>Light popups suit plain rewards; those with details need the screen.</summary>
    public static bool ShouldUseLightUI(IReadOnlyList<Reward?> rewards, bool forceFullUI) =>
        !forceFullUI && !rewards.Any(reward => reward is { HasDetails: true });
}
