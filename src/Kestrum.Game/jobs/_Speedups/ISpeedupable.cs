namespace Brenvik;

/// <summary>
/// A job that runs on a timer: research, a contract, a deposit, the clearing of an obstacle. Speedups see a job only
/// through this, and never move its end: they add to the seconds cut, and the job's owner completes it once nothing is
/// left. <see cref="TimerFormulas"/> holds the arithmetic that every job shares.
/// </summary>
public interface ISpeedupable
{
    /// <summary>On the game clock, in UTC.</summary>
    DateTime StartTime { get; }

    /// <summary>When it would end without speedups.</summary>
    DateTime EndTime { get; }

    /// <summary>Only ever grows. The speedups themselves cut no more than what is left.</summary>
    double AppliedSpeedupSeconds { get; }

    double TotalDurationSeconds { get; }

    double ElapsedSeconds { get; }

    /// <summary>Never below 0.</summary>
    double RemainingTimeSeconds { get; }

    /// <summary>From 0 to 1.</summary>
    double ProgressPercent { get; }

    string DisplayName { get; }

    /// <summary>The speedups offered for it, and the currency in which its time is priced.</summary>
    SpeedupGroupSO? SpeedupGroup { get; }

    /// <summary>
    /// The listeners of this one timer, run after each cut and at each of its owner's updates. A listener combines its
    /// handler into the value and writes it back. It is never saved.
    /// </summary>
    Action? OnRemainingTimeChanged { get; set; }

    /// <summary>
    /// Seconds that are not above 0 do nothing. Otherwise they are added to <see cref="AppliedSpeedupSeconds"/>, then
    /// <see cref="OnRemainingTimeChanged"/> runs, and then the owner says that its timers moved.
    /// </summary>
    void ApplySpeedup(double seconds);
}
