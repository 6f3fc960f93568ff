/*
 * Runs a dbus-daemon process as a session bus for a test: Start launches it and passes on the
 * address it prints, and Dispose ends it.
 */
using System.Diagnostics;

namespace Kestrum.Tests.Desktop.Notices;

/// <summary>A desktop bus of the test's own, so that nothing reaches the desktop of whoever runs the tests.</summary>
internal sealed class PrivateBus : IDisposable
{
    private const string Daemon = "/usr/bin/dbus-daemon";

    private readonly Process process;

    private PrivateBus(Process process, string address) => (this.process, Address) = (process, address);

    public static bool IsInstalled => File.Exists(Daemon);

    public string Address { get; }

    public static PrivateBus Start()
    {
        // With --nofork the daemon stays in the process started here, so killing that process ends
        // the bus.
        var start = new ProcessStartInfo(Daemon, ["--session", "--nofork", "--print-address"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start)!;
        // Blocks until the daemon prints its address, and gives null if it closes its output
        // without one.
        var address = process.StandardOutput.ReadLine();
        if (string.IsNullOrEmpty(address))
        {
            process.Kill();
            throw new InvalidOperationException("The bus daemon gave no address.");
        }

        return new PrivateBus(process, address.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
