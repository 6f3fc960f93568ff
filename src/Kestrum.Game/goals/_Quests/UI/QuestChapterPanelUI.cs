/*
 * Shows one chapter and follows the quest manager's events while enabled. ShowChapter does the
 * full setup of heading, rows, rewards and button, while RefreshUI updates only what a task's
 * change can alter. Task rows are hidden and used again, not destroyed: one list holds all that
 * were made, and a map by task id holds those of the chapter on show. Both paths end up reading
 * _currentChapter, so it must be set before the button is updated.
 */
using static System.FormattableString;

namespace Brenvik;

/// <summary>
/// The current chapter: its picture and progress, a row per task with the ones to claim on top, what the chapter gives,
/// and the button that claims it once every task is claimed.
/// </summary>
public sealed partial class QuestChapterPanelUI : LatestComponent<QuestChapterPanelUI>
{
    public const string NodeName = "Quests";

    /// <summary>
    /// Holds hidden rows as well as shown ones, so a later chapter can take them before new ones
    /// are made.
    /// </summary>
    private readonly List<QuestTaskElementUI> _taskElements = [];
    private readonly List<ResearchRewardDisplayUI> _bonusRewardElements = [];
    /// <summary>
    /// Rebuilt by SetupTasks for the chapter on show. Task ids must differ within a chapter, since
    /// each is a key here.
    /// </summary>
    private readonly Dictionary<string, QuestTaskElementUI> _taskIdToElement = [];
    private QuestChapterSO? _currentChapter;

    /// <summary>
    /// Read from the container and not from the list, so the rows come in the order on screen. Each
    /// enumeration looks afresh.
    /// </summary>
    public IEnumerable<QuestTaskElementUI> ShownRows =>
        tasksContainer.Children.Select(child => child.Get<QuestTaskElementUI>()).OfType<QuestTaskElementUI>().Where(row => row.Node.Active);

    public AnimatedButton ClaimChapterButton => claimChapterButton;

    private static QuestManagerSO Quests => QuestManagerSO.Instance;

    public static View Create()
    {
        var panel = new QuestChapterPanelUI();
        var view = panel.BuildLayout();
        view.Attach(panel);
        return view;
    }

    /// <summary>
    /// The number is padded to two digits, so chapter 3 reads 03 and chapter 12 reads 12, in the
    /// same digits for every culture.
    /// </summary>
    public static string ChapterLabel(QuestChapterSO chapter) =>
        new Term("Quests_Chapter_No").Format(Invariant($"{chapter.ChapterNumber:00}"));

    public void ShowCurrentChapter()
    {
        if (Quests.CurrentChapter is { } chapter)
            ShowChapter(chapter);
    }

    public void ShowChapter(QuestChapterSO? chapter)
    {
        if (chapter == null)
            return;

        _currentChapter = chapter;
        SetupChapter(chapter);
        SetupTasks(chapter);
        // Comes after SetupChapter, because it compares the lower line of the button with the
        // upper line set there.
        UpdateClaimButton();
    }

    /// <summary>
    /// Keeps the rows and their tasks; the title, picture and rewards change only through
    /// ShowChapter.
    /// </summary>
    public void RefreshUI()
    {
        if (_currentChapter is not { } chapter)
            return;

        (progressText.Text, progressSlider.Value) = (chapter.GetProgressText(), chapter.GetProgress());
        UpdateClaimButton();
        SortAndReorderTasks();
        foreach (var row in ShownRows)
            row.RefreshUI();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        claimChapterButton.OnClick += ClaimChapter;
    }

