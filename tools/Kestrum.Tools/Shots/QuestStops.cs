/*
 * Takes the quests from the first tasks to the last chapter and yields a name at each state of the
 * widget and the panel. The first tasks are done by building, as in play; later ones are set to
 * Completed and claimed in code. The rewards that this piles up are then tapped away before the
 * final panel is opened.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The quest widget in each of its states, the chapter panel with tasks in all three, and a chapter's claim.</summary>
internal static class QuestStops
{
    /// <summary>Long enough for the toasts of tasks done to have gone.</summary>
    private const double ToastSeconds = 4;

    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().WithoutHints();
        var quests = QuestManagerSO.Instance;
        CityManagerSO.Instance.CityResearch.ForceUnlock(1);
        CityLevelBlueprintController.Instance!.PlayUpgradeAnimation();
        game.Play(8);
        yield return "quest-widget";

        Stage.Build("SolarPanel", -1, 0);
        game.Play(0.5);
        yield return "quest-widget-done";

        // Claims the finished task from the widget; the generator then completes another, so the
        // panel has claimed, completed and open tasks together.
        game.Player.Click("Quest");
        game.Play(1);
        Stage.Build("Generator1", 0, 0);
        game.Play(ToastSeconds);
        game.Player.Click("Quests");
        game.Play(0.6);
        yield return "quest-panel";

        var chapter = quests.CurrentChapter!;
        var anchor = QuestChapterPanelUI.Instance!.ClaimChapterButton.Button;
        foreach (var task in chapter.Tasks)
        {
            // A task is put in the Completed state before it is claimed.
            chapter.SetTaskState(task, QuestTaskState.Completed);
            quests.ClaimTask(chapter, task, anchor);
        }

        game.Play(ToastSeconds);
        game.Player.Click("Close");
        game.Play(0.6);
        yield return "quest-widget-chapter-done";

        game.Player.Click("Quests");
        game.Play(0.6);
        yield return "quest-panel-ready";

        game.Player.Click("Claim chapter");
        game.Play(1.1);
        yield return "quest-reward-city";

        foreach (var later in quests.Chapters)
        {
            // Tasks claimed earlier are passed over, so their rewards are not given twice.
            foreach (var task in later.Tasks.Where(task => task.State != QuestTaskState.Claimed))
            {
                later.SetTaskState(task, QuestTaskState.Completed);
                quests.ClaimTask(later, task, null);
            }

            quests.ClaimChapter(later, null);
        }

        // Through every chapter's rewards, as a player taps them away.
        for (int quiet = 0, i = 0; quiet < 8 && i < 400; i++)
        {
            game.Play(0.5);
            // Counts checks in a row without the button. Eight of them, 4 seconds, mean that the
            // rewards are over, since a gap between two screens is shorter; a button seen sets it
            // back to 0. The limit of 400 checks ends the loop after 200 seconds.
            quiet = ContinueButtonShown() ? 0 : quiet + 1;
            if (quiet == 0)
                game.Player.Click("Continue");
        }

        game.Play(6);
        game.Player.Click("Quests");
        game.Play(0.6);
        yield return "quest-panel-all-done";
    }

    /// <summary>
    /// Looks for an active button, as one that is merely in the tree cannot be clicked.
    /// </summary>
    private static bool ContinueButtonShown() =>
        Scene.Root.FindAll<Button>().Any(button => button is { IsActiveInScene: true, Name: "Continue" });
}
