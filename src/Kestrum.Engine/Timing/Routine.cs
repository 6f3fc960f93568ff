namespace Kestrum.Engine.Timing;

/// <summary>
/// Work spread over frames: an iterator that yields what it waits for. It runs up to its first wait at once, and ends
/// early when it is stopped, when it throws, or when its owner's node is switched off or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component owner;
    private readonly int ownerEpoch;
    private Wait wait;
    private long lastStepFrame;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
        hasEnded = !owner.Node.IsActiveInScene;
    }

    public bool IsRunning => !hasEnded && owner.RoutineEpoch == ownerEpoch;

    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    public void Stop() => hasEnded = true;

    /// <summary>Runs the next step if its wait is over, or regardless when forced.</summary>
    internal void Advance(bool force)
    {
        if (!IsRunning)
            return;

        try
        {
            if (!force && (lastStepFrame == Time.Frame || !wait.IsOver))
                return;

            lastStepFrame = Time.Frame;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                hasEnded = true;
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            hasEnded = true;
            Log.Error(error);
        }
    }
}
