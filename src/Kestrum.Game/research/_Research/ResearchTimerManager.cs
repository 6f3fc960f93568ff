namespace Brenvik;

/// <summary>Steps the research timers against the game clock, every second of game time.</summary>
public sealed class ResearchTimerManager : Component
{
    public float UpdateInterval { get; init; } = 1;

    protected override void OnFirstFrame() => StartRoutine(Update());

    /// <summary>A step that fails ends the loop, so that a broken timer is not announced again every second.</summary>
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
                throw new InvalidOperationException($"Error updating research timers: {error.Message}", error);
            }

            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
