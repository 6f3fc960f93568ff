/*
 * Stands in for the system clock so that delays can be tested without waiting. Code under test
 * takes its timers from CreateTimer, and Pass moves the clock and then runs whatever has fallen
 * due.
 */
namespace Kestrum.Tests.Engine.Storage;

/// <summary>Time that passes only when told to. Its timers go off once, on the thread that turns it.</summary>
internal sealed class HandTurnedTime : TimeProvider
{
    private readonly List<OneShot> timers = [];
    private DateTimeOffset now = new(2030, 1, 2, 3, 4, 5, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => now.Ticks;

    public override DateTimeOffset GetUtcNow() => now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new OneShot(this, () => callback(state));
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    public void Pass(double seconds)
    {
        now += TimeSpan.FromSeconds(seconds);
        // The clock jumps in one go, so callbacks see the final time. They may set their own timer
        // again but not create one, since List.ForEach throws when the list changes under it.
        timers.ForEach(timer => timer.RunIfDue());
    }

    private sealed class OneShot(HandTurnedTime time, Action callback) : ITimer
    {
        private DateTimeOffset? due;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime == Timeout.InfiniteTimeSpan ? null : time.now + dueTime;
            return true;
        }

        public void RunIfDue()
        {
            // An unset timer has a null due time, and comparing null gives false, so it stays
            // quiet.
            if (due <= time.now)
            {
                // Cleared before the call, so that a new due time set by the callback survives.
                due = null;
                callback();
            }
        }

        public void Dispose() => due = null;

        public ValueTask DisposeAsync() => throw new NotSupportedException();
    }
}
