namespace Brenvik;

/// <summary>
/// Steps a row of timed jobs two frames after it starts, then every <see cref="UpdateInterval"/> seconds of game time.
/// A step that fails is logged and the next comes on time.
/// </summary>
public abstract class TimedJobTimerManager : Component
{
    public float UpdateInterval { get; init; } = 1;

    protected abstract string Name { get; }

    protected abstract void Step();

    protected override void OnFirstFrame() => StartRoutine(Update());

    private IEnumerator<Wait> Update()
    {
        yield return Wait.Frames(2);
        while (true)
        {
            try
            {
                Step();
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Error($"[{Name}] Error updating {Kind} timers: {error.Message}");
            }

            yield return Wait.Seconds(UpdateInterval);
        }
    }

    /// <summary>"contract" or "deposit", for the log.</summary>
    protected abstract string Kind { get; }
}
