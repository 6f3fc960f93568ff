namespace Brenvik;

/// <summary>
/// Steps a kind of timer two frames after it starts, then every <see cref="UpdateInterval"/> seconds of game time.
/// A step that fails is logged and the next comes on time, so one bad record never stops the others' timers.
/// </summary>
public abstract class TimerLoop : Component
{
    public float UpdateInterval { get; init; } = 1;

    protected abstract void Step();

    /// <summary>The error line of a failed step.</summary>
    protected abstract string Describe(Exception error);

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
                Log.Error(Describe(error));
            }

            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
