using static Brenvik.BvkSaveManager;

namespace Brenvik;

/// <summary>
/// One chapter of the quest line: a few tasks, each claimed on its own, and then the chapter itself, which raises the
/// city to the level of its number. Which chapter is open is the quest manager's business.
/// </summary>
public sealed partial class QuestChapterSO : SaveableAsset
{
    /// <summary>After the chapter opened or closed, a task's state was set, or the chapter was claimed.</summary>
    public event Action? OnChapterStateChanged;

    /// <summary>Just before the <see cref="OnChapterStateChanged"/> of the same change.</summary>
    public event Action<QuestTaskData>? OnTaskStateChanged;

    /// <summary>What the player reads, and the 0-based city level that claiming it grants.</summary>
    public required int ChapterNumber { get; init; }

    public required Term Name { get; init; }

    public required Sprite ChapterImage { get; init; }

    public IReadOnlyList<QuestTaskData> Tasks { get; init; } = [];

    /// <summary>Given with the city level; an empty entry gives nothing.</summary>
    public IReadOnlyList<Reward?> BonusRewards { get; init; } = [];

    /// <summary>One record a task, in task order. Records are put back by task id, so tasks may be added and moved.</summary>
    [Save]
    public List<QuestTaskSave>? TaskSaves
    {
        get => [.. Tasks.Select(task => new QuestTaskSave(task.TaskId, task.State, task.StartValue, task.StartValueInitialized))];
        set => ApplyTaskSaves(value);
    }

    [Save] public bool IsChapterClaimed { get; set; }

    [Save] public bool IsAvailable { get; set; }

    public bool AllTasksClaimed => Tasks.All(task => task.State == QuestTaskState.Claimed);

    public bool AllTasksCompleted => Tasks.All(task => task.State is QuestTaskState.Completed or QuestTaskState.Claimed);

    public int CompletedTasksCount => Tasks.Count(task => task.State is QuestTaskState.Completed or QuestTaskState.Claimed);

    public int ClaimedTasksCount => Tasks.Count(task => task.State == QuestTaskState.Claimed);

    /// <summary>A task waiting to be claimed comes first; then the first that is still open.</summary>
    public QuestTaskData? FirstUnclaimedTask =>
        Tasks.FirstOrDefault(task => task.State == QuestTaskState.Completed)
        ?? Tasks.FirstOrDefault(task => task.State != QuestTaskState.Claimed);

    public string GetProgressText() => $"{ClaimedTasksCount}/{Tasks.Count}";

    /// <summary>A chapter without tasks counts as done.</summary>
    public float GetProgress() => Tasks.Count == 0 ? 1 : (float)ClaimedTasksCount / Tasks.Count;

    public void SetAvailable(bool available)
    {
        if (IsAvailable == available)
            return;

        if (available)
        {
            IsAvailable = true;
            InitializeTaskStartValues();
            ApplyStartValuesToRequirements();
            SubscribeToRequirements();
        }
        else
        {
            UnsubscribeFromRequirements();
            IsAvailable = false;
        }

        OnChapterStateChanged?.Invoke();
    }

    /// <summary>An incremental goal counts from now; tasks that have their snapshot keep it.</summary>
    public void InitializeTaskStartValues()
    {
        foreach (var task in Tasks.Where(task => !task.StartValueInitialized))
        {
            task.StartValue = task.Requirement is { IsIncremental: true } requirement ? requirement.CurrentValue : 0;
            task.StartValueInitialized = true;
        }
    }

    public void ApplyStartValuesToRequirements()
    {
        foreach (var task in Tasks)
            task.InitializeStartValue(task.StartValue);
    }

    public void SubscribeToRequirements()
    {
        foreach (var requirement in Requirements)
        {
            requirement.OnValueChanged += OnRequirementValueChanged;
            requirement.Subscribe();
        }

        CheckAllTasksForCompletion();
    }

    public void UnsubscribeFromRequirements()
    {
        foreach (var requirement in Requirements)
        {
            requirement.OnValueChanged -= OnRequirementValueChanged;
            requirement.Unsubscribe();
        }
    }

    /// <summary>Completes, once, each open task whose goal is met; only while the chapter is open.</summary>
    public void CheckAllTasksForCompletion()
    {
        if (!IsAvailable)
            return;

        foreach (var task in Tasks)
        {
            if (task.State == QuestTaskState.Available && task.Requirement is { IsMet: true })
                SetTaskState(task, QuestTaskState.Completed);
        }
    }

    public void SetTaskState(QuestTaskData? task, QuestTaskState state)
    {
        if (task == null)
            return;

        task.State = state;
        OnTaskStateChanged?.Invoke(task);
        OnChapterStateChanged?.Invoke();
    }

