namespace Brenvik;

/// <summary>Steps the research timers against the game clock, every second of game time.</summary>
public sealed class ResearchTimerManager : TimerLoop
{
    protected override void Step() => ResearchManagerSO.Instance.UpdateResearchTimers();

    protected override string Describe(Exception error) => $"[ResearchTimerManager] Error updating research timers: {error}";
}
