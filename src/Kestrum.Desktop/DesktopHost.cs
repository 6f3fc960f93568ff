/*
 * Gathers the platform's services that the game reaches through IHost. Those that need nothing
 * from outside are made here, while the required ones must be set by whoever creates the host, or
 * the code does not compile. A request to quit is handed on to the QuitRequest given at
 * construction.
 */
namespace Kestrum.Desktop;

/// <summary>A desktop computer, as the game sees it.</summary>
internal sealed class DesktopHost(QuitRequest quit) : IHost
{
    public IDevice Device { get; } = new DesktopDevice();

    public required IPreferenceStore Preferences { get; init; }

    public required IDataFolder DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public required IAudioOutput Audio { get; init; }

    public IHaptics Haptics { get; } = new NoHaptics();

    public IScreen Screen { get; } = new SdlScreen();

    public required IAnalytics Analytics { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IDocumentStore Documents { get; init; }

    public ILinkOpener Links { get; } = new DesktopLinks();
    public required INotifications Notifications { get; init; }

    public Random Random { get; } = new();

    public required bool IsDevelopment { get; init; }

    public bool OwnsProcess => true;

    public void RequestQuit() => quit.Make();

    /// <summary>
    /// Takes any preset and does nothing, so callers can play haptics without asking first.
    /// </summary>
    private sealed class NoHaptics : IHaptics
    {
        public void Play(HapticPreset preset)
        {
        }
    }
}
