namespace Brenvik;

/// <summary>Steps the research timers against the game clock, every second of game time.</summary>
public sealed class ResearchTimerManager : Component
{
    public float UpdateInterval { get; init; } = 1;

    protected override void OnFirstFrame() => StartRoutine(Update());

    /// <summary>A step that fails is logged and the next comes on time, as in the other timer loops.</summary>
    private IEnumerator<Wait> Update()
    {
        yield return Wait.Frames(2);
        while (true)
        {
            try
            {
                ResearchManagerSO.Instance.UpdateResearchTimers();
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Error($"[ResearchTimerManager] Error updating research timers: {error}");
            }

            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
