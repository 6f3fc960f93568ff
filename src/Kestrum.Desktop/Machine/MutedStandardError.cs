using System.Runtime.InteropServices;

namespace Kestrum.Desktop.Machine;

/// <summary>
/// Discards the process's standard error until disposed. While SDL tries one Linux driver after another, each library
/// that fails complains there at length, which would bury the game's own message or alarm a player for nothing.
/// </summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly int original = OperatingSystem.IsLinux() ? Duplicate(StandardError) : -1;

    public MutedStandardError()
    {
        if (original < 0)
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        _ = DuplicateOnto((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;

        _ = DuplicateOnto(original, StandardError);
        _ = Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
