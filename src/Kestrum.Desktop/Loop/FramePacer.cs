namespace Kestrum.Desktop.Loop;

/// <summary>Says when the next frame is due: at the display's rate while the player is there, and seldom otherwise.</summary>
internal sealed class FramePacer
{
    private const float UsualRefreshRate = 60;

    private static readonly TimeSpan IdlePeriod = TimeSpan.FromSeconds(1.0 / 5);

    /// <summary>Long enough for a zoom or a scroll to come to rest.</summary>
    private static readonly TimeSpan AwakeAfterInput = TimeSpan.FromSeconds(1);

    private TimeSpan lastFrame;
    private TimeSpan nextRefresh;
    private TimeSpan awakeUntil;

    public bool HasFocus { get; set; }

    /// <summary>In frames per second; 0 when the display does not say.</summary>
    public float RefreshRate { get; set; }

    /// <summary>Brings back the full rate for a moment, also without focus.</summary>
    public void Wake(TimeSpan now) => awakeUntil = now + AwakeAfterInput;

    /// <summary>Zero or less when a frame is due.</summary>
    public TimeSpan TimeToNextFrame(TimeSpan now) => (HasFocus || now < awakeUntil ? nextRefresh : lastFrame + IdlePeriod) - now;

    public void BeginFrame(TimeSpan now)
    {
        var period = TimeSpan.FromSeconds(1.0 / (RefreshRate > 0 ? RefreshRate : UsualRefreshRate));
        lastFrame = now;

        // Frames keep to a fixed beat, so oversleeping does not add up. A late frame moves the beat rather than being
        // made up for, but by less than a period: where vertical sync does the waiting, this must not wait as well.
        nextRefresh = TimeSpan.FromTicks(Math.Max((nextRefresh + period).Ticks, (now + period / 2).Ticks));
    }
}
