using Brenvik;
using Kestrum.Engine.Storage;
using Kestrum.Headless;

namespace Kestrum.Benchmarks;

/// <summary>
/// A game played far into its last chapter, from a copy of the data folder that <c>KESTRUM_LATE_SAVE</c> names: the
/// tools' <c>autoplay --saves DIR</c> leaves one for each chapter.
/// </summary>
public static class LateGame
{
    public const string Variable = "KESTRUM_LATE_SAVE";

    /// <summary>Starts it, with the welcome back closed unless it is asked for.</summary>
    public static HeadlessGame Start(bool welcomeBack = false)
    {
        string folder = Environment.GetEnvironmentVariable(Variable)
            ?? throw new InvalidOperationException($"Set {Variable} to the data folder of a late game.");
        string copy = Directory.CreateTempSubdirectory("kestrum-late-").FullName;
        // The game writes to it until the end, and every benchmark runs in a process of its own.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        File.Copy(Path.Combine(folder, "preferences.dat"), Path.Combine(copy, "preferences.dat"));

        var log = new RecordingLog();
        var host = new HeadlessHost { Preferences = new FilePreferenceStore(Path.Combine(copy, "preferences.dat"), log) };
        var game = HeadlessGame.Start(host).Play(3);
        if (welcomeBack)
            return game;

        while (OfflineIncomePopupUI.Instance is { IsShown: true })
        {
            game.Player.PressBack();
            game.Play(1);
        }

        return game.Play(2);
    }
}
