namespace Brenvik;

/// <summary>Levels that are reached one after another. Those who depend on one read its current level at every use.</summary>
public abstract partial class ResearchSO : SaveableAsset
{
    /// <summary>Raised when a level was taken or given, but not by loading.</summary>
    public event Action? OnUpgraded;

    public required Sprite Icon { get; init; }

    public required Term Name { get; init; }

    public required Term Description { get; init; }

    /// <summary>What every level asks besides its own requirements. A price among these is never paid.</summary>
    public IReadOnlyList<Requirement> GlobalRequirements { get; init; } = [];

    /// <summary>The level of a new game; none for nothing researched.</summary>
    public int? StartingLevelOverride { get; init; }

    /// <summary>Counted from 0, and -1 while nothing is researched.</summary>
    [Save] public int CurrentLevel { get; set; } = -1;

    public abstract int LevelsCount { get; }

    public abstract ResearchDomain Domain { get; }

    public bool IsUnlocked => CurrentLevel >= 0;

    /// <summary>Whether its next level is being researched, or waits to be activated.</summary>
    public bool IsOngoing => ResearchManagerSO.Instance.GetResearchData(this) != null;

    public abstract ResearchLevel? GetLevel(int index);

    public virtual ResearchLevel? GetCurrent() => GetLevel(CurrentLevel);

    public ResearchLevel? GetNext() => GetLevel(CurrentLevel + 1);

    /// <summary>The prices in it are new objects at every call, so keep the list to unsubscribe from them.</summary>
    public List<Requirement> GetRequirementsForNext() =>
        GetNext() is { } next ? [.. GlobalRequirements, .. next.Requirements] : [];

    /// <summary>Read by every card of a tree at every frame, so it makes no prices anew to ask.</summary>
    public bool CanUpgrade() => GetNext() is { } next && Requirement.AllMet(GlobalRequirements) && next.AreRequirementsMet();

    /// <summary>Takes the next level, without asking or granting anything.</summary>
    public void ApplyUpgrade()
    {
        if (GetNext() == null)
            return;

        CurrentLevel++;
        OnUpgraded?.Invoke();
    }

    /// <summary>Jumps to a level and grants its rewards, but not those of the levels on the way.</summary>
    public void ForceUnlock(int level)
    {
        level = Math.Min(level, LevelsCount - 1);
        if (GetLevel(level) is not { } reached)
            return;

        CurrentLevel = level;
        foreach (var reward in reached.Rewards)
            reward.Grant();
        OnUpgraded?.Invoke();
    }

    /// <summary>From locked, -1, to the last level that the content has.</summary>
    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        CurrentLevel = SavedBounds.Within(CurrentLevel, -1, LevelsCount - 1, $"'{SaveName}_{nameof(CurrentLevel)}'");
    }

    protected override void StartupSetup()
    {
        CurrentLevel = StartingLevelOverride ?? -1;
        base.StartupSetup();
    }
}
