namespace Brenvik;

public sealed partial class QuestChapterSO
{
    /// <summary>All that is saved of one task. Its name and fields are stored in players' saves.</summary>
    [Serializable]
    public struct QuestTaskSave(string taskId, QuestTaskState state, double startValue, bool startValueInitialized)
    {
        public string TaskId = taskId;
        public QuestTaskState State = state;
        public double StartValue = startValue;
        public bool StartValueInitialized = startValueInitialized;
    }
}
