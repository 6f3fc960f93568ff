namespace Brenvik;

/// <summary>Sets the quest line in order once the world is up, and tells the player of each task done.</summary>
public sealed class QuestTracker : Component
{
    private static QuestManagerSO Quests => QuestManagerSO.Instance;

    protected override void OnFirstFrame() => Quests.Initialize();

    protected override void OnEnable() => Quests.OnTaskCompleted += ShowToast;

    protected override void OnDisable() => Quests.OnTaskCompleted -= ShowToast;

    private static void ShowToast(QuestTaskData task) =>
        ToastMessageUI.Instance?.Show(LocalizedTerms.Quests_MissionCompleted, task.GetProgressDescription());
}
