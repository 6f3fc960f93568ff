/*
 * Samples the device's clocks and derives the frame's times from two successive readings. The
 * constructor takes the first reading, from which Real counts; each BeginFrame then takes another
 * and advances Now, the deltas and Frame.
 */
namespace Kestrum.Engine.Timing;

/// <summary>Turns readings of the device's clocks into frame times.</summary>
internal sealed class FrameClock
{
    /// <summary>After a hitch the game runs slow for a moment; it does not jump.</summary>
    private const double LongestDelta = 1.0 / 3;

    private readonly IDevice device;
    private readonly TimeSpan start;

    public FrameClock(IDevice device)
    {
        this.device = device;
        Read();
        start = Uptime;
    }

    public TimeSpan Uptime { get; private set; }

    public DateTime UtcNow { get; private set; }

    public TimeSpan SinceLastReading => device.Uptime - Uptime;

    public double Real => (Uptime - start).TotalSeconds;

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public void Read()
    {
        Uptime = device.Uptime;
        UtcNow = device.UtcNow;
    }

    public void BeginFrame()
    {
        // Must be saved before Read overwrites Uptime.
        var last = Uptime;
        Read();
        // A gap of 2 s counts as 1/3 s and a backward step as 0. Real is not clamped, so it runs
        // ahead of Now after a hitch.
        double delta = Math.Clamp((Uptime - last).TotalSeconds, 0, LongestDelta);
        UnscaledDelta = (float)delta;
        Delta = (float)(delta * Scale);
        Now += delta * Scale;
        Frame++;
    }
}