    protected override void OnDestroy() => claimChapterButton.OnClick -= ClaimChapter;

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(OnLanguageChanged);
        Quests.OnTaskCompleted += OnTaskChanged;
        Quests.OnTaskClaimed += OnTaskChanged;
        Quests.OnChapterClaimed += OnChapterClaimed;
        // Events are missed while the panel is disabled, so it is set up anew from the manager
        // each time it is enabled.
        ShowCurrentChapter();
    }

    /// <summary>
    /// Must undo each subscription of OnEnable, or a hidden panel would go on reacting, and twice
    /// over after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(OnLanguageChanged);
        Quests.OnTaskCompleted -= OnTaskChanged;
        Quests.OnTaskClaimed -= OnTaskChanged;
        Quests.OnChapterClaimed -= OnChapterClaimed;
    }

    /// <summary>Ready to claim first, then the open ones, and the claimed ones last.</summary>
    private static int Priority(QuestTaskData task) => task.State switch
    {
        QuestTaskState.Completed => 0,
        QuestTaskState.Available => 1,
        QuestTaskState.Claimed => 2,
        _ => 3,
    };

    private void SetupChapter(QuestChapterSO chapter)
    {
        chapterTitleText.Text = $"{ChapterLabel(chapter)} - {chapter.Name.Text}";
        chapterImage.Sprite = chapter.ChapterImage;
        // Without a next chapter, the line depends on whether the last one is still to be
        // completed: its name is asked for until then.
        claimChapterButtonText.Text = Quests.NextChapter is { } next ? $"{ChapterLabel(next)} - {next.Name.Text}"
            : Quests.HasAllChaptersCompleted ? LocalizedTerms.Quests_AllChaptersCompleted
            : new Term("Quests_CompleteChapterNo").Format(chapter.Name.Text);
        (progressText.Text, progressSlider.Value) = (chapter.GetProgressText(), chapter.GetProgress());
    }

    private void SetupTasks(QuestChapterSO chapter)
    {
        // Copied out at once, since the map is cleared below. A task that already has a row can so
        // be given the same one again.
        var reuse = chapter.Tasks
            .Where(task => _taskIdToElement.ContainsKey(task.TaskId))
            .ToDictionary(task => task.TaskId, task => _taskIdToElement[task.TaskId]);
        // With all rows hidden first, an active row is one taken in this pass, and those left over
        // stay hidden.
        foreach (var row in _taskElements)
            row.Node.Active = false;

        _taskIdToElement.Clear();
        // The sort is stable, so tasks of equal priority keep the chapter's order: open A,
        // completed B, open C gives B, A, C.
        foreach (var (index, task) in chapter.Tasks.OrderBy(Priority).Index())
        {
            var row = reuse.GetValueOrDefault(task.TaskId)
                ?? _taskElements.Find(element => !element.Node.Active && !_taskIdToElement.ContainsValue(element))
                ?? NewTaskRow();
            // Goes before SetTask, which follows the task's requirement only when the row is
            // active and enabled.
            row.Node.Active = true;
            row.SetTask(chapter, task);
            _taskIdToElement[task.TaskId] = row;
            row.Node.SetSiblingIndex(index);
        }

        SetupBonusRewards(chapter);
        var cityLevel = Quests.GetCityLevelRewardForChapter(chapter);
        bigRewardGroup.Active = cityLevel != null;
        if (cityLevel != null)
            (bigRewardIcon.Sprite, bigRewardValueText.Text) = (cityLevel.IconLarge, cityLevel.Value);
    }

    /// <summary>
    /// The row is entered both in the container, to be seen, and in the list, to be found again for
    /// later chapters.
    /// </summary>
    private QuestTaskElementUI NewTaskRow()
    {
        var row = QuestTaskElementUI.Create();
        tasksContainer.Add(row.Node);
        _taskElements.Add(row);
        return row;
    }

    /// <summary>An empty entry gets a row that says nothing, so that the rows keep their places.</summary>
    private void SetupBonusRewards(QuestChapterSO chapter)
    {
        // Runs to the larger count, to cover both cases: with 4 rewards and 3 rows a fourth row is
        // made, and with 2 rewards and 3 rows the third is hidden.
        for (int i = 0; i < Math.Max(chapter.BonusRewards.Count, _bonusRewardElements.Count); i++)
        {
            if (i == _bonusRewardElements.Count)
            {
                _bonusRewardElements.Add(ResearchRewardDisplayUI.Create());
                bonusRewardsContainer.Add(_bonusRewardElements[i].Node);
            }

            var row = _bonusRewardElements[i];
            row.Node.Active = i < chapter.BonusRewards.Count;
            if (row.Node.Active && chapter.BonusRewards[i] is { } reward)
                row.SetReward(reward);
        }

        bonusRewardsWell.Active = chapter.BonusRewards.Count > 0;
    }

    private void UpdateClaimButton()
    {
        if (_currentChapter is not { } chapter)
            return;

        // Claimed tasks are needed, not just completed ones, and a chapter already claimed does
        // not light the button again.
        bool ready = chapter is { AllTasksClaimed: true, IsChapterClaimed: false };
        claimChapterButton.Setup(ready);
        claimChapterButtonSubText.Text = ready ? LocalizedTerms.General_TapToBegin
            : new Term("Quests_CompleteChapterToUnlock").Format(Invariant($"{chapter.ChapterNumber:00}"));
        // Stands after the choice above so that it wins over either text.
        if (Quests.HasAllChaptersCompleted)
            claimChapterButtonSubText.Text = LocalizedTerms.Quests_AllChaptersCompleted;

        // At the end both lines would say the same.
        claimChapterButtonSubText.Active = claimChapterButtonSubText.Text != claimChapterButtonText.Text;
    }

    /// <summary>A task that was just done rises to the top, and one just claimed sinks below the open ones.</summary>
    private void SortAndReorderTasks()
    {
        if (_currentChapter is not { } chapter)
            return;

        // Tasks without a shown row are dropped before the indexes are given, so the positions run
        // from 0 without gaps.
        var shown = chapter.Tasks
            .Where(task => _taskIdToElement.TryGetValue(task.TaskId, out var row) && row.Node.Active)
            .OrderBy(Priority);
        foreach (var (index, task) in shown.Index())
            _taskIdToElement[task.TaskId].Node.SetSiblingIndex(index);
    }

    private void OnTaskChanged(QuestTaskData task) => RefreshUI();

    private void OnChapterClaimed(QuestChapterSO chapter)
    {
        if (chapter == _currentChapter)
            ShowCurrentChapter();
    }

    /// <summary>The rewards go to the reward screen, and the panel makes way for the city's show.</summary>
    private void ClaimChapter()
    {
        if (_currentChapter != null)
            Quests.ClaimChapter(_currentChapter, anchor: null);
        UIManager.CloseQuestPanelUI();
    }

    /// <summary>
    /// Titles and captions are put together from terms in code, so the whole chapter is set up
    /// again. With no chapter yet, nothing happens.
    /// </summary>
    private void OnLanguageChanged() => ShowChapter(_currentChapter);
}
