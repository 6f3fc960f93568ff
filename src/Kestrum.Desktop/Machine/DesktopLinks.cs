using System.ComponentModel;
using System.Diagnostics;

namespace Kestrum.Desktop.Machine;

/// <summary>
/// Starts the system's own opener with the link as its one argument, never a command line, so nothing in the link is
/// read as a command.
/// </summary>
/// <param name="opener">The program that opens links; the system's own when none is given.</param>
internal sealed class DesktopLinks(string? opener = null) : ILinkOpener
{
    /// <summary>
    /// How long the opener is given to say that it found nothing to open the link with. One that finds a program
    /// hands the link on at once, though it may then wait on that program, so a longer wait is taken as success.
    /// </summary>
    private static readonly TimeSpan Verdict = TimeSpan.FromSeconds(1);

    private readonly string program = opener ?? SystemOpener();

    public bool Open(Uri link)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            if (process == null)
                return false;
            // Where the code says nothing, waiting for it would only hold the frame up.
            if (!ExitCodeTells || !process.WaitForExit(Verdict) || process.ExitCode == 0)
                return true;

            Log.Warning($"[Links] {program} could not open '{link.AbsoluteUri}': it ended with code {process.ExitCode}.");
            return false;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"[Links] Could not open '{link.AbsoluteUri}' with {program}: {error.Message}");
            return false;
        }
    }

    /// <summary>The Windows opener ends with 1 after opening a link as well, so only the others are taken at their word.</summary>
    private static bool ExitCodeTells => !OperatingSystem.IsWindows();

    private static string SystemOpener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
