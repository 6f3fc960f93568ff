/*
 * Tests the rules of the quest line: tasks go from Available to Completed to Claimed, a chapter
 * can be claimed once its tasks are, and that claim opens the next chapter. The tests drive
 * QuestManagerSO and its chapters directly, mostly by setting task states instead of playing, and
 * read back events, statistics, saved records and the panel and widget. Goals that count on from a
 * snapshot, and the repairs made at a start, are checked through game.Restart. ClaimAll is the
 * short way past a chapter and relies on the chapters being claimed in order.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Goals;

public sealed class QuestLineTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>
    /// Looked up at each use, as are First and Second, so after a restart they lead to the current
    /// game; locals taken before it have to be fetched again.
    /// </summary>
    private static QuestManagerSO Quests => QuestManagerSO.Instance;

    /// <summary>
    /// Index 0 holds chapter number 2, and Second is number 3.
    /// </summary>
    private static QuestChapterSO First => Quests.Chapters[0];

    private static QuestChapterSO Second => Quests.Chapters[1];

    private static PlayerStatsSO Stats => PlayerStatsSO.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_game_opens_the_first_chapter_alone_and_none_of_its_tasks_is_done_yet()
    {
        Assert.Equal(Enumerable.Range(2, Quests.Chapters.Count), Quests.Chapters.Select(chapter => chapter.ChapterNumber));
        Assert.Equal([true, false, false], Quests.Chapters.Take(3).Select(chapter => chapter.IsAvailable));
        Assert.All(First.Tasks, task => Assert.Equal(QuestTaskState.Available, task.State));
        Assert.Equal((First, First.Tasks[0]), (Quests.CurrentChapter, Quests.CurrentTask));
        Assert.Equal(Second, Quests.NextChapter);
    }

    [Fact]
    public void Tasks_complete_once_are_claimed_once_and_the_last_claim_readies_the_chapter_which_opens_the_next()
    {
        var events = new List<string>();
        First.OnTaskStateChanged += task => events.Add($"task {task.State}");
        First.OnChapterStateChanged += () => events.Add("chapter");
        Quests.OnTaskClaimed += _ => events.Add("claimed");
        Quests.OnChapterCompleted += _ => events.Add("ready");
        Quests.OnChapterClaimed += _ => events.Add("chapter claimed");
        Quests.OnChapterUnlocked += chapter => events.Add($"opened {chapter.ChapterNumber}");
        var solar = First.Tasks[0];

        // The task is not completed yet, so the claim is refused.
        Assert.False(Quests.ClaimTask(First, solar, null));
        // A completed task is not enough when its chapter is still closed. The reset takes the
        // state back so that the chapter opens clean further down.
        Second.SetTaskState(Second.Tasks[0], QuestTaskState.Completed);
        Assert.False(Quests.ClaimTask(Second, Second.Tasks[0], null));
        Second.ResetRuntimeState();
        Stage.Build("SolarPanel", 0, 0);
        // The second panel must add no events: the goal is already completed, and the list still
        // holds a single pair.
        Stage.Build("SolarPanel", 1, 0);
        Assert.Equal(["task Completed", "chapter"], events);
        // A completed task stays the current one until it is claimed.
        Assert.Equal(solar, Quests.CurrentTask);

        double points = Points.Amount;
        Assert.True(Quests.ClaimTask(First, solar, null));
        // The repeated claim pays nothing: the points rise by 15 once, and the statistic counts 1.
        Assert.False(Quests.ClaimTask(First, solar, null));
        Assert.Equal((points + 15, 1), (Points.Amount, Stats.TotalQuestsClaimed));
        // One claimed task of six does not let the chapter be claimed.
        Assert.False(Quests.ClaimChapter(First, null));

        events.Clear();
        foreach (var task in First.Tasks.Skip(1))
        {
            First.SetTaskState(task, QuestTaskState.Completed);
            Quests.ClaimTask(First, task, null);
        }

        // The last four events belong to the last claim. Readiness comes after the task's own
        // claim has been told, so a listener to it finds the tasks settled.
        Assert.Equal(["task Claimed", "chapter", "claimed", "ready"], events[^4..]);
        Assert.Equal((First, null), (Quests.CurrentChapter, Quests.CurrentTask));

        events.Clear();
        // The chapter's state changes first, then the claim is told, then the next chapter opens;
        // the refused second claim adds nothing to the list.
        Assert.True(Quests.ClaimChapter(First, null));
        Assert.False(Quests.ClaimChapter(First, null));
        Assert.Equal(["chapter", "chapter claimed", "opened 3"], events);
        var claimed = game.Host.Analytics.Named("quest_chapter_claimed").Single();
        Assert.Equal(
            ["chapter_number=2", "chapter_id=QuestChapter02", "tasks_total=6", "tasks_completed=6", "tasks_claimed=6"],
            claimed.Parameters.Take(5).Select(parameter => $"{parameter.Name}={parameter.Value}"));
        Assert.Equal((2, 1), (CityManagerSO.Instance.CityResearch.CurrentLevel, Stats.TotalChaptersClaimed));
        Assert.Equal(Second, Quests.CurrentChapter);
    }

    [Fact]
    public void A_goal_that_counts_on_does_so_from_the_moment_its_chapter_opened_and_across_a_restart()
    {
        var cooling = Second.Tasks.Single(task => task.Requirement is DissipateWasteHeatRequirement);
        // Set before the chapter opens, so that the snapshot is 1000 and not 0. After 1100 the
        // progress is 1100 - 1000 = 100 of 300.
        Stats.TotalWasteHeatDissipated = 1000;
        ClaimAll(First);
        Stats.TotalWasteHeatDissipated = 1100;

        Assert.Equal((1000, true), (cooling.StartValue, cooling.StartValueInitialized));
        Assert.Equal("Cool away 300 waste heat [100/300]", cooling.GetProgressDescription());

        game.Restart();
        cooling = Second.Tasks.Single(task => task.Requirement is DissipateWasteHeatRequirement);
        // CurrentValue is the raw total, with the snapshot not taken off; progress is the
        // difference between the two.
        Assert.Equal((1000, 1100), (cooling.StartValue, cooling.Requirement!.CurrentValue));
        // 1300 - 1000 reaches the 300 asked for. With the ticks held, the explicit Stage.Tick is
        // the step that has to notice it.
        game.HoldTicks();
        Stats.TotalWasteHeatDissipated = 1300;
        Stage.Tick();
        Assert.Equal(QuestTaskState.Completed, cooling.State);
        Assert.Equal("Cool away 300 waste heat [300]", cooling.GetProgressDescription());
    }

    [Fact]
    public void A_goal_new_to_an_open_chapter_counts_on_from_the_first_start_that_knows_it_not_from_the_start_of_the_game()
    {
        Stats.TotalWasteHeatDissipated = 1000;
        ClaimAll(First);
        Stats.TotalWasteHeatDissipated = 5000;

        // As a task added by an update looks after a load: no saved record, so no snapshot.
        var cooling = Second.Tasks.Single(task => task.Requirement is DissipateWasteHeatRequirement);
        (cooling.StartValue, cooling.StartValueInitialized) = (0, false);
        // The restart must take 5000 as the snapshot. Counting from 0 would put the progress far
        // past 300 and complete the task at once.
        game.Restart();

        cooling = Second.Tasks.Single(task => task.Requirement is DissipateWasteHeatRequirement);
        Assert.Equal((QuestTaskState.Available, 5000.0, true), (cooling.State, cooling.StartValue, cooling.StartValueInitialized));
        Assert.Equal(0, cooling.GetProgress());
    }

    [Fact]
    public void A_restart_closes_a_chapter_opened_too_early_and_opens_one_whose_predecessor_was_claimed()
    {
        // Sets up a save that contradicts itself: the first chapter is claimed but the second was
        // not opened, while the third is open with the second unclaimed.
        var third = Quests.Chapters[2];
        First.IsChapterClaimed = true;
        First.Tasks[0].State = QuestTaskState.Claimed;
        Second.Tasks[0].State = QuestTaskState.Completed;
        (third.IsAvailable, third.Tasks[0].State, third.Tasks[0].StartValueInitialized) = (true, QuestTaskState.Completed, true);
        int opened = 0;

        game.Restart(meanwhile: () => { });
        // Attached after the restart, so it counts only what the second Initialize does. With the
        // chapters already put right, that call must open nothing again.
        Quests.OnChapterUnlocked += _ => opened++;
        third = Quests.Chapters[2];
        Assert.True(Second.IsAvailable);
        // Opening the second chapter keeps the task completed in it, while closing the third
        // resets both state and snapshot.
        Assert.Equal(QuestTaskState.Completed, Second.Tasks[0].State);
        Assert.False(third.IsAvailable);
        Assert.Equal((QuestTaskState.Available, false), (third.Tasks[0].State, third.Tasks[0].StartValueInitialized));
        Assert.Equal(QuestTaskState.Claimed, First.Tasks[0].State);

        Quests.Initialize();
        Assert.Equal(0, opened);
    }

    [Fact]
    public void A_chapter_saves_its_tasks_by_id_drops_records_of_tasks_gone_and_a_closed_one_forgets_its_snapshots()
    {
        var (task, other) = (Second.Tasks[3], Second.Tasks[4]);
        (task.State, task.StartValue, task.StartValueInitialized) = (QuestTaskState.Completed, 42, true);
        // The records are taken while the other task is still Available. Reversing them shows that
        // they are matched by id and not by position, and the added one has an id that no task
        // bears.
        var saves = Second.TaskSaves!;
        saves.Reverse();
        saves.Add(new QuestChapterSO.QuestTaskSave("00000000000000000000000000000000", QuestTaskState.Claimed, 7, true));
        // Changed after the records were taken, so loading them has to bring it back to Available.
        other.State = QuestTaskState.Claimed;

        Second.TaskSaves = saves;
        Assert.Equal((QuestTaskState.Completed, 42.0, true), (task.State, task.StartValue, task.StartValueInitialized));
        Assert.Equal(QuestTaskState.Available, other.State);
        Assert.Equal(Second.Tasks.Count, Second.TaskSaves!.Count);

        // Saved while closed: the states stay, the snapshots go.
        game.Restart();
        // The second chapter was never opened here, so its completed state survives the restart
        // but the start value of 42 does not.
        task = Quests.Chapters[1].Tasks[3];
        Assert.Equal((QuestTaskState.Completed, 0.0, false), (task.State, task.StartValue, task.StartValueInitialized));
    }

    [Fact]
    public void The_panel_lists_tasks_to_claim_first_and_claimed_ones_last_and_the_claim_button_waits_for_every_task()
    {
        Stage.Research("City", 1);
        var (solar, generator) = (First.Tasks[0], First.Tasks[1]);
        UIManager.ShowQuestPanelUI();
        game.Play(1);
        var panel = QuestChapterPanelUI.Instance!;
        var anchor = panel.ClaimChapterButton.Button;
        // Leaves one task completed, one claimed and four available, so that the list has all
        // three groups to sort.
        First.SetTaskState(generator, QuestTaskState.Completed);
        First.SetTaskState(First.Tasks[2], QuestTaskState.Completed);
        Quests.ClaimTask(First, First.Tasks[2], anchor);
        panel.RefreshUI();

        // Within a group the tasks keep the chapter's order: the completed one, then 0, 3, 4 and
        // 5, then the claimed one.
        Assert.Equal([generator, solar, First.Tasks[3], First.Tasks[4], First.Tasks[5], First.Tasks[2]], panel.ShownRows.Select(row => row.Task));
        Assert.False(panel.ClaimChapterButton.IsActive);
        Assert.True(game.Player.Sees("Complete chapter 02 to unlock"));

        // The generator is the one task ready to claim. Claimed, it joins task 2 at the end of the
        // list, and the count becomes 2/6.
        game.Player.Click("Claim");
        Assert.Contains(generator, panel.ShownRows.TakeLast(2).Select(row => row.Task));
        Assert.True(game.Player.Sees("2/6"));

        foreach (var task in First.Tasks.Where(task => task.State != QuestTaskState.Claimed))
        {
            First.SetTaskState(task, QuestTaskState.Completed);
            Quests.ClaimTask(First, task, anchor);
        }

        Assert.True(panel.ClaimChapterButton.IsActive);
        Assert.True(game.Player.Sees(LocalizedTerms.General_TapToBegin));
        Assert.True(game.Player.Sees("Chapter 03 - Furnace Fire"));
    }

    [Fact]
    public void The_widget_shows_once_the_city_is_founded_and_loses_its_button_after_the_last_chapter()
    {
        // Still a camp, whatever a new game begins with.
        Stage.Research("City", 0);
        game.Restart();
        var widget = Scene.Root.FindAll<QuestWidgetUI>().Single();
        Assert.False(widget.IsShown);
        // The widget has to appear at once, without another restart.
        CityManagerSO.Instance.CityResearch.ForceUnlock(1);
        Assert.True(widget.IsShown);
        Assert.True(widget.ShowsChapterHint);

        // The first task done ever: the shared hand points at it until it is claimed.
        Assert.Null(TutorialHandUI.Instance!.Target);
        Quests.CurrentChapter!.SetTaskState(Quests.CurrentTask!, QuestTaskState.Completed);
        Assert.NotNull(TutorialHandUI.Instance.Target);
        Assert.Contains(TutorialHandUI.Instance.Target, widget.TaskButton.FindAll<Widget>());

        // List order matters: each chapter's claim opens the next, and a closed chapter's tasks
        // cannot be claimed.
        foreach (var chapter in Quests.Chapters)
            ClaimAll(chapter);
        game.Play(0.5);
        Assert.True(Quests.HasAllChaptersCompleted);
        // With nothing left, the last chapter stays current instead of null, and only the task is
        // null.
        Assert.Equal((Quests.Chapters[^1], null), (Quests.CurrentChapter, Quests.CurrentTask));
        Assert.Equal(LocalizedTerms.Quests_ChapterCompleted, widget.ProgressText);
        Assert.False(widget.TaskButton.Active);
        Assert.False(widget.ShowsChapterHint);
        Assert.Null(TutorialHandUI.Instance.Target);
    }

    private static CurrencySO Points => UniversityManagerSO.Instance.ResearchPointsCurrency;

    /// <summary>
    /// Completes and claims each task, then claims the chapter, which would be refused any earlier.
    /// The results are not checked, so calling it on a closed chapter claims nothing and says
    /// nothing; open the chapter first.
    /// </summary>
    private static void ClaimAll(QuestChapterSO chapter)
    {
        foreach (var task in chapter.Tasks)
        {
            chapter.SetTaskState(task, QuestTaskState.Completed);
            Quests.ClaimTask(chapter, task, null);
        }

        Quests.ClaimChapter(chapter, null);
    }
}
