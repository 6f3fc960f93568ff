using System.ComponentModel;
using System.Diagnostics;

namespace Kestrum.Desktop.Machine;

/// <summary>
/// Starts the system's own opener with the link as its one argument, never a command line, so nothing in the link is
/// read as a command.
/// </summary>
internal sealed class DesktopLinks : ILinkOpener
{
    public bool Open(Uri link)
    {
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"[Links] Could not open '{link.AbsoluteUri}' with {start.FileName}: {error.Message}");
            return false;
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
