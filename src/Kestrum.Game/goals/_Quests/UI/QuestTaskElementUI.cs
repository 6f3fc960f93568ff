namespace Brenvik;

/// <summary>
/// One task on the quest panel: while open, its goal, progress, reward and a way to where it is made; once done, its
/// reward to claim; once claimed, its name ticked off.
/// </summary>
public sealed partial class QuestTaskElementUI : Component
{
    private QuestChapterSO? _chapter;
    private QuestTaskData? _task;

    public QuestTaskData? Task => _task;

    public static QuestTaskElementUI Create()
    {
        var row = new QuestTaskElementUI();
        return row.BuildLayout().Attach(row);
    }

    public void SetTask(QuestChapterSO chapter, QuestTaskData task)
    {
        Unfollow();
        (_chapter, _task) = (chapter, task);
        if (IsActiveAndEnabled)
            Follow();
        SetupUI();
    }

    public void SetupUI()
    {
        if (_task is not { } task)
            return;

        // The full form names what is asked; the short one of a currency is its name alone.
        string name = task.Requirement?.FullDescription(color: true) ?? "";
        (availableTaskNameText.Text, completedTaskNameText.Text, claimedTaskNameText.Text) = (name, name, name);
        availableTaskIcon.Sprite = task.Requirement?.IconLarge;
        (availableRewardIcon.Sprite, completedRewardIcon.Sprite) = (task.Reward?.IconLarge, task.Reward?.IconLarge);
        string value = task.Reward?.Value ?? "";
        (availableRewardValueText.Text, completedRewardValueText.Text) = (value, value);
        availableRewardChip.Active = completedRewardChip.Active = task.Reward != null;
        availableGoToButton.Button.Active = task.Requirement is { HasGoToAction: true };
        RefreshUI();
    }

    /// <summary>What changes as the goal is worked on, and the section of the task's state.</summary>
    public void RefreshUI()
    {
        if (_chapter == null || _task is not { } task)
            return;

        availableProgressSlider.Value = (float)task.GetProgress();
        availableTaskProgressText.Text = task.Requirement?.ProgressValueDisplay ?? "";
        completedClaimButton.Setup(task.State == QuestTaskState.Completed);
        availableSection.Active = task.State == QuestTaskState.Available;
        completedSection.Active = task.State == QuestTaskState.Completed;
        claimedSection.Active = task.State == QuestTaskState.Claimed;
    }

    protected override void OnCreate()
    {
        completedClaimButton.OnClick += Claim;
        availableGoToButton.OnClick += GoTo;
    }

    protected override void OnDestroy()
    {
        completedClaimButton.OnClick -= Claim;
        availableGoToButton.OnClick -= GoTo;
        Unfollow();
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(SetupUI);
        Follow();
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(SetupUI);
        Unfollow();
    }

    /// <summary>A plain reward flies from the row's own reward picture.</summary>
    private void Claim()
    {
        if (_chapter == null || _task == null)
            return;

        QuestManagerSO.Instance.ClaimTask(_chapter, _task, completedRewardIcon);
        RefreshUI();
    }

    private void GoTo() => _task?.Requirement?.GoToAction?.Invoke();

    private void Follow()
    {
        if (_task?.Requirement is not { } requirement)
            return;

        requirement.OnValueChanged += RefreshUI;
        requirement.Subscribe();
    }

    private void Unfollow()
    {
        if (_task?.Requirement is not { } requirement)
            return;

        requirement.OnValueChanged -= RefreshUI;
        requirement.Unsubscribe();
    }
}
