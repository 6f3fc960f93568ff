namespace Brenvik;

/// <summary>Steps the obstacle removals against the game clock, every second of game time.</summary>
public sealed class ObstacleRemovalTimerManager : Component
{
    public float UpdateInterval { get; init; } = 1;

    protected override void OnFirstFrame() => StartRoutine(Update());

    /// <summary>A step that fails is logged and the next comes on time.</summary>
    private IEnumerator<Wait> Update()
    {
        yield return Wait.Frames(2);
        while (true)
        {
            try
            {
                ObstacleRemovalManagerSO.Instance.UpdateRemovalTimers();
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Error($"Error updating obstacle removal timers: {(string.IsNullOrEmpty(error.Message) ? "Unknown error" : error.Message)}\n{error.StackTrace}");
            }

            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
