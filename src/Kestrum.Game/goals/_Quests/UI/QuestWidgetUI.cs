namespace Brenvik;

/// <summary>
/// The current task on the HUD, once the city has been founded. A tap claims a task that is done, or goes where the
/// task is worked on, or else opens the quest panel.
/// </summary>
public sealed partial class QuestWidgetUI : LatestComponent<QuestWidgetUI>
{
    private readonly CityResearchSO cityResearch;
    private QuestChapterSO? _currentChapter;
    private QuestTaskData? _currentTask;
    private Requirement? _followed;
    private bool claimHintShown;

    private QuestWidgetUI(CityResearchSO cityResearch) => this.cityResearch = cityResearch;

    /// <summary>Counted from 0, the camp: the level that the opening grants.</summary>
    public int RequiredCityLevel { get; init; } = 1;

    /// <summary>The pointing hand shows on tasks done until the player has claimed this many.</summary>
    public int QuestClaimHintShowCount { get; init; } = 1;

    public bool IsShown => questWidgetParent.Active;

    public string ProgressText => questProgressText.Text;

    public Widget TaskButton => taskButton.Button;

    public bool ShowsCheckMark => taskStateImageParent.Active && taskStateImage.Sprite == SpritesDB.Instance.CheckmarkIcon;

    public bool ShowsChapterHint => completeChapterHint.Active;

    private static QuestManagerSO Quests => QuestManagerSO.Instance;

    /// <summary>Its place on the HUD is the caller's to give.</summary>
    public static Widget Create(Anchor anchor, Insets margin)
    {
        var widget = new QuestWidgetUI(CityManagerSO.Instance.CityResearch);
        var root = widget.BuildLayout();
        (root.Anchor, root.Margin) = (anchor, margin);
        root.Attach(widget);
        return root;
    }

    public void RefreshUI()
    {
        var (chapter, task) = (Quests.CurrentChapter, Quests.CurrentTask);
        if (task != _currentTask)
            Follow(task?.Requirement);

        (_currentChapter, _currentTask) = (chapter, task);
        UpdateQuestInfo();
        if (Quests.HasAllChaptersCompleted)
            taskButton.Button.Active = false;
        completeChapterHint.Active = PlayerStatsSO.Instance.TotalChaptersClaimed == 0;
    }

    // The city can grow while the HUD is hidden, so the level is followed for the widget's whole life.
    protected override void OnCreate()
    {
        base.OnCreate();
        taskButton.OnClick += Tap;
        cityResearch.OnUpgraded += UpdateVisibility;
    }

    protected override void OnDestroy()
    {
        taskButton.OnClick -= Tap;
        cityResearch.OnUpgraded -= UpdateVisibility;
        Follow(null);
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(RefreshUI);
        Quests.OnTaskCompleted += OnTaskCompleted;
        Quests.OnTaskClaimed += OnTaskClaimed;
        Quests.OnChapterClaimed += OnChapterClaimed;
        CityManagerSO.Instance.OnCityLevelChanged += UpdateVisibility;
        UpdateVisibility();
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(RefreshUI);
        Quests.OnTaskCompleted -= OnTaskCompleted;
        Quests.OnTaskClaimed -= OnTaskClaimed;
        Quests.OnChapterClaimed -= OnChapterClaimed;
        CityManagerSO.Instance.OnCityLevelChanged -= UpdateVisibility;
        Follow(null);
        (_currentChapter, _currentTask) = (null, null);
    }

    /// <summary>A message of the opening says more, and its prompt stands where the widget does.</summary>
    protected override void OnLateUpdate() => questWidgetParent.Alpha = TutorialMessageUI.Instance is { IsOpened: true } ? 0 : 1;

    private void UpdateVisibility() => questWidgetParent.Active = cityResearch.CurrentLevel >= RequiredCityLevel;

    private void UpdateQuestInfo()
    {
        var sprites = SpritesDB.Instance;
        if (_currentTask is not { } task || _currentChapter is not { } chapter)
        {
            questProgressText.Text = LocalizedTerms.Quests_ChapterCompleted;
            questsChapterImage.Sprite = questChapterCompletedIcon;
            (taskStateImage.Sprite, taskStateImageParent.Active) = (sprites.CheckmarkIcon, true);
            return;
        }

        bool done = task.State == QuestTaskState.Completed;
        questProgressText.Text = task.GetProgressDescription();
        questsChapterImage.Sprite = chapter.AllTasksCompleted ? questChapterCompletedIcon : questChapterNotCompletedIcon;
        taskStateImage.Sprite = done ? sprites.CheckmarkIcon : sprites.GoToIcon;
        taskStateImageParent.Active = done || task.Requirement is { HasGoToAction: true };
        ShowClaimHint(done && QuestClaimHintShowCount > 0 && PlayerStatsSO.Instance.TotalQuestsClaimed < QuestClaimHintShowCount);
    }

    /// <summary>
    /// Points the shared hand at a first task to claim, until the player has claimed a few. It takes the hand down only
    /// when it put it up, so that it never hides a hand that the opening is showing.
    /// </summary>
    private void ShowClaimHint(bool show)
    {
        if (show == claimHintShown || TutorialHandUI.Instance is not { } hand)
            return;

        claimHintShown = show;
        if (show)
            hand.Show(taskStateImageParent);
        else
            hand.Hide();
    }

    private void Tap()
    {
        if (_currentChapter is { } chapter && _currentTask is { State: QuestTaskState.Completed } task)
        {
            Quests.ClaimTask(chapter, task, taskStateImage);
            RefreshUI();
        }
        else if (_currentTask?.Requirement is { HasGoToAction: true, GoToAction: { } goTo })
        {
            goTo();
        }
        else
        {
            UIManager.ShowQuestPanelUI();
        }
    }

    private void Follow(Requirement? requirement)
    {
        if (_followed != null)
        {
            _followed.OnValueChanged -= UpdateQuestInfo;
            _followed.Unsubscribe();
        }

        _followed = requirement;
        if (requirement != null)
        {
            requirement.OnValueChanged += UpdateQuestInfo;
            requirement.Subscribe();
        }
    }

    private void OnTaskCompleted(QuestTaskData task) => RefreshUI();

    private void OnTaskClaimed(QuestTaskData task) => RefreshUI();

    private void OnChapterClaimed(QuestChapterSO chapter) => RefreshUI();
}
