namespace Kestrum.Engine.Platform;

/// <summary>Everything outside the game: a desktop with a window, or a test's stand-in for one.</summary>
public interface IHost
{
    IDevice Device { get; }

    IPreferenceStore Preferences { get; }

    IDataFolder DataFolder { get; }

    ILogSink Log { get; }

    IAudioOutput Audio { get; }

    IHaptics Haptics { get; }

    IScreen Screen { get; }

    IAnalytics Analytics { get; }

    ICrashReporter CrashReporter { get; }

    IDocumentStore Documents { get; }

    ILinkOpener Links { get; }
    INotifications Notifications { get; }

    /// <summary>The source of all chance in a run.</summary>
    Random Random { get; }

    /// <summary>Whether the tools meant for developers are switched on.</summary>
    bool IsDevelopment { get; }

    /// <summary>
    /// Whether the game has the process to itself, and so may stop all of it for a while, as a full collection does.
    /// A host that runs many games side by side says no.
    /// </summary>
    bool OwnsProcess { get; }

    /// <summary>Asks the host to close the game once the current frame is over.</summary>
    void RequestQuit();
}
