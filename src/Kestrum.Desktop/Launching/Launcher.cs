using System.Runtime.InteropServices;
using Brenvik;
using Kestrum.Engine.Storage;

namespace Kestrum.Desktop.Launching;

/// <summary>Opens everything that the game needs, plays it, and closes it all again in the reverse order.</summary>
internal static class Launcher
{
    public static ExitCode Launch(LaunchOptions options)
    {
        using var quit = new QuitRequest();
        try
        {
            using var folder = DataFolder.Open(options.DataPath);
            using var log = folder.OpenLog();
            var failures = new FailureReport(log, folder.LogPath, Console.Error);

            // Left to itself, the runtime would answer a crash on another thread with a stack trace and a core dump.
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                Environment.Exit((int)failures.Report((Exception)crash.ExceptionObject));
            try
            {
                Play(options, folder, log, quit);
                return ExitCode.Success;
            }
            catch (Exception error)
            {
                return failures.Report(error);
            }
        }
        catch (DataFolderException error)
        {
            Console.Error.WriteLine(error.Message);
            return ExitCode.Failure;
        }
    }

    private static void Play(LaunchOptions options, DataFolder folder, LogFile log, QuitRequest quit)
    {
        string version = typeof(Launcher).Assembly.GetName().Version!.ToString(3);
        log.Write(LogLevel.Info, $"{KestrumGame.Title} {version} is starting on {RuntimeInformation.OSDescription}.");

        // Checking the save decodes it, which a first start compiles the code for: done beside opening the window.
        using var preferences = new OpenedAside<FilePreferenceStore>(
            () => folder.OpenPreferences(log, KestrumGame.PreferenceCheck, KestrumGame.HoldsSave));
        using var analytics = new AnalyticsFile(folder.OpenServiceFile("analytics"));
        using var crashReports = new CrashReportFile(folder.OpenServiceFile("crash-reports"));
        using var documents = new DocumentFile(folder.OpenServiceFile("documents"));
        var setup = options.WithoutTutorial ? KestrumGame.WithoutTutorial : KestrumGame.Setup;
        var content = new ContentFolder(ContentFolder.DefaultPath);
        using var warmUp = new ContentWarmUp(content, setup.FirstArt);
        using var icon = new WindowIcon(content.Sprites.Get("brand/app-icon"));
        using var sdl = new SdlLibrary();
        using var window = new GameWindow(options.Size, log);
        using var audio = new SdlAudioOutput(log);
        using var notifications = DesktopNotifications.OnDesktopBus(KestrumGame.Title, icon);

        var host = new DesktopHost(quit)
        {
            Preferences = preferences.Value,
            DataFolder = folder,
            Log = log,
            Audio = audio,
            Analytics = analytics,
            CrashReporter = crashReports,
            Documents = documents,
            Notifications = notifications,
            IsDevelopment = options.IsDevelopment,
        };
        using var run = new Run(host, content, setup);
        new GameLoop(run, window, quit, warmUp, icon).Play();

        // The last state is written here, so that what is said of it is what reached the disk.
        preferences.Value.Flush();
        if (preferences.Value.WriteFailure is { } failure)
        {
            string left = File.Exists(folder.PreferencesPath)
                ? $"the last save that reached it is in \"{folder.PreferencesPath}\""
                : "no save is left there";
            throw new DataFolderException(
                $"{KestrumGame.Title} could not save its last state to \"{folder.FullPath}\" ({failure.Message}); {left}.", failure);
        }

        log.Write(LogLevel.Info, "The game is closed, and its last state is saved.");
    }
}
