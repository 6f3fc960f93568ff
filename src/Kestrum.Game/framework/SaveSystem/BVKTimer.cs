/*
 * Derives a countdown's end and remainder from a start stamp and a length at each read, so nothing
 * ticks; TimerSave carries those two through a save.
 */
using System.Globalization;

namespace Brenvik;

/// <summary>A plain countdown on the game clock, from before timers could be sped up.</summary>
public sealed class BVKTimer(TimeSpan duration)
{
    public DateTime StartTime { get; private set; } = BVKTime.Now;

    public TimeSpan FullTime { get; private set; } = duration.TotalSeconds < 0.01 ? TimeSpan.Zero : duration;

    public DateTime EndTime => StartTime + FullTime;

    public bool HasEnded => EndTime < BVKTime.Now;

    /// <summary>
    /// Negative once the end has passed.
    /// </summary>
    public TimeSpan EndTimeSpan => EndTime - BVKTime.Now;

    public void LoadTimer(DateTime start)
    {
        if (start != default)
            StartTime = start;
    }

    [Serializable]
    public struct TimerSave
    {
        public string StartTime;
        public double FullTimeMinutes;

        /// <summary>
        /// The invariant text holds whole seconds, so a restored start loses its fraction.
        /// </summary>
        public static TimerSave FromBVKTimer(BVKTimer timer) => new()
        {
            StartTime = timer.StartTime.ToString(CultureInfo.InvariantCulture),
            FullTimeMinutes = timer.FullTime.TotalMinutes,
        };

        /// <summary>
        /// Without a positive length the start text is not parsed, so a default TimerSave, whose
        /// text is null, gives a zero-length timer.
        /// </summary>
        public readonly void InitializeBVKTimer(BVKTimer timer) => (timer.FullTime, timer.StartTime) = FullTimeMinutes > 0
            ? (TimeSpan.FromMinutes(FullTimeMinutes), DateTime.Parse(StartTime, CultureInfo.InvariantCulture))
            : (TimeSpan.Zero, default);
    }
}
