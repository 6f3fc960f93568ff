using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Benchmarks;

/// <summary>
/// Plays the late game for many hours, fast-forwarded, and brings up one screen after another on the way. After each
/// hour it writes what the game holds: should anything keep growing, these lines show it.
/// </summary>
internal static class Soak
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    public static int Run(string[] args)
    {
        int hours = args is [var given, ..] ? int.Parse(given, System.Globalization.CultureInfo.InvariantCulture) : 24;
        using var game = LateGame.Start();
        Console.WriteLine("hour  heap MB  full GCs  nodes  listeners  log lines  kept files");
        Report(game, 0, 0);
        for (int hour = 1; hour <= hours; hour++)
        {
            int fullBefore = GC.CollectionCount(2);
            PlayAnHour(game, Screens.All[hour % Screens.All.Length]);
            Report(game, hour, GC.CollectionCount(2) - fullBefore);
        }

        return 0;
    }

    /// <summary>Five minutes with a screen up, and the rest with the island alone.</summary>
    private static void PlayAnHour(HeadlessGame game, Screens.Screen screen)
    {
        var start = game.Host.Device.Uptime;
        var (position, size) = (Camera.Main!.Position, Camera.Main.Size);
        if (screen is not (Screens.Screen.WelcomeBack or Screens.Screen.Island))
        {
            Screens.Open(game, screen);
            game.FastForward(300);
            while (GraphControllerHelper.Instance is { UIClosed: false } || SettingsPanelUI.Instance is { IsShown: true })
            {
                game.Player.PressBack();
                game.Play(1);
            }

            game.LookAt(position, size);
        }

        game.FastForward((start + Hour - game.Host.Device.Uptime).TotalSeconds);
    }

    private static void Report(HeadlessGame game, int hour, int fullCollections)
    {
        // Counted before the collection that measures the heap, which is the benchmark's own.
        long heap = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        int nodes = Scene.Root.FindAll<Node>().Count;
        Console.WriteLine(
            $"{hour,4}  {heap,7}  {fullCollections,8}  {nodes,5}  {game.Run.EventListenerCount,9}  "
            + $"{game.Host.Log.Lines.Count,9}  {game.Host.DataFolder.Files.Count,10}");
    }
}
