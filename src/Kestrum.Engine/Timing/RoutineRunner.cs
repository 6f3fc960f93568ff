/*
 * Keeps routines in one list, steps them once in Advance and again in AdvanceAtEndOfFrame if they
 * wait for that, then drops those that ended.
 */
namespace Kestrum.Engine.Timing;

/// <summary>Advances the routines of a run in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(force: true);
        return routine;
    }

    public void Advance()
    {
        // Indexed, since a step may start a routine and so lengthen the list during the loop.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Advance(force: false);
    }

    public void AdvanceAtEndOfFrame()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Advance(force: true);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
