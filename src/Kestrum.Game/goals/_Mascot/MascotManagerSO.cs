using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>
/// The mascot: the HP fed to it over the whole game, which never goes down, and the levels that thresholds on it reach.
/// Feeding never changes the level by itself; the feeding panel checks for one level after each feed.
/// </summary>
[AssetPath(nameof(MascotManagerSO))]
public sealed class MascotManagerSO : BvkScriptableSingleton<MascotManagerSO>
{
    /// <summary>A snack was fed; given its icon.</summary>
    public event Action<Sprite>? OnFed;

    /// <summary>The mascot went up one level; given the new level, counted from 0.</summary>
    public event Action<int>? OnLevelUp;

    /// <summary>HP was added; given how much.</summary>
    public event Action<double>? OnHPChanged;

    /// <summary>A level check would have the player asked for a rating.</summary>
    public event Action? OnRatingPromptRequested;

    public required Sprite Icon { get; init; }

    public required Term Name { get; init; }

    public required Term Description { get; init; }

    /// <summary>Indexed by level. The first is where the game starts, so its reward is never given.</summary>
    public IReadOnlyList<MascotLevel> Levels { get; init; } = [];

    public bool ShowRatingOnLevelUp { get; init; } = true;

    /// <summary>Without a level step, every so many feeds ask for a rating; 0 or less never.</summary>
    [Range(0, 1000)]
    public int FeedsForRatingPrompt { get; init; } = 5;

    /// <summary>The kinds offered for feeding, in the order of their rows.</summary>
    public IReadOnlyList<SnackSO> AvailableSnacks { get; init; } = [];

    [Save] public double CurrentHP { get; set; }

    /// <summary>Counted from 0, and shown counted from 1.</summary>
    [Save] public int CurrentLevel { get; set; }

    [Save] public int TotalFeedCount { get; set; }

    public int MaxLevel => Levels.Count - 1;

    public bool IsMaxLevel => CurrentLevel >= MaxLevel;

    public MascotLevel? CurrentLevelData => GetLevel(CurrentLevel);

    public MascotLevel? NextLevelData => GetLevel(CurrentLevel + 1);

    public double HPForNextLevel => NextLevelData?.RequiredHP ?? 0;

    public int DisplayLevel => CurrentLevel + 1;

    public bool CanLevelUp => CurrentLevel < MaxLevel && NextLevelData is { } next && CurrentHP >= next.RequiredHP;

    public bool ShouldShowRatingPromptForFeeds =>
        FeedsForRatingPrompt > 0 && TotalFeedCount > 0 && TotalFeedCount % FeedsForRatingPrompt == 0;

    /// <summary>From the current level's threshold to the next one's, 0 to 1; 1 at the last level.</summary>
    public double LevelProgress
    {
        get
        {
            if (IsMaxLevel)
                return 1;

            double low = CurrentLevelData?.RequiredHP ?? 0, high = NextLevelData?.RequiredHP ?? 0;
            return high - low <= 0 ? 1 : Math.Clamp((CurrentHP - low) / (high - low), 0, 1);
        }
    }

    public MascotLevel? GetLevel(int level) => level >= 0 && level < Levels.Count ? Levels[level] : null;

    /// <summary>Takes the snack from stock, or buys it on the spot, and adds its HP. A snack that cannot be had changes nothing.</summary>
    public bool Feed(SnackSO? snack)
    {
        if (snack is not { CanUse: true } || !snack.UseOne())
            return false;

        AddHP(snack.HPValue);
        TotalFeedCount++;
        OnFed?.Invoke(snack.Icon);
        return true;
    }

    /// <summary>
    /// Applies at most one level, however far the HP reaches. The level's reward is not granted here: whoever runs the
    /// check hands it over.
    /// </summary>
    public LevelUpInfo CheckAndApplyLevelUpDelayed()
    {
        if (!CanLevelUp)
            return new LevelUpInfo { ShouldShowRatingPrompt = ShouldShowRatingPromptForFeeds };

        CurrentLevel++;
        var info = new LevelUpInfo { LevelUpOccurred = true, NewLevel = CurrentLevel, Reward = CurrentLevelData?.Reward };
        OnLevelUp?.Invoke(CurrentLevel);
        return info with { ShouldShowRatingPrompt = ShowRatingOnLevelUp };
    }

    public void AddHP(double amount)
    {
        if (amount <= 0)
            return;

        CurrentHP += amount;
        OnHPChanged?.Invoke(amount);
    }

    /// <summary>Every level that the HP reaches, each with its reward on the reward screen.</summary>
    public void CheckAndApplyLevelUp()
    {
        while (CanLevelUp)
            LevelUp();
    }

    public void LevelUp()
    {
        if (IsMaxLevel)
            return;

        CurrentLevel++;
        if (CurrentLevelData?.Reward is { } reward)
            RewardHelper.ShowReward(reward);
        OnLevelUp?.Invoke(CurrentLevel);
        if (ShowRatingOnLevelUp)
            OnRatingPromptRequested?.Invoke();
    }

    /// <summary>For the feed sequence, which decides when the prompt is due.</summary>
    public void RequestRatingPrompt() => OnRatingPromptRequested?.Invoke();

    public void EditorAddHP()
    {
        AddHP(100);
        CheckAndApplyLevelUp();
    }

    public void EditorForceLevelUp()
    {
        if (CurrentLevel >= MaxLevel)
            return;

        CurrentLevel++;
        OnLevelUp?.Invoke(CurrentLevel);
    }

    public void EditorResetProgress() => (CurrentHP, CurrentLevel, TotalFeedCount) = (0, 0, 0);

    /// <summary>A level that the content has, and HP and feeds that cannot be negative.</summary>
    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        SavedBounds.NoneNegative(this);
        CurrentLevel = SavedBounds.Within(CurrentLevel, 0, MaxLevel, $"'{SaveName}_{nameof(CurrentLevel)}'");
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        (CurrentHP, CurrentLevel, TotalFeedCount) = (0, 0, 0);
    }

    /// <summary>What one level check did.</summary>
    public readonly record struct LevelUpInfo
    {
        public bool LevelUpOccurred { get; init; }

        public int NewLevel { get; init; }

        public Reward? Reward { get; init; }

        public bool ShouldShowRatingPrompt { get; init; }
    }
}
