using System.Diagnostics;

namespace Kestrum.Desktop.Loop;

/// <summary>How long the process has lived, counted from the moment the system started it, runtime start-up included.</summary>
internal static class StartupTime
{
    public static TimeSpan SinceProcessStarted
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return DateTime.Now - process.StartTime;
        }
    }
}
