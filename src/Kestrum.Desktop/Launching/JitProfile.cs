using System.Runtime;

namespace Kestrum.Desktop.Launching;

/// <summary>
/// Has the runtime note which methods a start compiles, and compile them on other cores at the next start, ahead of
/// the frames that call them. The note lies among the user's caches: losing it costs one slower start.
/// </summary>
internal static class JitProfile
{
    private const string FileName = "startup.jitprofile";

    public static void Begin()
    {
        try
        {
            string folder = Path.Combine(CacheRoot(), "kestrum");
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Without a place for the note the game starts as it would without one.
        }
    }

    private static string CacheRoot() =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache && Path.IsPathRooted(cache)
            ? cache
            : OperatingSystem.IsLinux()
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
}
