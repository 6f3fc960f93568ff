using Kestrum.Engine.Storage;

namespace Kestrum.Headless;

/// <summary>A machine that exists only in memory. It outlives the runs on it, as a real one does.</summary>
public sealed class HeadlessHost(int seed = 1) : IHost
{
    public HeadlessDevice Device { get; } = new();

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public MemoryDataFolder DataFolder { get; } = new();

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio => field ??= new RecordingAudio(Device);

    public RecordingHaptics Haptics { get; } = new();

    public IScreen Screen { get; } = new HeadlessScreen();

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingCrashReporter CrashReporter { get; } = new();

    public MemoryDocumentStore Documents { get; } = new();

    public RecordingLinks Links { get; } = new();
    public RecordingNotifications Notifications { get; } = new();

    public Random Random { get; } = new(seed);

    public bool IsDevelopment { get; init; }

    /// <summary>No by default: tests run many games in one process, and a full collection for one would stop them all.</summary>
    public bool OwnsProcess { get; init; }

    public bool QuitRequested { get; internal set; }

    IDevice IHost.Device => Device;

    IDataFolder IHost.DataFolder => DataFolder;

    ILogSink IHost.Log => Log;

    IAudioOutput IHost.Audio => Audio;

    IHaptics IHost.Haptics => Haptics;

    IAnalytics IHost.Analytics => Analytics;

    ICrashReporter IHost.CrashReporter => CrashReporter;

    IDocumentStore IHost.Documents => Documents;

    ILinkOpener IHost.Links => Links;
    INotifications IHost.Notifications => Notifications;

    public void RequestQuit() => QuitRequested = true;
}