    /// <param name="anchor">Where light popups rise from; without one, the reward screen shows it.</param>
    /// <returns>False for a task that is not waiting to be claimed.</returns>
    public bool ClaimTask(QuestTaskData? task, Widget? anchor)
    {
        if (task is not { State: QuestTaskState.Completed })
            return false;

        if (task.Reward is { } reward)
        {
            if (anchor != null)
                RewardHelper.ShowReward(reward, anchor, forceFullUI: false);
            else
                RewardHelper.ShowReward(reward);
        }

        SetTaskState(task, QuestTaskState.Claimed);
        return true;
    }

    /// <summary>The city level of its number and the bonus rewards, once every task is claimed; only once.</summary>
    public bool ClaimChapterRewards(Widget? anchor)
    {
        if (!AllTasksClaimed || IsChapterClaimed)
            return false;

        List<Reward?> rewards = [QuestManagerSO.Instance.GetCityLevelRewardForChapter(this), .. BonusRewards];
        rewards.RemoveAll(reward => reward == null);
        if (rewards.Count > 0)
        {
            if (anchor != null)
                RewardHelper.ShowRewards(rewards, anchor, forceFullUI: false);
            else
                RewardHelper.ShowRewards(rewards);
        }

        IsChapterClaimed = true;
        OnChapterStateChanged?.Invoke();
        TelemetryManager.Instance?.LogAnalyticsEvent("quest_chapter_claimed", new()
        {
            ["chapter_number"] = ChapterNumber,
            ["chapter_id"] = AssetName,
            ["tasks_total"] = Tasks.Count,
            ["tasks_completed"] = CompletedTasksCount,
            ["tasks_claimed"] = ClaimedTasksCount,
        });
        return true;
    }

    /// <summary>As on a new game. Raises nothing, and leaves the requirements followed.</summary>
    public void ResetRuntimeState()
    {
        foreach (var task in Tasks)
            task.Reset();
        IsChapterClaimed = IsAvailable = false;
    }

    /// <summary>Puts back what was saved, and no more: the quest manager opens and follows the chapters afterwards.</summary>
    protected override void OnSaveLoaded(List<SaveStruct> entries)
    {
        ResetRuntimeState();
        unknownStates.Clear();
        base.OnSaveLoaded(entries);

        // Every task of a claimed chapter was claimed before it; one opened again would pay a second time.
        foreach (var task in unknownStates.Where(_ => IsChapterClaimed))
            task.State = QuestTaskState.Claimed;
        if (IsAvailable)
            return;

        // A closed chapter takes its snapshots when it opens.
        foreach (var task in Tasks)
            (task.StartValue, task.StartValueInitialized) = (0, false);
    }

    protected override IEnumerable<ContentProblem> Validate()
    {
        foreach (var (index, task) in Tasks.Index())
        {
            if (task.TaskId.Length != 32 || !task.TaskId.All(char.IsAsciiHexDigitLower))
                yield return Problem($"tasks[{index}].taskId", "a task id is 32 lower-case hexadecimal digits");
            if (Tasks.Take(index).Any(other => other.TaskId == task.TaskId))
                yield return Problem($"tasks[{index}].taskId", "another task of the chapter has this id");
        }
    }

    /// <summary>The tasks whose saved state the load did not know, during the load.</summary>
    private readonly List<QuestTaskData> unknownStates = [];

    private IEnumerable<Requirement> Requirements => Tasks.Select(task => task.Requirement).OfType<Requirement>();

    private void OnRequirementValueChanged()
    {
        if (IsAvailable)
            CheckAllTasksForCompletion();
    }

    /// <summary>Each record goes to the first task of its id; one of a task that is gone is dropped.</summary>
    private void ApplyTaskSaves(List<QuestTaskSave>? saves)
    {
        if (saves == null)
            return;

        foreach (var save in saves)
        {
            if (Tasks.FirstOrDefault(task => task.TaskId == save.TaskId) is { } task)
            {
                string what = $"of task {save.TaskId} in '{SaveName}_{nameof(TaskSaves)}'";
                task.State = SavedBounds.Known(save.State, QuestTaskState.Available, "The state " + what);
                if (task.State != save.State)
                    unknownStates.Add(task);
                task.StartValue = SavedBounds.Within(save.StartValue, -SavedBounds.LargestAmount, SavedBounds.LargestAmount, "The start " + what);
                task.StartValueInitialized = save.StartValueInitialized;
            }
        }

        ApplyStartValuesToRequirements();
    }
}
