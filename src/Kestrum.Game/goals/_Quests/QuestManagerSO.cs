namespace Brenvik;

/// <summary>
/// The quest line: its chapters in order, which one is current, the claims made from the screens, and the opening of
/// each chapter after the one before it is claimed.
/// </summary>
[AssetPath(nameof(QuestManagerSO))]
public sealed class QuestManagerSO : BvkScriptableSingleton<QuestManagerSO>
{
    public event Action<QuestTaskData>? OnTaskCompleted;
    public event Action<QuestTaskData>? OnTaskClaimed;

    /// <summary>The last task of the chapter was claimed: the chapter itself can be claimed now.</summary>
    public event Action<QuestChapterSO>? OnChapterCompleted;
    public event Action<QuestChapterSO>? OnChapterClaimed;
    public event Action<QuestChapterSO>? OnChapterUnlocked;

    public IReadOnlyList<QuestChapterSO> Chapters { get; init; } = [];

    /// <summary>Whose levels the chapters grant.</summary>
    public CityResearchSO? CityResearch { get; init; }

    /// <summary>
    /// The first open chapter not yet claimed; else the last claimed one, so that at the end it is the last chapter.
    /// </summary>
    public QuestChapterSO? CurrentChapter =>
        Chapters.FirstOrDefault(chapter => chapter is { IsAvailable: true, IsChapterClaimed: false })
        ?? Chapters.LastOrDefault(chapter => chapter.IsChapterClaimed)
        ?? GetChapter(0);

    public QuestTaskData? CurrentTask => CurrentChapter?.FirstUnclaimedTask;

    public int CurrentChapterIndex => CurrentChapter is { } current ? IndexOf(current) : -1;

    public QuestChapterSO? NextChapter => CurrentChapterIndex is var index and >= 0 ? GetChapter(index + 1) : null;

    public bool HasNextChapter => NextChapter != null;

    public bool HasAllChaptersCompleted => Chapters.All(chapter => chapter.IsChapterClaimed);

    public QuestChapterSO? GetCurrentChapter() => CurrentChapter;

    public QuestTaskData? GetCurrentTask() => CurrentTask;

    public QuestChapterSO? GetNextChapter() => NextChapter;

    public static bool IsChapterAvailable(QuestChapterSO? chapter) => chapter is { IsAvailable: true };

    public static bool IsChapterCompleted(QuestChapterSO? chapter) => chapter is { AllTasksClaimed: true };

    public static bool IsChapterFullyClaimed(QuestChapterSO? chapter) => chapter is { IsChapterClaimed: true };

    public QuestChapterSO? GetChapter(int index) => (uint)index < Chapters.Count ? Chapters[index] : null;

    public QuestChapterSO? GetChapterByNumber(int number) => Chapters.FirstOrDefault(chapter => chapter.ChapterNumber == number);

    /// <summary>The city level of the chapter's number, made afresh on each call.</summary>
    public ResearchLevelReward? GetCityLevelRewardForChapter(QuestChapterSO? chapter) =>
        chapter != null && CityResearch != null ? new ResearchLevelReward(CityResearch, chapter.ChapterNumber) : null;

    public bool ClaimTask(QuestChapterSO? chapter, QuestTaskData? task, Widget? anchor)
    {
        if (chapter is not { IsAvailable: true } || task == null || !chapter.ClaimTask(task, anchor))
            return false;

        PlayerStatsSO.Instance.IncrementQuestsCompleted();
        OnTaskClaimed?.Invoke(task);
        if (chapter.AllTasksClaimed)
            OnChapterCompleted?.Invoke(chapter);
        return true;
    }

    /// <summary>Claims the chapter, and opens the one after it.</summary>
    public bool ClaimChapter(QuestChapterSO? chapter, Widget? anchor)
    {
        if (chapter is not { AllTasksClaimed: true } || !chapter.ClaimChapterRewards(anchor))
            return false;

        PlayerStatsSO.Instance.IncrementChaptersClaimed();
        OnChapterClaimed?.Invoke(chapter);
        int index = IndexOf(chapter);
        if (index >= 0 && index < Chapters.Count - 1)
            UnlockChapter(Chapters[index + 1]);
        return true;
    }

    public void UnlockChapter(QuestChapterSO? chapter)
    {
        if (chapter is null or { IsAvailable: true })
            return;

        chapter.SetAvailable(true);
        OnChapterUnlocked?.Invoke(chapter);
    }

    /// <summary>
    /// Brings a restored quest line into order: the first chapter open, each after a claimed one open, any other closed
    /// and cleared, and the open ones following their goals. Running it again changes nothing.
    /// </summary>
    public void Initialize()
    {
        if (Chapters.Count > 0 && !Chapters[0].IsAvailable)
            UnlockChapter(Chapters[0]);

        for (int i = 1; i < Chapters.Count; i++)
        {
            var (previous, chapter) = (Chapters[i - 1], Chapters[i]);
            if (previous.IsChapterClaimed && !chapter.IsAvailable)
                chapter.SetAvailable(true);
            else if (!previous.IsChapterClaimed && chapter.IsAvailable)
                chapter.ResetRuntimeState();
        }

        foreach (var chapter in Chapters.Where(chapter => chapter.IsAvailable))
        {
            // A task that an update added to an open chapter has no snapshot yet; without one a goal of so many more
            // would count the whole game and be met at once.
            chapter.InitializeTaskStartValues();
            chapter.ApplyStartValuesToRequirements();

            // Following twice would count every change twice.
            chapter.UnsubscribeFromRequirements();
            chapter.SubscribeToRequirements();
        }
    }

    /// <summary>For trying chapters out: puts an edited quest line in order as a start-up would.</summary>
    public void EditorInitialize() => Initialize();

    /// <summary>For trying chapters out: completes the current task whatever its goal says.</summary>
    public void EditorCompleteCurrentTask()
    {
        if (CurrentChapter is { } chapter && CurrentTask is { } task)
            chapter.SetTaskState(task, QuestTaskState.Completed);
    }

    public void EditorClaimCurrentTask()
    {
        if (CurrentChapter is { } chapter && CurrentTask is { } task)
            ClaimTask(chapter, task, null);
    }

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        foreach (var chapter in Chapters)
            chapter.OnTaskStateChanged += RelayTaskState;
    }

    public override void UnregisterSaveHandlers()
    {
        base.UnregisterSaveHandlers();
        foreach (var chapter in Chapters)
            chapter.OnTaskStateChanged -= RelayTaskState;
    }

    protected override void SaveLoaded() => Initialize();

    private int IndexOf(QuestChapterSO chapter)
    {
        for (int i = 0; i < Chapters.Count; i++)
        {
            if (Chapters[i] == chapter)
                return i;
        }

        return -1;
    }

    private void RelayTaskState(QuestTaskData task)
    {
        if (task.State == QuestTaskState.Completed)
            OnTaskCompleted?.Invoke(task);
    }
}
