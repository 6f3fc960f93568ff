namespace Brenvik;

/// <summary>The arithmetic of every timer, so that all jobs count time alike.</summary>
public static class TimerFormulas
{
    public static double TotalSeconds(DateTime start, DateTime end) => (end - start).TotalSeconds;

    /// <summary>0 while there is no game clock.</summary>
    public static double ElapsedSeconds(DateTime start) => BVKTime.Instance is { } clock ? (clock.UTCNow - start).TotalSeconds : 0;

    public static double RemainingSeconds(ISpeedupable timer, WithoutGameClock rule) =>
        IsHeld(rule)
            ? double.MaxValue
            : Math.Max(0, timer.TotalDurationSeconds - timer.ElapsedSeconds - timer.AppliedSpeedupSeconds);

    public static double Progress(ISpeedupable timer, WithoutGameClock rule) =>
        IsHeld(rule) || !(timer.TotalDurationSeconds > 0)
            ? 0
            : Math.Min(1, (timer.ElapsedSeconds + timer.AppliedSpeedupSeconds) / timer.TotalDurationSeconds);

    /// <summary>Seconds as a time span, held at the longest span for a timer that may never end.</summary>
    public static TimeSpan ToTimeSpan(double seconds) =>
        seconds >= TimeSpan.MaxValue.TotalSeconds ? TimeSpan.MaxValue : TimeSpan.FromSeconds(Math.Max(0, seconds));

    private static bool IsHeld(WithoutGameClock rule) => rule == WithoutGameClock.NeverEnds && BVKTime.Instance == null;
}
