namespace Kestrum.Engine.Platform;

/// <summary>The machine as the game sees it. Its clocks are read once a frame and stand still while the game is paused.</summary>
public static class Device
{
    /// <inheritdoc cref="IDevice.UtcNow"/>
    public static DateTime UtcNow => Run.Current.Clock.UtcNow;

    /// <summary>Time since the machine booted, sleep included.</summary>
    public static TimeSpan Uptime => Run.Current.Clock.Uptime;

    /// <inheritdoc cref="IDevice.BootId"/>
    public static string BootId => Run.Current.Host.Device.BootId;

    public static IPreferenceStore Preferences => Run.Current.Host.Preferences;

    public static IDataFolder DataFolder => Run.Current.Host.DataFolder;

    public static IHaptics Haptics => Run.Current.Host.Haptics;

    public static IAudioOutput Audio => Run.Current.Host.Audio;

    public static IScreen Screen => Run.Current.Host.Screen;

    public static IAnalytics Analytics => Run.Current.Host.Analytics;

    public static ICrashReporter CrashReporter => Run.Current.Host.CrashReporter;

    public static IDocumentStore Documents => Run.Current.Host.Documents;

    /// <inheritdoc cref="IHost.IsDevelopment"/>
    public static bool IsDevelopment => Run.Current.Host.IsDevelopment;
    public static INotifications Notifications => Run.Current.Host.Notifications;

    /// <inheritdoc cref="IHost.RequestQuit"/>
    public static void Quit() => Run.Current.Host.RequestQuit();
}
