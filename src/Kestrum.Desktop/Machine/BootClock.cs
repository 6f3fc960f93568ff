using System.Runtime.InteropServices;

namespace Kestrum.Desktop.Machine;

/// <summary>The time since the machine booted, sleep included. The clocks of .NET stop while Linux or macOS sleeps.</summary>
internal static partial class BootClock
{
    /// <summary>CLOCK_BOOTTIME.</summary>
    private const int LinuxClock = 7;

    /// <summary>CLOCK_MONOTONIC_RAW, which unlike its namesake on Linux runs on through sleep.</summary>
    private const int MacClock = 4;

    public static TimeSpan Read()
    {
        if (OperatingSystem.IsWindows())
        {
            QueryInterruptTimePrecise(out long ticks);
            return TimeSpan.FromTicks(ticks);
        }

        if (GetTime(OperatingSystem.IsMacOS() ? MacClock : LinuxClock, out var time) != 0)
            throw new PlatformNotSupportedException("The system has no clock that counts from its boot.");

        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [LibraryImport("api-ms-win-core-realtime-l1-1-1.dll")]
    private static partial void QueryInterruptTimePrecise(out long ticks);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
