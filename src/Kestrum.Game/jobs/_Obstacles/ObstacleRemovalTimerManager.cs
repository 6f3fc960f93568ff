namespace Brenvik;

/// <summary>Steps the obstacle removals against the game clock, every second of game time.</summary>
public sealed class ObstacleRemovalTimerManager : TimerLoop
{
    protected override void Step() => ObstacleRemovalManagerSO.Instance.UpdateRemovalTimers();

    protected override string Describe(Exception error) =>
        $"Error updating obstacle removal timers: {(string.IsNullOrEmpty(error.Message) ? "Unknown error" : error.Message)}\n{error.StackTrace}";
}
