using System.Diagnostics;

namespace Kestrum.Floor;

/// <summary>Frames on a fixed beat, as the game's own pacer holds them where there is no vertical sync.</summary>
internal sealed class Beat(TimeSpan period)
{
    private TimeSpan next;

    private static TimeSpan Now => Stopwatch.GetElapsedTime(0);

    public TimeSpan TimeToNext => next - Now;

    public void Begin() => next = TimeSpan.FromTicks(Math.Max((next + period).Ticks, (Now + period / 2).Ticks));
}
